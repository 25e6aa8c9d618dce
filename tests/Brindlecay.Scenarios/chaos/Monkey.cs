namespace Brindlecay.Scenarios;

/// <summary>
/// Plays at random, as a restless player with a restless computer would, and stops at the first thing that must never
/// happen: an error, a stock below zero, a lost survivor or a screen that cannot be left.
/// </summary>
public sealed class Monkey
{
    /// <summary>The settings can start the game afresh, which would look like a lost crew.</summary>
    internal const string OutOfBounds = "SettingsButton";

    private const int RecentCount = 12;

    /// <summary>For so many steps after the network is back, a request sent without it may still fail.</summary>
    private const int OfflineEchoSteps = 5;

    private readonly TestGame game;
    private readonly int seed;
    private readonly Random random;
    private readonly Player player;
    private readonly ErrorWatch errors;
    private readonly StuckWatch stuck;
    private readonly Queue<string> recent = new();
    private bool isOffline;
    private bool hasPlayedOfflineSinceSaving;
    private App? followed;
    private int crew;
    private int lastOfflineStep = int.MinValue / 2;

    public Monkey(TestGame game, int seed)
    {
        this.game = game;
        this.seed = seed;
        random = new(seed);
        player = new(game);
        errors = new(game);
        stuck = new(game, player);
    }

    /// <exception cref="ScenarioException">Something that must never happen did, at the step that it names.</exception>
    public void Play(int steps)
    {
        Follow();
        crew = Crew();
        for (var step = 0; step < steps; step++)
        {
            try
            {
                Act();
                Follow();
                game.Step(random.Next(1, 20));
                Check(step);
            }
            catch (Exception error)
            {
                throw new ScenarioException(
                    $"Seed {seed}, step {step}: {error.Message}\nLast done: {string.Join(", ", recent)}.",
                    error
                );
            }
        }
        SetOffline(false);
        errors.CheckFile();
    }

    private void Act()
    {
        switch (random.Next(1000))
        {
            case < 430:
                Do("click a control", () => player.Click(Somewhere<Control>()));
                break;
            case < 520:
                Do("click a place", () => player.Click(Somewhere<LocationView>()));
                break;
            case < 570:
                Do("click anywhere", () => player.Click(Anywhere()));
                break;
            case < 680:
                Do("drop someone on a place", () =>
                    player.Drag(Somewhere<CharacterRune>(), Somewhere<LocationView>(), 0.4f)
                );
                break;
            case < 740:
                Do("lift someone onto a control", () =>
                    LiftOnto(player, Somewhere<CharacterRune>(), Somewhere<Control>())
                );
                break;
            case < 820:
                Do("drag anywhere", () => player.Drag(Anywhere(), Anywhere(), 0.1f));
                break;
            case < 850:
                Do("turn the wheel", () => player.Wheel(Anywhere(), random.Next(2) * 4 - 2));
                break;
            case < 950:
                Do("Escape", player.Escape);
                break;
            case < 960:
                var window = new Letterbox(random.Next(188, 2561), random.Next(334, 1601));
                Do($"resize to {window.WindowWidth}x{window.WindowHeight}", () => game.App.Graphics.Letterbox = window);
                break;
            case < 970:
                var ahead = TimeSpan.FromMinutes(random.Next(1, 600));
                Do($"jump {ahead} ahead", () => game.Jump(ahead));
                break;
            case < 976:
                var back = TimeSpan.FromMinutes(random.Next(1, 600));
                Do($"set the clock {back} back", () => game.Clock.SetBack(back));
                break;
            case < 986:
                Do(isOffline ? "go online" : "go offline", () => SetOffline(!isOffline));
                break;
            case < 994:
                var minimised = TimeSpan.FromMinutes(random.Next(0, 600));
                Do($"minimise for {minimised}", () => Minimise(minimised));
                break;
            default:
                var away = TimeSpan.FromMinutes(random.Next(0, 2000));
                Do($"quit, and start again {away} later", () => Restart(away));
                break;
        }
    }

    private void Do(string what, Action action)
    {
        if (recent.Count == RecentCount)
            recent.Dequeue();
        recent.Enqueue(what);
        action();
    }

    private void Check(int step)
    {
        if (Assets.All<Resource>().FirstOrDefault(resource => resource.Value < 0) is { } overdrawn)
            throw new ScenarioException($"{overdrawn.Id} is {overdrawn.Value}.");
        var unlocked = Crew();
        if (unlocked < crew)
            throw new ScenarioException("A survivor is lost.");
        crew = unlocked;
        if (isOffline)
            lastOfflineStep = step;
        errors.Check(wasOffline: step - lastOfflineStep <= OfflineEchoSteps);
        if (!isOffline)
            stuck.Check(step);
    }

    private int Crew() => Assets.All<Character>().Count(game.Get<CharacterSystem>().IsUnlocked);

    private void Follow()
    {
        errors.Follow();
        if (ReferenceEquals(followed, game.App))
            return;
        followed = game.App;
        game.Get<SaveLoadSystem>().OnSave.AddListener(_ => hasPlayedOfflineSinceSaving &= isOffline);
    }

    private void SetOffline(bool offline)
    {
        isOffline = offline;
        hasPlayedOfflineSinceSaving |= offline;
        game.Services.Faults.Offline = offline;
    }

    /// <summary>Without a network the clock cannot be checked, so the game plays on without making up for the time.</summary>
    private void Minimise(TimeSpan away)
    {
        if (!isOffline)
        {
            game.Minimise(away);
            return;
        }
        game.App.SetPaused(true);
        game.Clock.Advance(away);
        game.App.SetPaused(false);
        game.Step();
    }

    /// <summary>
    /// A start without a network waits for one, and the player gives it one after a while. Without a checked clock the
    /// game saves nothing, so what was played offline since the last save is lost by design, survivors too.
    /// </summary>
    private void Restart(TimeSpan away)
    {
        game.Quit();
        game.Clock.Advance(away);
        game.Launch();
        Follow();
        game.Services.Faults.Offline = isOffline;
        if (isOffline)
        {
            game.Run(random.Next(1, 20));
            SetOffline(false);
        }
        game.FinishLoading();
        if (hasPlayedOfflineSinceSaving)
            crew = Crew();
        hasPlayedOfflineSinceSaving = isOffline;
    }

    /// <summary>Lifts a survivor straight off the bar, since a drag that starts sideways scrolls it, and drops them.</summary>
    internal static void LiftOnto(Player player, Vector2 from, Vector2 target)
    {
        player.Press(from);
        player.MoveTo(from + new Vector2(0, 30), 0.05f);
        player.MoveTo(target, 0.3f);
        player.Release();
    }

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private Vector2 Somewhere<T>()
        where T : Component
    {
        var inReach = Sight.InReach<T>(game.App.Scene);
        inReach.RemoveAll(node => node.Name == OutOfBounds);
        return inReach.Count == 0 ? Anywhere() : Sight.PointOf(inReach[random.Next(inReach.Count)]);
    }
}
