namespace Brindlecay.Scenarios;

/// <summary>The player's choice of language, made as the settings would make it.</summary>
public static class Languages
{
    extension(Player player)
    {
        /// <summary>Picks German in the settings, as a player would, and closes them again.</summary>
        public void ChooseGerman()
        {
            player.Click("SettingsButton");
            player.Click("Deutsch");
            player.Escape();
        }

        /// <summary>Switches the game to German; open views reword themselves.</summary>
        public void SpeakGerman() => player.Speak(SystemLanguage.German);

        /// <summary>Switches the game back to English; open views reword themselves.</summary>
        public void SpeakEnglish() => player.Speak(SystemLanguage.English);

        private void Speak(SystemLanguage language)
        {
            player.Game.Get<Localization>().SetLanguage(language);
            player.Wait(0.1f);
        }
    }
}
