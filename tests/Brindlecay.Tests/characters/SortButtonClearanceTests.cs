namespace Brindlecay.Tests;

/// <summary>The sort buttons at the ends of the crew's row stand clear of every card, and whole under one carried past.</summary>
public sealed class SortButtonClearanceTests
{
    /// <param name="slots">Slots beyond the first three; with <paramref name="forSale"/> one more is offered at the end.</param>
    [Theory]
    [InlineData(1, 0, true, 375, 667, 0)]
    [InlineData(3, 0, true, 375, 667, 0)]
    [InlineData(3, 0, true, 1280, 720, 0)]
    [InlineData(4, 1, false, 375, 667, 0)]
    [InlineData(5, 3, true, 375, 667, 0)]
    [InlineData(5, 3, true, 375, 667, 1)]
    [InlineData(6, 3, false, 1280, 720, 1)]
    public void NoCardOrBadgeStandsOverASortButton(
        int crew,
        int slots,
        bool forSale,
        int width,
        int height,
        float scrolled
    )
    {
        using var game = Crew.Start();
        game.App.Graphics.Letterbox = new(width, height);
        game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("character_slots_cap"), slots);
        if (forSale)
            game.Get<CharacterSystem>().EnableExtraSlotPurchases();
        foreach (var id in new[] { "odd", "ilse", "tavish", "pim", "sunniva" }[..(crew - 1)])
            game.Recruit(id, level: id == "odd" ? 10 : 1);
        game.ShowPlaces("statue_site");
        game.Run(1);
        var bar = game.Find<CharacterDialView>();
        Assert.Equal((crew, forSale), (bar.Runes.Count(rune => rune.Data is not null), bar.Runes[^1].CanBuy));
        bar.scrollRect.HorizontalPosition = scrolled;
        game.Run(1);

        // A button rides off the screen with the end of a row that is wider, and is measured there all the same.
        var over = new List<string>();
        foreach (var name in (ReadOnlySpan<string>)["SortLeft", "SortRight"])
        {
            var button = OnScreen(bar.Object.Find(name)!.AsRect().WorldBounds);
            foreach (var rune in bar.Runes)
                if (Drawn(rune.Object, rune.characterImage?.Object) is { } card && card.Overlaps(button))
                    over.Add(
                        $"the card of {rune.Data?.Id ?? "a slot"}, drawn at {card}, stands over {name} at {button}"
                    );
        }
        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>The line that says the crew is being sorted is read whole, in every language, at every window size.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, 375, 667)]
    [InlineData(SystemLanguage.German, 375, 667)]
    [InlineData(SystemLanguage.English, 1280, 720)]
    [InlineData(SystemLanguage.German, 1280, 720)]
    public void TheSortingLineFitsTheScreen(SystemLanguage language, int width, int height)
    {
        using var game = Crew.Start();
        game.App.Graphics.Letterbox = new(width, height);
        game.Get<Localization>().SetLanguage(language);
        game.ShowPlaces("statue_site");
        game.Run(1);

        game.Find<RuneSortingManager>().OnClick();
        game.Run(1);

        var hint = game.Find<CharacterDialView>().Object.Find("SortingHint")!;
        var line = hint.GetInChildren<Label>()!;
        var pill = OnScreen(hint.AsRect().WorldBounds);
        Assert.True(
            line.DrawnSize.X <= line.Rect.Width + 0.5f,
            $"the line is drawn {line.DrawnSize.X} wide in {line.Rect.Width}"
        );
        Assert.True(
            line.DrawnSize.Y <= line.Rect.Height + 0.5f,
            $"the line is drawn {line.DrawnSize.Y} high in {line.Rect.Height}"
        );
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(
            screen.Contains(pill.Min) && screen.Contains(pill.Max),
            $"the line at {pill} leaves the screen of {Screen.Size}"
        );
    }

    /// <summary>A card lifted in sort mode goes under a sort button whole, its picture with it.</summary>
    [Fact]
    public void ACardCarriedPastASortButtonGoesUnderItWithItsPicture()
    {
        using var game = Crew.Start();
        game.ShowPlaces("statue_site");
        game.Run(1);
        var player = new Player(game);
        var rune = player.Find<CharacterRune>("maren_rune");
        var button = player.Find("SortLeft");
        var at = OnScreen(button.AsRect().WorldBounds);

        player.Click("SortRight");
        var start = Camera.Main.WorldToScreen(rune.Object.Position);
        player.Press(start);
        player.MoveTo(start + new Vector2(0, 20));
        player.MoveTo(at.Center - new Vector2(0, 45));
        player.Wait(0.5f);

        Assert.True(
            Drawn(rune.characterImage!.Object) is { } picture && picture.Overlaps(at),
            "the picture is over the button"
        );
        var order = DrawOrder(game.Find<CharacterDialView>().Object);
        Assert.True(order[rune.Object] < order[button], "the card is drawn before the button");
        Assert.True(order[rune.characterImage.Object] < order[button], "the picture is drawn before the button");
        player.Release();
    }

    /// <summary>The order in which a canvas's pieces are drawn: each before its children, siblings in turn.</summary>
    private static Dictionary<SceneObject, int> DrawOrder(SceneObject root)
    {
        var order = new Dictionary<SceneObject, int>();
        Walk(root);
        return order;

        void Walk(SceneObject node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children)
                Walk(child);
        }
    }

    private static Rect? Drawn(params SceneObject?[] pieces) => DrawnArea.Of(cut: true, pieces);

    private static Rect OnScreen(Rect world) => DrawnArea.OnScreen(world);
}
