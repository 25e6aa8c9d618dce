namespace Brindlecay;

// Pressing, lifting and dropping. A drag that starts sideways is left to the scroll view.
public sealed partial class CharacterDialView : IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>How far above the finger a thing is carried, in screen units.</summary>
    private const float CarryHeight = 45;

    /// <summary>
    /// How far, in screen units, a press travels before its way is judged. The first move past the drag threshold is
    /// often a hand setting off sideways on a drag that is meant to go up.
    /// </summary>
    private const float JudgedAfter = 16;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    private readonly Dictionary<PointerEvent, CharacterInteraction> m_Interactions = [];

    /// <summary>Drags that have begun but have not yet gone far enough to tell a lift from a scroll.</summary>
    private readonly HashSet<PointerEvent> unjudged = [];

    /// <summary>Presses judged to set off sideways, with the survivor they started on.</summary>
    private readonly Dictionary<PointerEvent, Character> setOffSideways = [];

    private bool IsBlocked => m_TutorialSystem.Blocks(TutorialAction.DragCharacter);
    private static float skillBarsHideDelay => GlobalSettings.Instance.Settings.SecondsForBars;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsBlocked || RuneUnder(pointer) is not { } rune)
            return;
        if (isInSortMode)
        {
            HoldRune(rune, pointer);
            return;
        }
        if (HoldOn(rune) is not null)
            return;

        var interaction = new CharacterInteraction
        {
            eventData = pointer,
            rune = rune,
            image = rune.characterImage,
            DialTransform = this.AsRect(),
            isHolding = true,
        };
        m_Interactions[pointer] = interaction;
        m_CharacterInteractions.Add(interaction);
        interaction.image?.TogglePointerDown(true);
        m_CharacterInteractions.OnPointerDown.Invoke(interaction);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsBlocked)
            return;

        BeginRuneDrag(pointer);
        if (!m_Interactions.ContainsKey(pointer))
            return;

        // The bar holds still while the way is judged, so that a lift does not set off with the row sliding.
        unjudged.Add(pointer);
        scrollRect.Horizontal = false;
        JudgeWhenFarEnough(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsBlocked || !m_Interactions.TryGetValue(pointer, out var interaction))
            return;
        if (JudgeWhenFarEnough(pointer))
            m_CharacterInteractions.OnDrag.Invoke(interaction);
    }

    /// <returns>Whether the drag lifts its survivor, now or earlier.</returns>
    private bool JudgeWhenFarEnough(PointerEvent pointer)
    {
        if (!unjudged.Contains(pointer))
            return true;
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) < JudgedAfter)
            return false;

        unjudged.Remove(pointer);
        var interaction = m_Interactions[pointer];
        if (
            interaction.rune.Data is not { } character
            || !IsVertical(pointer)
            || m_AssignmentSet.Find(character) is not null
        )
        {
            OnPointerUp(pointer);
            if (interaction.rune.Data is { } sideways && !IsVertical(pointer))
                setOffSideways[pointer] = sideways;
            return false;
        }

        interaction.wasDragged = true;
        interaction.image?.Lift();
        interaction.image?.TogglePointerDown(false);
        m_CharacterInteractions.OnBeginDrag.Invoke(interaction);
        ShowSkillBars();
        return true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        SayHowToLiftAfterASidewaysCarry(pointer);
        WaitAndHideSkillBars(skillBarsHideDelay);
        ReleaseRune(pointer);
        if (!m_Interactions.TryGetValue(pointer, out var interaction))
            return;

        interaction.isHolding = false;
        interaction.image?.TogglePointerDown(false);
        m_CharacterInteractions.OnPointerUp.Invoke(interaction);
        if (!interaction.wasDragged)
            Close(interaction);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!m_Interactions.TryGetValue(pointer, out var interaction))
            return;

        interaction.isHolding = false;
        interaction.image?.TogglePointerDown(false);
        // A tutorial step that began in mid-drag forbids the drop, but the picture must still get home.
        if (!IsBlocked)
            m_CharacterInteractions.OnEndDrag.Invoke(interaction);
        else if (interaction.rune.Data is { } character)
            OnReturn(character, interaction.image?.Object);
        Close(interaction);
        WaitAndHideSkillBars(skillBarsHideDelay);
    }

    // A press that set off sideways scrolls the row. Let go over the map, it was meant to carry someone there,
    // and nothing on screen would otherwise say why nobody went.
    private void SayHowToLiftAfterASidewaysCarry(PointerEvent pointer)
    {
        if (!setOffSideways.Remove(pointer, out var character) || this.AsRect().ContainsScreenPoint(pointer.Position))
            return;
        Toaster.Spawn(TranslationProvider.Text("toast_lift_upwards", character.GetLevel(0).Name.GetText(character)), 3);
    }

    private static bool IsVertical(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return way.Y > way.X;
    }

    private static Vector2 Above(PointerEvent pointer) =>
        Picking.ScreenToWorld(pointer.Position + new Vector2(0, CarryHeight));

    private CharacterRune? RuneUnder(PointerEvent pointer) =>
        m_Views.Find(rune => rune.Data is not null && rune.Rect.ContainsScreenPoint(pointer.Position));

    private CharacterInteraction? HoldOn(CharacterRune rune)
    {
        foreach (var interaction in m_Interactions.Values)
        {
            if (interaction.rune == rune)
                return interaction;
        }
        return null;
    }

    private void Close(CharacterInteraction interaction)
    {
        unjudged.Remove(interaction.eventData);
        m_CharacterInteractions.Remove(interaction);
        m_Interactions.Remove(interaction.eventData);
        scrollRect.Horizontal = true;
    }
}
