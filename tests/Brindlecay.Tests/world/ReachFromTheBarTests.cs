namespace Brindlecay.Tests;

/// <summary>
/// The bar lifts a survivor only when a drag sets off more upward than sideways. A player drags straight at the place
/// and quickly, so a place that must be worked from where the camera rests has to stand high enough above every
/// survivor's card that the straight way there from each is an upward one.
/// </summary>
public sealed class ReachFromTheBarTests
{
    /// <summary>A quick drag, in a few steps.</summary>
    private const int Steps = 5;

    private const float Seconds = 0.15f;

    [Theory]
    // The flight to Boiler Cove leaves the Petrel, just boarded, to be stripped from there.
    [InlineData("cay", "boiler_cove", "petrel_wreck", 3, 375, 667)]
    [InlineData("cay", "boiler_cove", "petrel_wreck", 3, 1280, 720)]
    // Tavish, found there, joins the stripping.
    [InlineData("cay", "boiler_cove", "petrel_wreck", 4, 375, 667)]
    [InlineData("cay", "boiler_cove", "petrel_wreck", 4, 1280, 720)]
    // The stove is found by the flight to it, with the crew of five who climb the tower.
    [InlineData("lighthouse", "stove", "stove", 5, 375, 667)]
    [InlineData("lighthouse", "stove", "stove", 5, 1280, 720)]
    // And worked again from the tower's resting view.
    [InlineData("lighthouse", null, "stove", 5, 375, 667)]
    [InlineData("lighthouse", null, "stove", 5, 1280, 720)]
    public void A_quick_straight_drag_from_each_card_of_the_bar_lands_on_the_place(
        string world,
        string? flight,
        string place,
        int crew,
        int width,
        int height
    )
    {
        using var game = TestGame.Start();
        game.App.Graphics.Letterbox = new(width, height);
        var player = new Player(game);
        var characters = game.Get<CharacterSystem>();
        for (var extra = 3; extra < crew; extra++)
        {
            characters.EnableExtraSlotPurchases();
            characters.PurchaseSlotCallback(free: true);
        }
        string[] survivors = ["maren", "odd", "ilse", "tavish", "pim"];
        player.Recruit(survivors[1..crew]);
        game.TravelTo(world);
        game.ShowPlaces([
            .. Assets.All<Location>().Where(each => each.Owner.Owner.Id == world).Select(each => each.Id),
        ]);
        var target = game.Get<Location>(place);
        // Work that anyone may do, so that every drop that reaches the place is taken.
        game.Get<AssignmentSystem>().AttachSync(null, game.Get<Deck>("strip_the_petrel"), target);
        if (flight is not null)
            game.FlyTo(game.Get<Location>(flight));
        player.Wait(1);

        var landed = new List<string>();
        game.Get<LocationInteractionSet>()
            .OnDrop.AddListener((view, rune, _) => landed.Add($"{rune.Data?.Id} on {view.Data?.Id}"));
        var view = game.Get<LocationViewSet>().Find(target)!;
        var bar = game.Find<CharacterDialView>();
        var missed = new List<string>();
        foreach (var id in survivors[..crew])
        {
            var rune = game.App.Scene.GetAllInChildren<CharacterRune>().Single(rune => rune.Data?.Id == id);
            bar.scrollRect.HorizontalPosition = 0;
            player.Wait(0.5f);
            if (!OnScreen(rune))
            {
                bar.scrollRect.HorizontalPosition = 1;
                player.Wait(0.5f);
            }
            var (from, to) = (
                Camera.Main.WorldToScreen(rune.Object.Position),
                Camera.Main.WorldToScreen(view.Object.Position)
            );
            landed.Clear();
            player.Press(from);
            for (var step = 1; step <= Steps; step++)
                player.MoveTo(Vector2.Lerp(from, to, step / (float)Steps), Seconds / Steps);
            player.Release();
            // The next card is pressed on its own, with whoever went there home again and the skill bars down.
            if (game.Get<AssignmentSet>().Find(rune.Data!) is { } work)
                game.Get<AssignmentSystem>().DetachAsync(rune.Data!, work);
            player.Wait(6);
            if (!landed.Contains($"{id} on {place}"))
                missed.Add($"{id}, from {from} to {to}");
        }
        Assert.True(missed.Count == 0, $"drags that missed {place}: " + string.Join("; ", missed));
    }

    private static bool OnScreen(CharacterRune rune) =>
        Camera.Main.WorldToScreen(rune.Object.Position).X is > 0 and < Screen.Width;
}
