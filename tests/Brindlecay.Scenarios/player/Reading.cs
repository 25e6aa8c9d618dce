namespace Brindlecay.Scenarios;

/// <summary>The player's gestures in the logbook.</summary>
public static class Reading
{
    extension(Player player)
    {
        /// <summary>The answers of the page on screen that can be pressed.</summary>
        public List<LogbookChoiceButtonView> Answers =>
            player
                .Game.App.Scene.GetAllInChildren<LogbookChoiceButtonView>()
                .FindAll(answer => answer.button.Interactable);

        /// <summary>Waits for the answer with these words to slide in, presses it and waits until it is taken.</summary>
        public void Answer(string words = "")
        {
            player.WaitUntil(() => Offered() is { button.IsUsable: true } answer && player.Sees(answer.Object), 15);
            var chosen = Offered()!;
            player.Wait(0.5f);
            player.Click(chosen.Object);
            player.WaitUntil(() => !chosen.Object.IsActive, 10);

            LogbookChoiceButtonView? Offered() =>
                player.Answers.Find(answer => answer.Text.Text.Contains(words, StringComparison.Ordinal));
        }
    }
}
