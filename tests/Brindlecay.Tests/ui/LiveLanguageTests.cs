namespace Brindlecay.Tests;

/// <summary>An open view words its items anew when the language changes, there and back.</summary>
public sealed class LiveLanguageTests
{
    public static TheoryData<string, string[], string[]> Views =>
        new()
        {
            { "roster", ["Bosun", "Deck Hand", "Surveyor"], ["Bootsfrau", "Schiffsjunge", "Vermesserin"] },
            { "shop", ["Crew\nSatchel", "Captain's\nTrunk"], ["Beutel der\nMannschaft", "Truhe des\nKapitäns"] },
            // The offer of the day and a pack, above the shop's grid.
            {
                "shop",
                ["Wood - 150x", "A whole deck, washed up in one piece."],
                ["Holz - 150x", "Ein ganzes Deck, am Stück angespült."]
            },
            { "shop", ["The Bosun's Share"], ["Der Anteil der Bootsfrau"] },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void AnOpenViewFollowsTheLanguage(string view, string[] english, string[] german)
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        Open(player, view);
        Shows(player, english, german);

        player.SpeakGerman();
        Shows(player, german, english);

        player.SpeakEnglish();
        Shows(player, english, german);
    }

    private static void Open(Player player, string view)
    {
        if (view == "roster")
        {
            player.Recruit("pim", "ilse");
            player.OpenStatue();
        }
        else
        {
            player.Click("ShopButton");
            player.Find(nameof(ShopPopupView));
        }
        player.Wait(1);
    }

    // Whole texts: the sheet above the roster reads "Maren / Bosun" on its own.
    private static void Shows(Player player, string[] shown, string[] gone)
    {
        var texts = player.Texts;
        Assert.All(shown, text => Assert.Contains(text, texts));
        Assert.All(gone, text => Assert.DoesNotContain(text, texts));
    }
}
