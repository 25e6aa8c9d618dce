namespace Brindlecay.Scenarios;

/// <summary>
/// Tells a screen that a player cannot leave. A screen is suspect once the controls and places in reach have stayed
/// the same for a long stretch of random play online (offline, the game may well wait for the network), and stuck
/// only if a deliberate try of each of them, and of every crew member dropped on every place and control, where the
/// map lies and after moving it each way, of Escape and of a long wait leads nowhere either: a popup that will not
/// close, an overlay that swallows all input, a logbook that cannot move on. Moving the map is no way on by itself.
/// </summary>
internal sealed class StuckWatch(TestGame game, Player player)
{
    private const int SampleEvery = 10;
    private const int SuspectAfterSamples = 30;
    private const float LongWait = 30;

    /// <summary>
    /// In parts of the screen's size: a player who looks for the places moves the map a few screens one way, twice as
    /// far back, and the same across.
    /// </summary>
    private static readonly Vector2[] Swipes =
    [
        .. Enumerable.Repeat(new Vector2(0, 0.4f), 4),
        .. Enumerable.Repeat(new Vector2(0, -0.4f), 8),
        .. Enumerable.Repeat(new Vector2(0, 0.4f), 4),
        .. Enumerable.Repeat(new Vector2(0.4f, 0), 4),
        .. Enumerable.Repeat(new Vector2(-0.4f, 0), 8),
    ];

    private int sameFor;
    private int last;

    /// <exception cref="ScenarioException">Nothing that a player could do leads anywhere.</exception>
    public void Check(int step)
    {
        if (step % SampleEvery != 0)
            return;
        var now = Fingerprint();
        sameFor = now == last ? sameFor + 1 : 0;
        last = now;
        if (sameFor < SuspectAfterSamples)
            return;
        sameFor = 0;
        if (!LeadsAnywhere())
            throw new ScenarioException(
                $"The screen is stuck. Controls in reach: {string.Join(", ", Reachable<Control>().Select(node => node.Name))}. "
                    + $"Texts in view: {string.Join(" | ", player.Texts)}"
            );
    }

    /// <summary>
    /// The names of the controls and places in reach, which differ on every other screen, after most changes of one
    /// and when the map is moved far. A screen that comes back after a restart is the same screen.
    /// </summary>
    private int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var node in Reachable<Control>().Concat(Reachable<LocationView>()))
            hash.Add(node.Name, StringComparer.Ordinal);
        return hash.ToHashCode();
    }

    private bool LeadsAnywhere()
    {
        if (AnyTryLeads())
            return true;
        // A map moved away from every place is no dead end, if a player who moves it back finds one that leads on.
        foreach (var swipe in Swipes)
        {
            player.Drag(Screen.Size * 0.5f, Screen.Size * (new Vector2(0.5f) + swipe));
            game.Run(1);
            if (AnyTryLeads())
                return true;
        }
        return Leads(player.Escape) || Leads(() => game.Run(LongWait));
    }

    private bool AnyTryLeads()
    {
        var targets = Reachable<LocationView>().Concat(Reachable<Control>()).ToList();
        foreach (var target in targets)
        {
            if (target.Name != Monkey.OutOfBounds && Leads(() => player.Click(Sight.PointOf(target))))
                return true;
        }
        foreach (var rune in Reachable<CharacterRune>())
        {
            foreach (var target in targets)
            {
                if (Leads(() => Monkey.LiftOnto(player, Sight.PointOf(rune), Sight.PointOf(target))))
                    return true;
            }
        }
        return false;
    }

    private bool Leads(Action action)
    {
        var before = Fingerprint();
        action();
        game.Run(1);
        return Fingerprint() != before;
    }

    private List<SceneObject> Reachable<T>()
        where T : Component => Sight.InReach<T>(game.App.Scene);
}
