namespace Brindlecay;

// Survivors joining and leaving assignments.
public sealed partial class AssignmentSystem
{
    private const string NoReason = "";

    [Wired]
    private readonly RequirementSystem m_RequirementSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired("energy_dialog")]
    private readonly PopupTypeTarget m_NotEnoughEnergy = null!;

    [Wired("requirement_dialog")]
    private readonly PopupTypeTarget m_MisingRequirement = null!;

    /// <summary>The player drops a survivor on an assignment. A refusal raises <see cref="AssignmentSet.OnCharacterReturn"/>.</summary>
    public void AttachAsync(Character character, Assignment? assignment) => Drop(character, assignment).Forget();

    /// <summary>A survivor leaves the given assignment, or whichever current one holds them.</summary>
    public void DetachAsync(Character character, Assignment? assignment) =>
        Leave(character, assignment ?? m_AssignmentSet.Find(character)).Forget();

    /// <summary>Sends all of an assignment's survivors home.</summary>
    public void DetachCharacters(Assignment assignment)
    {
        foreach (var character in assignment.Characters.ToArray())
            DetachAsync(character, assignment);
        m_AssignmentSet.OnChanged.Invoke(assignment);
    }

    private async Task Drop(Character character, Assignment? assignment)
    {
        // All waiting comes first, so that the card which is checked is the card which is joined.
        while (
            assignment?.Current is DeckWork current && WhenReady(current) is { IsCompletedSuccessfully: false } ready
        )
            await ready;

        if (assignment?.Peek<DeckWork>() is not { Data.Card: { AmountType: not null } card } deckWork)
        {
            m_AssignmentSet.OnCharacterReturn.Invoke(assignment, character, WhyNoWork(assignment));
            return;
        }
        if ((CheckRoom(character, assignment, card) ?? CheckWork(character, deckWork, card)) is { } reason)
        {
            m_AssignmentSet.OnCharacterReturn.Invoke(assignment, character, reason);
            return;
        }

        assignment.Characters.Add(character);
        if (assignment.Current == deckWork)
            ProcessAll(m_RequirementSystem.Register(deckWork), requirement => requirement.OnAttachSync);
        character.State |= CharacterState.Assigned;
        m_AssignmentSet.OnCharacterAdded.Invoke(assignment, character);
        m_AssignmentSet.OnChanged.Invoke(assignment);
        SaveGameRequest.RequestSaveGame();

        if (assignment.Characters.Count == card.SlotCap && assignment.Current is { } work)
            await work.Interaction.Trigger(work, WorkState.Assigned);
    }

    /// <summary>
    /// Why nobody can be sent to a place that has no work to take them, or that is busy with something else: what the
    /// card asks of the player instead, or what holds the place.
    /// </summary>
    public string WhyNoWork(Assignment? assignment)
    {
        if (assignment is null)
            return NoReason;
        if (assignment.Current is not (DeckWork or ReturnWork) and not null)
            return TranslationProvider.Text("story_reason");
        // A card without work is titled with what the player must do first.
        if (assignment.Peek<DeckWork>() is { Data: { Card: { AmountType: null } card } data } && !card.Title.IsEmpty)
            return card.Title.GetText(data.Deck);
        return TranslationProvider.Text("no_work_reason");
    }

    /// <summary>Waits for the deck to come to rest, or else for the requirements of its card to load.</summary>
    private Task WhenReady(DeckWork work)
    {
        if (!work.Turns.Idle.IsCompleted || work.Data.Card is null)
            return work.Turns.Idle;

        return m_RequirementSystem.LoadAsync(m_RequirementSystem.Register(work));
    }

    /// <summary>The reason why there is no place for a survivor, or null when there is one.</summary>
    private string? CheckRoom(Character character, Assignment assignment, Card card)
    {
        if (assignment.Characters.Count >= card.SlotCap)
            return TranslationProvider.Text("slots full");
        if (assignment.Characters.Contains(character))
            return TranslationProvider.Text("already assigned");

        // The crew works at one location at a time.
        var busy = m_AssignmentSet.List.Find(other => other != assignment && other.Characters.Count > 0);
        return busy?.Location is { } location
            ? TranslationProvider.Text("expedition_reason", location.Title.GetText(location))
            : null;
    }

    /// <summary>The reason why a survivor cannot take up the assignment's current work, or null when they can.</summary>
    private string? CheckWork(Character character, DeckWork deckWork, Card card)
    {
        var assignment = deckWork.Assignment;
        if (assignment.Current is ReturnWork)
            return null;
        if (assignment.Current != deckWork)
            return WhyNoWork(assignment);
        if (deckWork.IsActive && deckWork.Interaction.Countdown(card) > TimeSpan.Zero)
            return TranslationProvider.Text("timer_reason");

        var check = m_RequirementSystem.Register(deckWork);
        check.Character = character;
        var failed = check.Items.Find(item => !IsMet(item));
        Log.Info($"has requirement? {failed is null}");
        if (failed is null)
            return null;

        // A dialog that opens says why on its own; where none can help, the requirement's own reason does.
        return OfferRemedy(failed, character, assignment, card)
            ? NoReason
            : failed.Requirement.GetFailReasonSync(failed);
    }

    private bool IsMet(RequirementCheckItem item)
    {
        m_RequirementSystem.ProcessSync(item, item.Requirement.HasRequirementSync);
        return item.History.isSatisfied;
    }

    /// <summary>Opens what can help the survivor meet the requirement. False when nothing can.</summary>
    private bool OfferRemedy(RequirementCheckItem item, Character character, Assignment assignment, Card card)
    {
        switch (item.Requirement)
        {
            case EnergyRequirement energy:
                var required = energy.GetEnergy(
                    item.Check.ReadWriteValues.ReadInt(item.Value.Handles[0]),
                    card.AmountType
                );
                m_Navigation.RequestPopup(m_NotEnoughEnergy, new MissingEnergyData(character, required, assignment));
                return true;
            case ResourceRequirement resource:
                // The offer, the search for a part or the note that the stores are too small.
                OfferGems(resource.GetResourceSync(item), character, assignment);
                return true;
            case SkillRequirement skill:
                var (type, value) = skill.GetValueAndType(item);
                ShowMissing(type, value);
                return true;
            case LevelRequirement level:
                ShowMissing(null, level.GetValue(item));
                return true;
            default:
                return false;
        }

        void ShowMissing(AmountType? skill, int minimum) =>
            m_Navigation.RequestPopup(
                m_MisingRequirement,
                new MissingRequirementData(character, skill, item.Requirement, minimum, assignment)
            );
    }

    /// <summary>
    /// Offers to make up a cost with gems, or says where a part is found or that the stores are too small. The cost
    /// itself is paid by the drop that follows.
    /// </summary>
    private void OfferGems(ResourceCost cost, Character character, Assignment assignment) =>
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            [cost],
            $"locationWork_{assignment.Location?.Name}",
            "locationWork_gems",
            "Map",
            () => AttachAsync(character, assignment),
            null,
            true
        );

    private async Task Leave(Character character, Assignment? assignment)
    {
        if (assignment is null || !assignment.Characters.Remove(character))
            return;

        if (assignment.Current is DeckWork { Data.Card: not null } work)
        {
            var check = m_RequirementSystem.Register(work);
            await m_RequirementSystem.LoadAsync(check);
            ProcessAll(check, requirement => requirement.OnDetachSync);
        }
        character.State &= ~CharacterState.Assigned;
        m_AssignmentSet.OnCharacterRemoved.Invoke(assignment, character);
        m_AssignmentSet.OnChanged.Invoke(assignment);
    }

    private void ProcessAll(
        RequirementCheck check,
        Func<AbstractRequirement, Func<RequirementCheckItem, RequirementCheckItem>> hook
    )
    {
        foreach (var item in check.Items)
            m_RequirementSystem.ProcessSync(item, hook(item.Requirement));
    }
}
