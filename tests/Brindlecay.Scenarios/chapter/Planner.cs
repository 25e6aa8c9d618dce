namespace Brindlecay.Scenarios;

/// <summary>
/// Decides what to do next from what a player can see. It knows no route through the chapter: it takes up the open
/// tasks, and works back from whatever they lack. It never spends a gem.
/// </summary>
public sealed partial class Planner(TestGame game, Temperament temperament)
{
    private readonly Random random = new(temperament.Seed);
    private readonly Dictionary<string, double> interest = [];
    private readonly HashSet<string> triedOnce = [];
    private List<Job> jobs = [];

    private List<Character> Band => game.Get<CharacterSet>("active_characters").List;

    public Move Next()
    {
        jobs = Job.All(game);
        return Fight()
            ?? Read()
            ?? OpenChest()
            ?? Extras()
            ?? TendCamp()
            ?? FollowTheStory()
            ?? Potter()
            ?? new Move.Idle();
    }

    private static Move? First<T>(IEnumerable<T> options, Func<T, Move?> attempt) =>
        options.Select(attempt).FirstOrDefault(move => move is not null);

    private Move? Fight()
    {
        if (game.Get<AssignmentSystem>().GetAll<FightWork>() is not [var work, ..])
            return null;
        var givesUp = temperament.IsTimid && triedOnce.Add(work.Data.LogbookFight.FightDefinition.Id);
        return givesUp ? new Move.Flee() : new Move.Fight(temperament.Accuracy);
    }

    private Move.Answer? Read()
    {
        if (game.Get<Logbook>().LastPage is not { } page)
            return null;

        var open = page.choices.FindAll(button =>
            button.visibility == StoryChoiceVisibility.Default && CanPay(PriceOf(button))
        );
        var later = open.Find(button => button is LogbookReturn);
        if (later is null || !temperament.IsTimid || !triedOnce.Add(page.page.Guid))
        {
            // Some pages offer nothing but coming back later, as after running from a fight.
            if (open.Exists(button => button is not LogbookReturn))
                open.RemoveAll(button => button is LogbookReturn);
            later = open[random.Next(open.Count)];
        }
        return new Move.Answer(
            later,
            page.contents.OfType<LogbookTextContent>().Sum(paragraph => paragraph.text.Split(' ').Length)
        );
    }

    /// <summary>What an answer costs. One that cannot be paid would offer to make up the rest for gems.</summary>
    private static IEnumerable<ResourceCost> PriceOf(LogbookButton button) =>
        button
            .RequirementCheck?.Items.Where(item => item.Requirement is ResourceRequirement)
            .Select(item => new ResourceCost(item.ReadAsset<Resource>(0), item.ReadInt(1)))
        ?? [];

    private Move.OpenChest? OpenChest() => game.Get<ChestSystem>().ChestSet.List is [.., var chest] ? new(chest) : null;

    private Move? FollowTheStory()
    {
        var tasks = jobs.Where(job =>
            job.Kind == "quest_deck" || (temperament.IsThorough && job.Kind == "random_deck")
        );
        return First(jobs.Where(job => job.Kind == "building_deck" && job.IsOpen), Pursue)
            ?? (temperament.IsThorough ? Improve() : null)
            ?? First(tasks.OrderBy(InterestIn), Pursue);
    }

    /// <summary>Each task is given its place in the order once, so that the player does not dither between two.</summary>
    private double InterestIn(Job job)
    {
        interest.TryAdd(job.Deck.Id, random.NextDouble());
        return interest[job.Deck.Id];
    }

    /// <summary>A step towards finishing a card: the work itself, or getting what it needs.</summary>
    private Move? Pursue(Job job)
    {
        if (!job.IsOpen || !job.Named.TrueForAll(Band.Contains) || Band.Count < job.Card.SlotCap)
            return Raise("headquarters");
        if (!CanPay(job.Unpaid))
            return Gather(job.Unpaid);

        var ranked = Band.OrderByDescending(job.Named.Contains)
            .ThenByDescending(survivor => SkillOf(survivor, job))
            .ToList();
        var able = ranked.FindAll(survivor =>
            survivor.CurrentLevel >= job.Level && SkillOf(survivor, job) >= job.Skill
        );
        if (able.Count < job.Card.SlotCap || !job.Named.TrueForAll(able.Contains))
            return Train(ranked.Except(able).First());
        if (job.IsCountingDown)
            return null;

        var crew = able.Where(survivor => survivor.GetEnergy().Value >= job.Energy).Take(job.Card.SlotCap).ToList();
        return crew.Count == job.Card.SlotCap && job.Named.TrueForAll(crew.Contains)
            ? new Move.Work(job.Site, crew)
            : Feed(able.Find(survivor => !crew.Contains(survivor))!);
    }

    private static int SkillOf(Character survivor, Job job) => survivor.GetSkill(job.Card.AmountType).Value;

    /// <summary>Something worth doing while the story waits for a timer or for energy.</summary>
    private Move? Potter() =>
        Improve()
        ?? First(jobs.Where(job => job.Kind == "random_deck"), Pursue)
        ?? First(Materials.Select(game.Get<Resource>).Where(stock => stock.Value < ComfortableStock), stock =>
            Obtain(stock)
        )
        ?? First(jobs.Where(job => job.Kind == "obelisk_deck" && IsWithinReach(job)), Pursue);

    private bool IsWithinReach(Job job) =>
        CanPay(job.Unpaid) && job.Named.TrueForAll(owner => Band.Contains(owner) && owner.CurrentLevel >= job.Level);
}
