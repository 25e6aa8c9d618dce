/*
 * Drives the planner and the hands in turn until work on the "keep_the_light" deck begins. For
 * each move it lets the game settle, asks the planner, records the choice, has the hands carry it
 * out, and then moves the clock on to when a person would have finished. Record keeps the diary,
 * tally and idle times that ToString reports. A run that stalls, goes on too long or loses gems
 * unexpectedly ends in a ScenarioException.
 */
using System.Text;

namespace Brindlecay.Scenarios;

/// <summary>
/// Plays until the chapter's ending, and keeps the account. The clock is moved on so that each move lasts as long as
/// it would for a person, however quick the hands are.
/// </summary>
public sealed class Playthrough(TestGame game, Temperament temperament, IHands hands)
{
    private const float SecondsToNextPlace = 1.5f;
    private const float SecondsToNextWorld = 4;
    /// <summary>
    /// Counted afresh in each call of Play, whereas the idle time checked beside it carries over
    /// between calls.
    /// </summary>
    private const int MostMoves = 3000;
    private static readonly TimeSpan DeadEnd = TimeSpan.FromMinutes(10);

    private readonly Planner planner = new(game, temperament);
    /// <summary>
    /// Taken at construction, so PlayTime leaves out whatever was played before this object was
    /// made.
    /// </summary>
    private readonly DateTimeOffset start = game.Clock.GetUtcNow();
    private readonly StringBuilder diary = new();
    private readonly Dictionary<string, int> tally = [];
    /// <summary>
    /// Null until the first move that has a place; that move is then charged the longer journey, as
    /// if from another world.
    /// </summary>
    private Location? place;
    private TimeSpan idleSinceLastMove;

    /// <summary>The camp as the opening leaves it, but with the boat and the fire still to build.</summary>
    public static TestGameOptions WithoutOpening(int seed) =>
        new()
        {
            Seed = seed,
            Yaml = """
                - recipe: skip_opening
                  effects: [{ UnlockCharacter: odd }, { LevelUpCharacter: maren }, { ExecuteRecipe: begin_chapter }]
                """,
        };

    public TimeSpan PlayTime => game.Clock.GetUtcNow() - start;
    public TimeSpan IdleTime { get; private set; }
    public TimeSpan LongestIdle { get; private set; }

    /// <summary>The stories read, in order.</summary>
    public List<string> Stories { get; } = [];

    /// <summary>Each card that survivors were sent to, as its deck and its position there.</summary>
    public HashSet<string> CardsWorked { get; } = [];

    private bool IsOver =>
        game.Get<AssignmentSystem>().GetAll<DeckWork>().Exists(work => work.Data.Deck.Id == "keep_the_light");

    /// <exception cref="ScenarioException">The player has reached a dead end, or is going round in circles.</exception>
    public void PlayToTheEnd() => Play(int.MaxValue);

    /// <summary>Plays so many moves, or to the ending if that comes first.</summary>
    /// <inheritdoc cref="PlayToTheEnd" path="/exception"/>
    public void Play(int moves)
    {
        for (var played = 0; !IsOver && played < moves; played++)
        {
            if (played > MostMoves || idleSinceLastMove > DeadEnd)
                throw new ScenarioException($"The chapter cannot be finished.\n{this}\n{Situation()}");
            PlayOneMove();
        }
        // Leaves the game at rest after the last move, so that the caller can inspect it.
        Settle();
    }

    public override string ToString() =>
        $"""
            {diary}{temperament}
            Played {PlayTime:h\:mm\:ss}, idle {IdleTime:mm\:ss} (at most {LongestIdle:mm\:ss} on end)
            Moves: {string.Join(", ", tally.Select(kind => $"{kind.Value} {kind.Key}"))}
            """;

