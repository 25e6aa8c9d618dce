/*
 * Picks the same portrait twice through one helper, first leaving with Escape, which must keep the
 * default avatar, then confirming, after which the choice is read back from a restarted game.
 */
namespace Brindlecay.Scenarios;

/// <summary>The player picks a portrait, thinks better of it once, and finds the choice kept after a restart.</summary>
internal sealed class AvatarScenario : Scenario
{
    protected override void Play(Player player)
    {
        PickThePuffin(player);
        player.Picture("dialog");
        player.Escape();
        player.WaitUntil(() => player.Game.App.Scene.GetInChildren<ChooseAvatarDialogView>() is null);
        player.Check(player.Game.Get<AvatarSystem>().IsDefault);

        PickThePuffin(player);
        player.Click("That's me");
        player.Restart();
        player.CheckEqual("puffin_avatar", player.Game.Get<AvatarSystem>().ChosenAvatar.Id);
    }

    private static void PickThePuffin(Player player)
    {
        var game = player.Game;
        player.Click("ExperienceBar");
        player.Find("That's me");
        // Single throws unless exactly one button carries this id, so a missing or doubled
        // portrait fails here.
        player.Click(
            game.App.Scene.GetAllInChildren<AvatarButton>().Single(button => button.Data.Id == "puffin_avatar").Object
        );
    }
}
