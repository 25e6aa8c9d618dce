namespace Brindlecay;

/// <summary>Turns drops and taps on the map into actions, and tells the character bar where its survivors fly.</summary>
public sealed class InteractionController : Component
{
    /// <summary>A location this near a point, in world units, counts as under it.</summary>
    private const float interactionRadius = 50;

    /// <summary>A drag of the map ends a hover once it has gone this far on the screen.</summary>
    private const float moveThreshold = 5;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly LocationViewSet m_ActiveLocationViews = null!;

    [Wired]
    private readonly AssignmentSet m_Assignments = null!;

    [Wired]
    private readonly CharacterRuneSet m_ActiveRunes = null!;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    [Wired]
    private readonly LocationInteractionSet m_LocationInteractions = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly LocationSystem m_LocationSystem = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private Vector2 startPosition;

    /// <summary>Where a survivor flies home from when neither their location nor a way to it is on the map.</summary>
    public required SceneObject MapButton { get; init; }

    protected override void OnActivated()
    {
        subscriptions.Add(m_CharacterInteractions.OnBeginDrag, _ => Audio.Play("card_pickup"));
        subscriptions.Add(m_CharacterInteractions.OnDrag, RuneDrag);
        subscriptions.Add(m_CharacterInteractions.OnEndDrag, RuneEndDrag);
        subscriptions.Add(m_LocationInteractions.OnDrop, OnLocationDrop);
        subscriptions.Add(m_LocationInteractions.OnTap, OnLocationTap);
        subscriptions.Add(m_Assignments.OnCharacterAdded, OnCharacterAttachToAssignment);
        subscriptions.Add(m_Assignments.OnCharacterRemoved, OnCharacterDetachFromAssignment);
        subscriptions.Add(m_Assignments.OnCharacterReturn, OnCharacterBouncedBack);
        subscriptions.Add(m_Navigation.OnPointerDown, pointer => startPosition = pointer.Position);
        subscriptions.Add(m_Navigation.OnPointerClick, OnWorldClick);
        subscriptions.Add(m_Navigation.OnDrag, OnWorldDrag);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void RuneDrag(CharacterInteraction interaction)
    {
        if (!m_PopupSystem.HasOpenPopups)
            m_LocationInteractions.Hover(Raycast(interaction), interaction.rune);
    }

    private void RuneEndDrag(CharacterInteraction interaction)
    {
        var rune = interaction.rune;
        if (m_PopupSystem.HasOpenPopups)
        {
            m_PopupSystem.DropRune(rune, interaction.eventData);
        }
        else if (Raycast(interaction) is { Data.InteractionType: { } type } view && type.Drops.Exists(Assigns))
        {
            Audio.Play("card_throw");
            m_LocationInteractions.Assign(view, rune);
            return;
        }
        else if (HiddenBehindBar(interaction) is { } hidden && rune.Data is { } survivor)
        {
            // The place was aimed at but only its foot was reached, under the bar: it says so and sends them back.
            Audio.Play("card_return");
            m_Assignments.OnCharacterReturn.Invoke(hidden, survivor, TranslationProvider.Text("behind_bar_reason"));
            return;
        }

        Audio.Play("card_return");
        // After a swap the rune is somebody else's, and the picture that was carried is gone.
        if (rune.Data is not { } character || interaction.image != rune.characterImage)
            return;
        m_CharacterInteractions.OnReturn.Invoke(character, interaction.image?.Object);
        if (!m_PopupSystem.HasOpenPopups && IdlePlace(interaction) is { Data: { } place })
            Toaster.SentBack(character, place, TranslationProvider.Text("no_place_work_reason"));
    }

    private static bool Assigns(LocationInteractionEffect effect) =>
        effect.Type == LocationInteractionEffectType.Assign;

    /// <summary>Of the work sites under the finger or the picture and clear of the bar, the nearest to the picture.</summary>
    /// <remarks>
    /// "The bar" is the bar as it is drawn (<see cref="CharacterDialView.Covers"/>), not its rectangle, which reaches
    /// above the deck. A site whose spot is under the bar is hidden unless the finger or the picture is on the part
    /// of its ground that shows over the bar: a place half behind the deck takes drops on its visible half.
    /// </remarks>
    private LocationView? Raycast(CharacterInteraction interaction) =>
        Candidates(interaction, hidden: false, working: true);

    /// <summary>The assignment of the work site that the drop would have reached but for the bar over its spot.</summary>
    private Assignment? HiddenBehindBar(CharacterInteraction interaction) =>
        Candidates(interaction, hidden: true, working: true) is { } view ? m_Assignments.Find(view.Data) : null;

    /// <summary>A place in plain view under the drop that has no work at all, such as a building or a way out.</summary>
    private LocationView? IdlePlace(CharacterInteraction interaction) =>
        Candidates(interaction, hidden: false, working: false);

    private LocationView? Candidates(CharacterInteraction interaction, bool hidden, bool working)
    {
        var bar = interaction.DialTransform.Get<CharacterDialView>();
        bool Covered(Vector2 screenPoint) =>
            bar?.Covers(screenPoint) ?? interaction.DialTransform.ContainsScreenPoint(screenPoint);

        var finger = interaction.eventData.WorldPosition;
        if (Covered(interaction.eventData.Position))
            return null;

        var picture = interaction.image?.Object.Position ?? finger;
        bool ShowsUnder(LocationView view) =>
            view.Contains(finger) || (view.Contains(picture) && !Covered(Camera.Main.WorldToScreen(picture)));

        (LocationView? View, float Distance) nearest = (null, float.MaxValue);
        foreach (var view in m_ActiveLocationViews.List)
        {
            var distance = Vector2.Distance(picture, view.Object.Position);
            if (
                distance < nearest.Distance
                && (IsUnder(view, finger) || IsUnder(view, picture))
                && working == (m_Assignments.Find(view.Data) is not null)
                && hidden
                    == (Covered(Camera.Main.WorldToScreen(view.ActiveAreaTransform.Position)) && !ShowsUnder(view))
            )
                nearest = (view, distance);
        }
        return nearest.View;
    }

    private static bool IsUnder(LocationView view, Vector2 point) =>
        view.IsVisible()
        && (view.Contains(point) || Vector2.Distance(view.Object.Position, point) <= interactionRadius);

    private void OnLocationDrop(LocationView view, CharacterRune rune, LocationInteractionEffect effect)
    {
        if (!Assigns(effect) || rune.Data is not { } character)
            return;

        var assignment = m_Assignments.Find(view.Data);
        if (assignment is { IsActive: true })
            m_AssignmentSystem.AttachAsync(character, assignment);
        else if (assignment is not null)
            m_Assignments.OnCharacterReturn.Invoke(assignment, character, m_AssignmentSystem.WhyNoWork(assignment));
        else
            m_CharacterInteractions.OnReturn.Invoke(character, view.Object);
    }

    private void OnLocationTap(LocationView view, LocationInteractionEffect effect)
    {
        if (effect is { Type: LocationInteractionEffectType.ShowPopup, Target: PopupTypeTarget popup })
            m_Navigation.RequestPopup(popup);
        else if (effect is { Type: LocationInteractionEffectType.ChangeWorld, Target: World world })
            m_LocationSystem.ChangeWorld(world);
    }

    private void OnWorldDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, startPosition) <= moveThreshold)
            return;

        startPosition = pointer.Position;
        m_LocationInteractions.Hover(null, null);
    }

    private void OnWorldClick(PointerEvent pointer)
    {
        if (m_PopupSystem.HasOpenPopups)
            return;

        var point = pointer.WorldPosition;
        var hits = Colliders.At(point).ConvertAll(collider => collider.Object);
        var tapped = m_ActiveLocationViews
            .List.Where(view => hits.Contains(view.Object))
            .MinBy(view => Vector2.Distance(view.ActiveAreaTransform.Position, point));
        if (tapped is not null)
            m_LocationInteractions.Tap(tapped);
        foreach (var hit in hits)
            hit.Parent?.Get<BaseAnimation>()?.Tap();
    }

    private void OnCharacterAttachToAssignment(Assignment assignment, Character character)
    {
        if (m_ActiveRunes.Find(character) is not null && ViewOf(assignment) is { } view)
            m_CharacterInteractions.OnAttach.Invoke(character, view.Object, true);
    }

    private void OnCharacterBouncedBack(Assignment? assignment, Character character, string reason) =>
        SendHome(character, ViewOf(assignment)?.Object);

    private void OnCharacterDetachFromAssignment(Assignment assignment, Character character)
    {
        var view = ViewOf(assignment) ?? PortalTo(assignment.Location?.Owner.Owner);
        SendHome(character, view?.Object ?? MapButton);
    }

    private void SendHome(Character character, SceneObject? from)
    {
        if (m_ActiveRunes.Find(character) is not null)
            m_CharacterInteractions.OnReturn.Invoke(character, from);
    }

    private LocationView? ViewOf(Assignment? assignment) => m_ActiveLocationViews.Find(assignment?.Location);

    private LocationView? PortalTo(World? world) =>
        m_ActiveLocationViews.List.Find(view =>
            view.Data?.InteractionType?.GetTap(LocationInteractionEffectType.ChangeWorld) is { } tap
            && tap.Target == world
        );
}
