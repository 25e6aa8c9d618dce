/*
 * Builds the dialog's widgets from the inside out, catching the parts that change later in out
 * variables, and hands them to the view that the frame hosts. The arrows are wired last, because
 * their handlers need the finished view.
 */
namespace Brindlecay.Popup;

public sealed partial class ValuePackDialogView
{
    [Template(nameof(ValuePackDialogView))]
    private static ValuePackDialogView Build()
    {
        // The discount banner and the full-price label are handed to the view as the Discounted
        // and NoDiscount sets, and share one group, so they can be faded together.
        var deco = Kit.Column(
                ValuePackShineView
                    .Build(
                        Kit.Label(Theme.Caption).OneLine().As(out var timer),
                        Kit.Spacer(),
                        Kit.Label(Theme.Banner).OneLine().As(out var percent),
                        Kit.Label("pack_discount", Theme.Caption).OneLine()
                    )
                    .As(out var banner),
                Kit.Label("pack_full_price", Theme.Small).Height(32).As(out var fullPrice)
            )
            .Group(out var decoGroup);
        var buy = Kit.DialogButton();
        // The button must come with a secondary text, which is struck through here.
        buy.secondaryText!.Struck().Style = Theme.Badge;

        // The content hangs from the top of a frame that starts at the collapsed height.
        var frame = Kit.Dialog(
            null,
            DisplaySwitcher
                .Frame(Kit.Box(Kit.Column().Across(Anchor.Top).As(out var content)))
                .Height(Assets.One<ValuePackSettings>().CollapsedHeight)
                .As(out var slide),
            deco,
            Kit.Row(
                    Kit.IconButton("ui/arrow_left", Tone.Wood, 30).Named("PreviousPack").As(out var left),
                    ValuePackIndexView.Build().Flex().As(out var dots),
                    Kit.IconButton("ui/arrow_right", Tone.Wood, 30).Named("NextPack").As(out var right)
                )
                .As(out var switcher),
            buy,
            Kit.Label("shop_no_money", Theme.Small)
        );
        var view = frame.Hosting(
            new ValuePackDialogView
            {
                placeholder = frame,
                Content = content,
                m_DisplaySwitcher = slide,
                ValuePackSwitcherUI = switcher,
                m_IndexView = dots,
                discountTextPercent = percent,
                timerText = timer,
                Discounted = [banner],
                NoDiscount = [fullPrice],
                decoCanvasGroup = decoGroup,
            }
        );
        // ShownIndex is read at each click: from index 2, left asks for 1 and right for 3.
        left.OnClick(() => view.Browse(view.ShownIndex - 1));
        right.OnClick(() => view.Browse(view.ShownIndex + 1));
        return view;
    }
}
