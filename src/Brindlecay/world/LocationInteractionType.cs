/*
 * Keeps one list of gesture and reaction pairs and answers questions about it by filtering. The
 * list properties give the effects of one gesture for a caller to run through, while the yes-or-no
 * properties and GetTap stop at the first match. Nothing is cached, so a change to the list shows
 * in the next answer.
 */
namespace Brindlecay;

/// <summary>What dropping a survivor, tapping and hovering do on the locations of this type.</summary>
public sealed class LocationInteractionType : BaseIdObject
{
    public List<LocationInteractionEffect> m_Effects = [];

    public List<LocationInteractionEffect> Drops => EffectsOf(LocationInteractionEffectAction.Drop);
    public List<LocationInteractionEffect> Taps => EffectsOf(LocationInteractionEffectAction.Tap);
    public List<LocationInteractionEffect> Hovers => EffectsOf(LocationInteractionEffectAction.Hover);
    public List<LocationInteractionEffect> Survivors => EffectsOf(LocationInteractionEffectAction.Survivor);

    public bool HasDrop => First(LocationInteractionEffectAction.Drop) is not null;
    public bool HasHover => First(LocationInteractionEffectAction.Hover) is not null;
    public bool HasSurvivors => First(LocationInteractionEffectAction.Survivor) is not null;

    /// <summary>Whether a tap does anything, or has the given reaction.</summary>
    public bool HasTap(LocationInteractionEffectType? type = null) =>
        First(LocationInteractionEffectAction.Tap, type) is not null;

    public LocationInteractionEffect? GetTap(LocationInteractionEffectType type) =>
        First(LocationInteractionEffectAction.Tap, type);

    /// <summary>
    /// FindAll makes a new list in the authored order, so changing the result leaves m_Effects as
    /// it was.
    /// </summary>
    private List<LocationInteractionEffect> EffectsOf(LocationInteractionEffectAction action) =>
        m_Effects.FindAll(effect => effect.Action == action);

    private LocationInteractionEffect? First(
        LocationInteractionEffectAction action,
        LocationInteractionEffectType? type = null
    )
    {
        foreach (var effect in m_Effects)
        {
            // A null type accepts any reaction. With a tap for ShowInfo followed by a tap for
            // ShowPopup, HasTap() stops at the first, while GetTap(ShowPopup) passes over it and
            // returns the second.
            if (effect.Action == action && (type is null || effect.Type == type))
                return effect;
        }
        return null;
    }
}
