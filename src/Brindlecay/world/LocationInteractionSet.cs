namespace Brindlecay;

/// <summary>Holds the location that a dragged survivor hovers over, and turns each gesture into one event for each of its effects.</summary>
public sealed class LocationInteractionSet : RuntimeSet<LocationView>
{
    public readonly RuntimeSetEvent<LocationView, CharacterRune?, LocationInteractionEffect> OnHoverEnter = new();

    /// <summary>Has no effect when the location has lost its interaction type meanwhile.</summary>
    public readonly RuntimeSetEvent<LocationView, CharacterRune?, LocationInteractionEffect?> OnHoverExit = new();
    public readonly RuntimeSetEvent<LocationView, CharacterRune, LocationInteractionEffect> OnDrop = new();
    public readonly RuntimeSetEvent<LocationView, LocationInteractionEffect> OnTap = new();

    public LocationView? hoverLocation { get; private set; }

    /// <summary>
    /// Moves the hover to a view, or ends it over the empty map. A location that ignores hovering leaves it where it is.
    /// Returns whether the view is hovered now.
    /// </summary>
    public bool Hover(LocationView? view, CharacterRune? character)
    {
        if (view?.Data is not { } location)
        {
            if (hoverLocation is { } left && TypeOf(left) is null)
                OnHoverExit.Invoke(left, character, null);
            EndHover(character);
            return false;
        }
        if (location.InteractionType is not { HasHover: true } type)
            return false;
        if (view == hoverLocation)
            return true;

        EndHover(character);
        Add(view);
        hoverLocation = view;
        foreach (var effect in type.Hovers)
            OnHoverEnter.Invoke(view, character, effect);
        return true;
    }

    public void Assign(LocationView view, CharacterRune character)
    {
        foreach (var effect in TypeOf(view)?.Drops ?? [])
            OnDrop.Invoke(view, character, effect);
    }

    public void Tap(LocationView view)
    {
        foreach (var effect in TypeOf(view)?.Taps ?? [])
            OnTap.Invoke(view, effect);
    }

    private static LocationInteractionType? TypeOf(LocationView view) => view.Data?.InteractionType;

    private void EndHover(CharacterRune? character)
    {
        if (hoverLocation is not { } view)
            return;

        foreach (var effect in TypeOf(view)?.Hovers ?? [])
            OnHoverExit.Invoke(view, character, effect);
        Remove(view);
        hoverLocation = null;
    }
}
