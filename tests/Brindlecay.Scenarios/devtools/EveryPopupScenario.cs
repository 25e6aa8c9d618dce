/*
 * Goes through every popup type among the assets, opening each from the developer's list and
 * closing it before the next. Each must have a view, get data if its view takes any, and still be
 * on screen after a while. Messages carry the popup's id, so a failure names the one at fault.
 */
namespace Brindlecay.Scenarios;

/// <summary>Opens every popup from the developer's list. It fails for one that has no view, or lacks the data it takes.</summary>
internal sealed class EveryPopupScenario : DeveloperScenario
{
    /// <summary>Popups that take data, but have something to show without any.</summary>
    private static readonly string[] DataIsOptional =
    [
        "logbook_popup",
        "fight_popup",
        "chest_popup",
        "shop_popup",
        "value_pack_list_dialog",
    ];

    protected override void Play(Player player)
    {
        var game = player.Game;
        var popups = game.Get<PopupSystem>();
        Use(player, "dev_popups");
        player.Picture("list");
        Close(player, nameof(DebugListView));

        foreach (var popup in Assets.All<PopupTypeTarget>())
        {
            player.Check(popup.PopupReference.Asset is not null, $"'{popup.Id}' to have a view");
            Pick(player, "dev_popups", popup.Name);
            player.WaitUntil(() => popups.CurrentPopup == popup, 5, $"'{popup.Id}' to open");
            var view = popups.CurrentPopupView!;
            player.Check(
                !NeedsData(popup, view) || popups.CurrentPopupData!.Data is not null,
                $"{nameof(PopupSamples)} to have data for '{popup.Id}'"
            );

            player.Picture(popup.Id, settle: 1.5f);
            // Checked after the picture has settled, so a popup that opens and then closes itself
            // fails too.
            player.Check(
                view is { CanShow: true, isClosing: false } && player.Sees(view),
                $"'{popup.Id}' to be on screen"
            );
            // A story is ended by answering its two choices, where the other popups are simply
            // closed.
            if (view is LogbookView)
            {
                player.Answer("Turn it over");
                player.Answer("Throw it back");
            }
            else
            {
                popups.CloseAllPopups();
            }
            // Waiting for the old view to be destroyed keeps it from overlapping the next popup.
            player.WaitUntil(() => view.IsDestroyed, 10, $"'{popup.Id}' to close");
        }
    }

    /// <summary>
    /// A view takes data if its class, or one between it and BasePopupView, overrides
    /// SetCustomData, for then the method's declaring type is no longer BasePopupView. The listed
    /// exceptions are ruled out first: for "shop_popup" the answer is false whatever its view
    /// overrides.
    /// </summary>
    private static bool NeedsData(PopupTypeTarget popup, BasePopupView view) =>
        !DataIsOptional.Contains(popup.Id)
        && view.GetType().GetMethod(nameof(BasePopupView.SetCustomData))!.DeclaringType != typeof(BasePopupView);
}
