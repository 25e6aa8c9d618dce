/*
 * Exercises the bar of survivor cards with real pointer moves. One picture, Maren's, is held from
 * the start and measured while lifted, after its release and while the row scrolls. Two slots are
 * then bought, and the order of the cards is compared after a restart. Last, a card is lifted at
 * two scroll positions and the bar is pictured in German.
 */
namespace Brindlecay.Scenarios;

/// <summary>A survivor is lifted and let go, a slot is bought, and the longer bar scrolls and is lifted from.</summary>
internal sealed class CharacterBarScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var characters = game.Get<CharacterSystem>();
        player.Picture("alone");
        player.Recruit("odd", "ilse", "tavish", "pim");
        // Called twice because two slots are bought below, one at each click on BuySlot.
        characters.EnableExtraSlotPurchases();
        characters.EnableExtraSlotPurchases();
        characters.Change(game.Get<Character>("odd"), game.Get<SmithyItem>("claw_hammer"));
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("ilse_shard"), 50);
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("gem"), 5000);
        player.Picture("crew");

        var picture = player.Find<CharacterRune>("maren_rune").characterImage!;
        player.Press("odd_rune");
        player.Picture("touched", settle: 0.15f);
        player.Release();
        player.Wait(0.5f);
        player.Lift("maren");
        player.MoveTo(new Vector2(300, 480));
        player.Picture("lifted");
        // The lifted picture is not centred on the pointer: with the pointer at (300, 480) it must
        // stand at (300, 525), within one unit.
        player.Check(Vector2.Distance(Camera.Main.WorldToScreen(picture.Object.Position), new(300, 525)) < 1);
        player.Release();
        player.Wait(0.7f);
        player.Check(Vector2.Distance(picture.Object.Position, player.Find("maren_rune").Position) < 1);

        player.Click("BuySlot");
        player.Find("tavish_rune");
        var row = game.Find<CharacterDialView>().scrollRect;
        row.HorizontalPosition = 0;
        // A mostly sideways drag has to scroll the row, which starts at 0 and must pass 0.95,
        // while Maren's picture stays at strength 0, as it is when at home.
        player.DragBy("ilse_rune", -150, 20);
        player.CheckEqual(0, picture.strength);
        player.Picture("scrolled");
        player.Check(row.HorizontalPosition > 0.95f);

        player.Click("BuySlot");
        player.WaitUntilGone("BuyRune");
        player.Restart();
        // A card without a survivor joins as an empty entry and adds a space, so this also proves
        // that no slot is left empty.
        player.CheckEqual(
            "maren odd ilse tavish pim",
            string.Join(' ', game.Find<CharacterDialView>().Runes.Select(rune => rune.Data?.Id))
        );
        player.Picture("five");

        // Scrolled, the skill bars of a card under the button between the camp and the cay stand lower, on its face.
        game.ShowPlaces("camp_landing", "statue_site");
        // The button has to be showing, or the pictures below would not have the cards under it.
        player.Check(player.Sees("ToggleMapButton"));
        row = game.Find<CharacterDialView>().scrollRect;
        foreach (var (scroll, name) in new[] { (0.5f, "five_lifted_halfway"), (1f, "five_lifted_at_the_end") })
        {
            row.HorizontalPosition = scroll;
            player.Wait(0.5f);
            player.Lift("tavish");
            player.MoveTo(Screen.Size / 2);
            player.Picture(name);
            player.Release();
            player.Wait(6);
        }
        player.SpeakGerman();
        player.Picture("five_de");
    }
}
