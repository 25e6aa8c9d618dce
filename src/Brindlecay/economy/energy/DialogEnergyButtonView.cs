/*
 * Builds and fills a card that serves in turn for a dish in store, a dish for sale, a building or
 * an empty plate. Each fill passes the words, price and action to SetData, then the picture and
 * energy to Show. Show also undoes an earlier Disable, so a card that must be off is disabled
 * after it is filled. EnergyDialogView fills its cards again on each redraw.
 */
namespace Brindlecay.Popup;

/// <summary>One of the energy dialog's three ways out: a card with a dish or a building above its words.</summary>
public sealed class DialogEnergyButtonView : DialogButtonView
{
    public required Image FoodIcon { get; init; }
    public required Label energyAmountText { get; init; }
    public required Button button { get; init; }
    public required ButtonGreyifier Greyifier { get; init; }

    public void SetDataEnergy(
        string text,
        Sprite? icon,
        Action action,
        string secondaryText,
        CampfireItem item,
        int energyAmount
    )
    {
        SetData(text, icon, action, secondaryText);
        Show(item.Icon, $"{energyAmount}");
    }

    public void SetDataBuilding(Building building, Action action, string secondaryText)
    {
        SetData("", null, action, secondaryText);
        // A building with art shows the first piece of it, and one without a sprite falls back on
        // its icon.
        Show(building.Art is { HasSprite: true } art ? art.ArtPieces[0].Sprite : building.Icon, "");
    }

    public void Disable()
    {
        button.Interactable = false;
        Greyifier.Disable();
    }

    /// <summary>Disables the button and says why in place of its dish.</summary>
    public void ShowNone(Sprite emptyPlate, string reason)
    {
        // The empty action replaces the one left from an earlier fill. Disable has to come last,
        // because Show turns the button on again.
        SetData("", null, static () => { }, reason);
        Show(emptyPlate, "");
        Disable();
    }

    internal static DialogEnergyButtonView Build(string name, Tone tone, int order)
    {
        var button = Kit.ButtonOf(
            tone,
            Kit.Column(
                    Kit.Box(
                            Kit.Picture("ui/disc").Tint(Theme.Cream).Size(60).On(Anchor.Center, 0, 5),
                            Kit.Icon(null, 52).On(Anchor.Center, 0, 5).As(out var picture),
                            Kit.DarkPill(
                                    Kit.Icon("icons/energy", 14),
                                    Kit.Label(Theme.Light).OneLine().As(out var energy)
                                )
                                .Gap(1)
                                .On(Anchor.Bottom, 0, 11)
                        )
                        .Size(64, 74),
                    Kit.Label(Theme.SmallCaption).Width(78).As(out var words),
                    Kit.Row(Kit.Label(Theme.Caption).OneLine().As(out var price), Kit.Showcase(out var gem, 16, 16))
                        .Gap(3)
                        .Height(18)
                )
                .Gap(2)
                .Align(Anchor.Top)
                .Height(118)
        );
        button.Object.Get<ButtonSkin>()!.Face.Pad(new Insets(0, 0, 0, Theme.Lip));
        // Of the card's parts, the greyifier is handed only the dish picture.
        return button
            .Named(name)
            .MinSize()
            .Size(90, 136)
            .Object.Add(
                new DialogEnergyButtonView
                {
                    Order = order,
                    button = button,
                    buttonText = price,
                    secondaryText = words,
                    container = gem,
                    FoodIcon = picture,
                    energyAmountText = energy,
                    Greyifier = button.Object.Add(new ButtonGreyifier { ImagesToGreyscale = [picture] }),
                }
            );
    }

    private void Show(Sprite? picture, string energy)
    {
        FoodIcon.Sprite = picture;
        energyAmountText.Text = energy;
        // The parent is the pill, so an empty text hides the energy icon along with the number.
        energyAmountText.Object.Parent!.SetActive(energy != "");
        // This reads the price that SetData has just set, so Show must run after it. The parent is
        // the price row: without a price the gem goes too.
        buttonText!.Object.Parent!.SetActive(buttonText.Text != "");
        button.Interactable = true;
        Greyifier.Init();
    }
}
