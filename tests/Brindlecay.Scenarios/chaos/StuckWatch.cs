namespace Brindlecay.Scenarios;

/// <summary>
/// Tells a screen that a player cannot leave. A screen is suspect once the controls in reach have stayed the same for
/// a long stretch of random play online (offline, the game may well wait for the network), and stuck only if a deliberate try of each of them, of every crew member dropped on
/// every place and control, of Escape, of a drag and of a long wait leads nowhere either: a popup that will not close, an overlay
/// that swallows all input, a logbook that cannot move on.
/// </summary>
internal sealed class StuckWatch(TestGame game, Player player)
{
    private const int SampleEvery = 10;
    private const int SuspectAfterSamples = 30;
    private const float LongWait = 30;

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
    /// The names of the controls in reach, which differ on every other screen and after most changes of one. A
    /// screen that comes back after a restart is the same screen.
    /// </summary>
    private int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var node in Reachable<Control>())
            hash.Add(node.Name, StringComparer.Ordinal);
        return hash.ToHashCode();
    }

    private bool LeadsAnywhere()
    {
        var before = Fingerprint();
        bool Tried(Action action)
        {
            action();
            game.Run(1);
            return Fingerprint() != before;
        }

        foreach (var control in Reachable<Control>())
        {
            if (control.Name != Monkey.OutOfBounds && Tried(() => player.Click(Sight.PointOf(control))))
                return true;
        }
        var targets = Reachable<LocationView>().Concat(Reachable<Control>()).ToList();
        foreach (var rune in Reachable<CharacterRune>())
        {
            foreach (var target in targets)
            {
                if (Tried(() => Monkey.LiftOnto(player, Sight.PointOf(rune), Sight.PointOf(target))))
                    return true;
            }
        }
        return Tried(player.Escape)
            || Tried(() => player.Drag(Screen.Size * 0.3f, Screen.Size * 0.7f))
            || Tried(() => game.Run(LongWait));
    }

    private List<SceneObject> Reachable<T>()
        where T : Component => Sight.InReach<T>(game.App.Scene);
}
