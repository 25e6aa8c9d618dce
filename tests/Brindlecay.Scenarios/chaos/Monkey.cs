namespace Brindlecay.Scenarios;

/// <summary>Plays at random, and stops at the first thing that must never happen.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    private readonly Random random = new(seed);
    private readonly Player player = new(game);

    /// <exception cref="ScenarioException">A stock is negative, or a survivor is lost.</exception>
    public void Play(int steps)
    {
        var crew = 0;
        for (var step = 0; step < steps; step++)
        {
            Act();
            game.Step(random.Next(1, 20));

            if (Assets.All<Resource>().FirstOrDefault(resource => resource.Value < 0) is { } overdrawn)
                throw new ScenarioException($"{overdrawn.Id} is {overdrawn.Value} after step {step}.");
            var unlocked = Assets.All<Character>().Count(game.Get<CharacterSystem>().IsUnlocked);
            if (unlocked < crew)
                throw new ScenarioException($"A survivor is lost after step {step}.");
            crew = unlocked;
        }
    }

    private void Act()
    {
        switch (random.Next(1000))
        {
            case < 450:
                player.Click(Somewhere<Control>());
                break;
            case < 550:
                player.Click(Somewhere<LocationView>());
                break;
            case < 600:
                player.Click(Anywhere());
                break;
            case < 770:
                player.Drag(Somewhere<CharacterRune>(), Somewhere<LocationView>(), 0.4f);
                break;
            case < 850:
                player.Drag(Anywhere(), Anywhere(), 0.1f);
                break;
            case < 880:
                player.Wheel(Anywhere(), random.Next(2) * 4 - 2);
                break;
            case < 980:
                player.Escape();
                break;
            case < 990:
                game.Jump(TimeSpan.FromMinutes(random.Next(1, 600)));
                break;
            case < 996:
                game.Minimise(TimeSpan.FromMinutes(random.Next(0, 600)));
                break;
            default:
                game.Restart(TimeSpan.FromMinutes(random.Next(0, 2000)));
                break;
        }
    }

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    // The settings can start the game afresh, which would look like a lost crew.
    private Vector2 Somewhere<T>()
        where T : Component
    {
        var inReach = game
            .App.Scene.GetAllInChildren<T>()
            .Select(each => each.Object)
            .Where(node => node.Name != "SettingsButton" && Sight.WhyUnreachable(node) is null)
            .ToList();
        return inReach.Count == 0 ? Anywhere() : Sight.PointOf(inReach[random.Next(inReach.Count)]);
    }
}
