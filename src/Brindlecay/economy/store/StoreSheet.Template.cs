/*
 * Lays out the local store's sheet as two panels over a shade: one with the product, its price and
 * the buttons, the other with a refusal and a button to close it. Build hands the parts that
 * change to the StoreSheet component, whose Refresh fills them in and picks the panel to show. The
 * buttons and the key trap only call the store and hide nothing themselves; the sheet changes when
 * the store raises OfferChanged.
 */
namespace Brindlecay;

public sealed partial class StoreSheet
{
    public static StoreSheet Build()
    {
        var panel = Kit.Panel(
                Kit.Label("store_sheet_title", Theme.Title),
                Kit.Well(
                    Kit.Row(
                            Kit.Icon(size: 56).As(out var icon),
                            Kit.Label(Theme.Heading).Align(Anchor.Left).Flex().As(out var title),
                            Kit.Label(Theme.Title).OneLine().As(out var price)
                        )
                        .Gap(10)
                ),
                Kit.Label("store_sheet_no_charge"),
                Kit.Row(
                    Kit.Button("store_cancel", Tone.Wood).Flex().As(out var cancel),
                    Kit.Button("store_buy").Flex().As(out var buy)
                )
            )
            .As(out var offer);
        var refused = Kit.Panel(
            Kit.Label("store_refused_title", Theme.Title),
            Kit.Label(Theme.Strong with { Color = Theme.Red }).As(out var refusal),
            Kit.Button("store_close").As(out var close)
        );
        var sheet = Kit.Box(
                Kit.Shade(),
                panel.Across(Anchor.Bottom, y: 14, margin: 14),
                refused.Across(Anchor.Bottom, y: 14, margin: 14).Hidden()
            )
            .Fill()
            .Hidden();

        var view = Kit.Screen("StoreSheet", GameScreen.OutsideServiceOrder, sheet)
            .Object.Add(
                new StoreSheet
                {
                    Sheet = sheet,
                    Icon = icon,
                    Title = title,
                    Price = price,
                    Offer = offer,
                    Refused = refused,
                    Refusal = refusal,
                }
            );
        // The store is read at each press, because OnCreated is what sets it. It stays null under
        // any store but LocalStore, and a press then does nothing.
        buy.OnClick(() => view.store?.Buy());
        cancel.OnClick(() => view.store?.Cancel());
        close.OnClick(() => view.store?.Cancel());
        sheet.Add(new KeyTrap()).Escaped += () => view.store?.Cancel();
        return view;
    }
}
