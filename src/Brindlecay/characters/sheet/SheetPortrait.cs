/*
 * Draws the survivor's picture with effects set on its material. Build gives the picture a
 * material of its own and finds the backdrop in the window around it; Show then sets art, effects,
 * backdrop and badge together, so nothing remains of the survivor shown before.
 */
namespace Brindlecay.Popup;

/// <summary>A survivor's picture in a window on the sheet: grey until they are unlocked, a shadow until they are seen.</summary>
public sealed class SheetPortrait : Component
{
    public const float Width = 104;

    /// <summary>The room of a page that the portrait leaves.</summary>
    public static readonly Insets Beside = new(Width + 10, 0, 0, 0);

    public required Image Picture { get; init; }
    public required Image Backdrop { get; init; }
    public required Image RarityBadge { get; init; }

    public void Show(Character character, Sprite art, bool seen)
    {
        Picture.Sprite = art;
        // Grey depends on the level alone and the shadow on seen alone. A survivor at level 0 with
        // some shards is therefore grey but recognisable.
        Picture.Material!.SetFloat(GraphicMaterials.Grayscale, character.CurrentLevel == 0 ? 1 : 0);
        Picture.Material.SetFloat("_Brightness", seen ? 1 : 0);
        Picture.Material.SetColor("_ColorOverlay", seen ? Color.Clear : Theme.Faint);
        Backdrop.Color = character.CurrentLevel > 0 ? Theme.BackdropOf(character.Order) : Theme.PaperShade;
        // The badge is emptied for an unseen survivor, for a level without a rarity and for the
        // rarity named "Common".
        RarityBadge.Sprite = seen && character.Level.Rarity is { Name: not "Common" } rarity ? rarity.IconMedium : null;
    }

    internal static SheetPortrait Build()
    {
        var picture = Kit.Icon(null, 96, 112).At(Anchor.Bottom);
        // Show writes to the material, and the sheet has one portrait on each page, so they must
        // not share it.
        picture.OwnMaterial();
        var window = Kit.Window(Theme.Mist, picture).Named("Portrait").Size(Width, 114);
        return window
            .With(Kit.Icon(null, 22).On(Anchor.TopRight, -7, -7).As(out var rarity))
            .Add(
                new SheetPortrait
                {
                    Picture = picture,
                    Backdrop = picture.Object.Parent!.Get<Image>()!,
                    RarityBadge = rarity,
                }
            );
    }
}
