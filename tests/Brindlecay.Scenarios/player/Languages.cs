namespace Brindlecay.Scenarios;

/// <summary>The player's choice of language, made as the settings would make it.</summary>
public static class Languages
{
    extension(Player player)
    {
        /// <summary>Switches the game to German; open views reword themselves.</summary>
        public void SpeakGerman()
        {
            player.Game.Get<Localization>().SetLanguage(SystemLanguage.German);
            player.Wait(0.1f);
        }
    }
}
