/*
 * Ties a picture button to the avatar it shows, so that the dialog can read the choice back from
 * whichever button is selected.
 */
namespace Brindlecay.Popup;

/// <summary>One avatar to choose from.</summary>
public sealed class AvatarButton : GridSelectButton
{
    public AvatarItem Data { get; private set; } = null!;

    public AvatarButton Init(AvatarItem data, IGridSelectorView dialogView)
    {
        Data = data;
        Init(data.Icon, dialogView);
        return this;
    }

    [Template(nameof(AvatarButton))]
    private static AvatarButton Build() => Frame(new AvatarButton(), pictureSize: 70);
}
