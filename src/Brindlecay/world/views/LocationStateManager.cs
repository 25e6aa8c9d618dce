/*
 * Draws a location's art and remembers what was last drawn, so that SetState can skip needless
 * work or choose between an instant change and an effect. Init must come first, since it supplies
 * the view whose data the other methods read. SetState leads to GoToState, which clears any
 * running effect, may start a new one, and calls ChangeState to draw. Hide removes the art and
 * sets isArtRemoved, which lets the next SetState through.
 */
namespace Brindlecay.View;

/// <summary>Decides which art a location shows, and whether a change of it comes at once or in a puff of dust.</summary>
public sealed class LocationStateManager : Component
{
    private const string BlueprintShader = "Sprite Blueprint";

    private readonly AssetRef<Template> EffectsTemplate = new(LocationViewEffects.Key);
    private LocationViewEffects? _effects;
    private Sequence? stateSequence;
    /// <summary>
    /// Written by Init, Show and Hide but not by ChangeState, so it can lag behind the location's
    /// present visibility.
    /// </summary>
    private WorldVisibility lastVisibility;
    private int currentState;
    private bool isUsingBluePrint;
    private bool currentTransitionResolved;
    private bool isArtRemoved;

    /// <summary>The parent of the location's art.</summary>
    public required SceneObject ArtTransform { get; init; }

    public LocationView? LocationView { get; private set; }

    public ArtCustomSettings BlueprintSettings =>
        field.Material is null ? field = new(new Material(BlueprintShader), dontApplyToHidden: true) : field;

    private Location? Location => LocationView?.Data;

    public void Init(LocationView view)
    {
        LocationView = view;
        lastVisibility = view.Data!.Visibility;
        isUsingBluePrint = view.Data.UseBluePrint;
        isArtRemoved = false;
        // Lets SetState draw the first art without an effect when the visibility is revealed and
        // has not changed since Init.
        if (lastVisibility is WorldVisibility.Complete or WorldVisibility.Invisible)
            currentTransitionResolved = false;
    }

    public void SetState(bool force)
    {
        if (Location is not { } location)
            return;
        if (!force && !isArtRemoved && currentState == location.State && isUsingBluePrint == location.UseBluePrint)
            return;

        var wasRevealed = lastVisibility.HasFlag(WorldVisibility.Revealed);
        // Show stores the new visibility and calls SetState again. This ends only if that
        // visibility carries Revealed whenever IsRevealed is true.
        if (!wasRevealed && location.IsRevealed)
            Show();
        else if (!currentTransitionResolved && wasRevealed && lastVisibility == location.Visibility)
            GoToState(force: true, justClouds: false);
        else if (!isUsingBluePrint && location.UseBluePrint)
            GoToState(force: true, justClouds: false);
        else if (!isUsingBluePrint && location.IsRevealed)
            GoToState(force: false, justClouds: true);
        else
            GoToState(force, justClouds: false);
    }

    public void Show()
    {
        lastVisibility = Location!.Visibility;
        SetState(true);
    }

    /// <summary>Removes the art of a location that has been shown or locked. One that is only attached keeps it.</summary>
    public void Hide()
    {
        if (Location is not { } location)
            return;
        if (!lastVisibility.HasFlag(WorldVisibility.Visible) && location.Visibility == WorldVisibility.None)
            return;

        // Clear must precede the removal, or a running sequence could end later and draw the art
        // again through DelayedChangeState.
        Clear();
        RemoveArt();
        lastVisibility = location.Visibility;
    }

    public void Animate(bool justClouds) => GoToState(force: false, justClouds);

    /// <summary>Draws the new art at once and, unless forced, plays the effect over it.</summary>
    public void GoToState(bool force, bool justClouds)
    {
        Clear();
        if (!force)
        {
            _effects = AddressablePool.Spawn<LocationViewEffects>(EffectsTemplate, Object);
            _effects.Object.LocalPosition = Vector2.Zero;
            stateSequence = Tweens.Sequence().Unscaled().WithTarget(this);
            if (!justClouds)
                stateSequence.Insert(0, _effects.AnimateParticles());
            // Both parts start at 0 and run together. The callback then despawns the effects and
            // draws once more, which picks up any change made to the location meanwhile.
            stateSequence.Insert(0, _effects.AnimateClouds()).AppendCallback(DelayedChangeState);
        }
        ChangeState();
    }

    public void ChangeState()
    {
        if (Location is not { } location)
            return;

        // This branch leaves isUsingBluePrint as it was, while the state below is still recorded.
        if (location is { UseBluePrint: false, Visibility: WorldVisibility.Invisible })
        {
            RemoveArt();
        }
        else
        {
            (isUsingBluePrint, isArtRemoved) = (location.UseBluePrint, false);
            var style = isUsingBluePrint ? BlueprintSettings : default;
            ViewUtils.GenerateGameArt(ArtTransform, location.Art, MapOrder.Places, style, useOffset: true);
        }
        currentTransitionResolved = true;
        currentState = location.State;
    }

    /// <summary>Cuts a running effect short.</summary>
    public void Clear()
    {
        stateSequence?.Kill();
        stateSequence = null;
        DespawnEffects();
    }

    protected override void OnDestroyed() => Clear();

    private void DelayedChangeState()
    {
        DespawnEffects();
        ChangeState();
    }

    private void DespawnEffects()
    {
        if (_effects is not null)
            AddressablePool.Despawn(_effects.Object);
        // Set to null so that a repeated Clear cannot despawn the same effects twice.
        _effects = null;
    }

    private void RemoveArt()
    {
        ViewUtils.DestroyExisting(ArtTransform);
        isArtRemoved = true;
    }
}
