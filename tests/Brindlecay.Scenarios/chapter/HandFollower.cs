namespace Brindlecay.Scenarios;

/// <summary>A new player, who does what the tutorial's hand shows and nothing else, and answers stories.</summary>
public sealed class HandFollower(Player player)
{
    private const float Patience = 40;

    public bool IsInland => player.Game.Get<Location>("dunes").IsVisible;

    private IReadOnlyList<SceneObject> Targets => player.Game.App.Scene.GetInChildren<TutorialHand>()?.Targets ?? [];

    public void Move()
    {
        player.WaitUntil(() => IsInland || player.Answers.Count > 0 || Targets.Count > 0, Patience);
        player.Wait(1);
        if (player.Answers.Count > 0)
            player.Answer();
        else if (Targets is [var from, var to])
            player.Drag(from, Sight.PointOf(to), 0.6f);
        else if (Targets is [var only])
            player.Click(Sight.PointOf(only));
        player.Wait(3);
    }

    /// <summary>Follows the hand until <paramref name="done"/> holds, for at most <paramref name="most"/> moves.</summary>
    /// <returns>Whether it came to hold.</returns>
    public bool MoveUntil(Func<bool> done, int most)
    {
        for (var move = 0; move < most && !done(); move++)
            Move();
        return done();
    }
}