    private void PlayOneMove()
    {
        Settle();
        var began = game.Clock.GetUtcNow();
        var move = planner.Next();
        // Must come before the hands act: the diary works out new levels as the current level plus
        // one, and the job is looked up while the card is still at its site.
        Record(move);
        var gems = game.Stock("gem");
        hands.Do(move);
        // Buying a chest is the one move allowed to lower the gem count.
        if (game.Stock("gem") < gems && move is not Move.BuyChest)
            throw new ScenarioException($"{move} cost gems.");
        if (move is Move.Fight)
            Note($"  a fight of {(game.Clock.GetUtcNow() - began).TotalSeconds:0} s");
        Settle();

        // A move of 10 seconds in another world lasts 10 + 4 = 14. If the hands took 6 of them,
        // the clock is moved on by 8; if they took longer than 14, not at all.
        var ends = began.AddSeconds(move.Seconds + SecondsToReach(move.Place));
        // Goes in jumps of at most one second, the last cut to fit: 2.5 seconds become 1, 1 and
        // 0.5.
        while (game.Clock.GetUtcNow() < ends)
            game.Jump(TimeSpan.FromSeconds(Math.Min(1, (ends - game.Clock.GetUtcNow()).TotalSeconds)));
        // Set only after the journey has been reckoned from the old place. A move without a place
        // leaves the player where they were.
        place = move.Place ?? place;
    }

    private float SecondsToReach(Location? next) =>
        next is null || next == place ? 0
        : next.Owner == place?.Owner ? SecondsToNextPlace
        : SecondsToNextWorld;

    /// <summary>Plays until the game waits for the player.</summary>
    private void Settle()
    {
        var (logbook, assignments) = (game.Get<Logbook>(), game.Get<AssignmentSystem>());
        // Rest means several calm frames in a row, since one quiet frame may fall between two
        // pieces of work.
        for (var calmFrames = 0; calmFrames < 4; calmFrames++)
        {
            game.Step();
            if (IsBusy())
            {
                game.RunUntil(() => !IsBusy(), what: $"the game to come to rest. {Situation()}");
                // The loop raises this to 1 at once, so the frame in which the game came to rest
                // counts as the first and three more must follow.
                calmFrames = 0;
            }
        }

        // With logbook work, the game is busy until a page is up and HasStory is false, but a
        // fight counts as rest because the planner has to act on it. Without logbook work, any
        // assignment that holds a survivor keeps it busy.
        bool IsBusy() =>
            logbook.HasWork
                ? (logbook.LastPage is null || logbook.HasStory) && assignments.GetAll<FightWork>() is []
                : game.Get<AssignmentSet>().List.Exists(assignment => assignment.Characters.Count > 0);
    }

    private void Record(Move move)
    {
        var kind = move.GetType().Name;
        tally[kind] = tally.GetValueOrDefault(kind) + 1;
        // Idle moves add up until any other move resets the sum. Two idle moves of 5 seconds
        // followed by work give 5, 10 and 0, while LongestIdle stays at 10.
        idleSinceLastMove = move is Move.Idle ? idleSinceLastMove + TimeSpan.FromSeconds(move.Seconds) : TimeSpan.Zero;
        IdleTime += move is Move.Idle ? TimeSpan.FromSeconds(move.Seconds) : TimeSpan.Zero;
        LongestIdle = idleSinceLastMove > LongestIdle ? idleSinceLastMove : LongestIdle;

        switch (move)
        {
            case Move.Work(var site, _) when Job.All(game).Find(job => job.Site == site) is { IsBookmarked: false } job:
                CardsWorked.Add($"{job.Deck.Id}#{job.Card.NodeId}");
                break;
            // A story is noted at its first answer; later answers in it match no case and add
            // nothing to the diary.
            case Move.Answer { Button.work.Data.Story.Id: var story } when !Stories.Contains(story):
                Stories.Add(story);
                Note(story);
                break;
            case Move.Build(_, var building):
                Note($"  {building.Id} {building.CurrentLevel + 1}");
                break;
            case Move.LevelUp(_, var survivor):
                Note($"  {survivor.Id} {survivor.CurrentLevel + 1}");
                break;
            case Move.BuyChest(var offer):
                // Shows the gems held before the purchase, as the hands have not paid yet.
                Note($"  bought {offer.Id} with {game.Stock("gem")} gems");
                break;
            case Move.LookAtPack(var pack):
                Note($"  looked at {pack.Id}");
                break;
        }
    }

    private void Note(string text) => diary.AppendLine($@"{PlayTime:h\:mm\:ss} {text} (idle so far {IdleTime:mm\:ss})");

    /// <summary>
    /// Tells the reader of a failure which quest cards were open and what was in stock.
    /// </summary>
    private string Situation() =>
        $"Open: {string.Join(", ", Job.All(game).Where(job => job.Kind == "quest_deck").Select(job => job.Card.Guid))}. "
        + $"In stock: {string.Join(", ", game.Get<ResourceSet>().List.Where(each => each.Value > 0).Select(each => $"{each.Value} {each.Id}"))}.";
}
