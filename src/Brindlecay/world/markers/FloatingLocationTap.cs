/*
 * Marks locations whose interaction type has a ChangeWorld tap, and puts the target world's icon
 * on the pin. Portal is the shared test: Score turns its null into -1, which makes FloatingManager
 * take the marker away, and SetData asks it again for the target.
 */
namespace Brindlecay.View;

/// <summary>Marks the places that lead to another world.</summary>
public sealed class FloatingTapHandler : BaseFloatingHandler
{
    protected override AssetRef<Template> Template => new(nameof(FloatingLocationTap));

    protected override bool ReadsOffset => true;

    public override int Score(LocationView locationView) => Portal(locationView) is null ? -1 : 1000;

    public override void SetData(LocationView locationView, FloatingView view)
    {
        if (Portal(locationView)?.Target is World world)
            ((FloatingLocationTap)view).SetIcon(world.PinIcon);
    }

    /// <summary>
    /// A view without data, or data without an interaction type, gives null here, so Score needs no
    /// checks of its own.
    /// </summary>
    private static LocationInteractionEffect? Portal(LocationView view) =>
        view.Data?.InteractionType?.GetTap(LocationInteractionEffectType.ChangeWorld);
}

/// <summary>A pin with the icon of the world that a tap leads to.</summary>
public sealed class FloatingLocationTap : FloatingView
{
    public required Image _image { get; init; }

    public void SetIcon(Sprite? sprite) => _image.OverrideSprite = sprite;

    [Template(nameof(FloatingLocationTap))]
    private static FloatingLocationTap Build() =>
        Floating(
            Kit.Picture("markers/pin").With(Kit.Icon("ui/map_cay", 22).On(Anchor.Center, 0, 4).As(out var icon)),
            new FloatingLocationTap { _image = icon }
        );
}
