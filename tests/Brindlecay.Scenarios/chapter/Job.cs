/*
 * Wraps a DeckWork and reads it afresh on each access, so a Job that is kept follows the work as
 * it changes. All builds the list from the current assignments, leaving out work without a card or
 * at a place that is not visible; the constructor checks neither. The needs and costs go through
 * one filter on the requirement check.
 */
namespace Brindlecay.Scenarios;

/// <summary>The card that is up at a place, as its panel shows it.</summary>
internal sealed class Job(DeckWork work)
{
    public Location Site => work.Assignment.Location!;
    public Deck Deck => work.Data.Deck;
    public Card Card => work.Data.Card!;
    public string? Kind => Deck.DeckType?.Id;

    /// <summary>A story is waiting here for survivors to come back, which costs nothing.</summary>
    public bool IsBookmarked => work.Assignment.Current is ReturnWork;

    /// <summary>
    /// A bookmarked story counts as open whatever its card says.
    /// </summary>
    public bool IsOpen => IsBookmarked || (work.IsActive && Card.AmountType is not null);
    public bool IsCountingDown => work.Interaction.Countdown(Card) > TimeSpan.Zero;

    public int Energy => Needs<EnergyRequirement>().Sum(item => item.ReadInt(0));
    public int Level => Needs<LevelRequirement>().Sum(item => item.ReadInt(0));
    public int Skill => Needs<SkillRequirement>().Sum(item => item.ReadInt(1));
    public List<Character> Named => [.. Needs<CharacterRequirement>().Select(item => item.ReadAsset<Character>(0))];

    /// <summary>
    /// Costs already applied are left out, so the list shrinks as they are paid.
    /// </summary>
    public List<ResourceCost> Unpaid =>
        [
            .. Needs<ResourceRequirement>()
                .Where(item => !item.History.didApply)
                .Select(item => new ResourceCost(item.ReadAsset<Resource>(0), item.ReadInt(1))),
        ];

    public static List<Job> All(TestGame game) =>
        [
            .. game.Get<AssignmentSet>()
                .List.Select(assignment => assignment.Peek<DeckWork>())
                .OfType<DeckWork>()
                .Where(work =>
                    work.Data.Card is not null && work.Assignment.Location!.Visibility.HasFlag(WorldVisibility.Visible)
                )
                .Select(work => new Job(work)),
        ];

    /// <summary>
    /// Empty for a bookmarked story or a missing check, which makes the sums 0 and the lists empty.
    /// </summary>
    private IEnumerable<RequirementCheckItem> Needs<T>() =>
        IsBookmarked ? [] : work.Data.RequirementCheck?.Items.Where(item => item.Requirement is T) ?? [];
}
