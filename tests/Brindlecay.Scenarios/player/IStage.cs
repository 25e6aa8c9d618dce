namespace Brindlecay.Scenarios;

/// <summary>A window in which a <see cref="Scenario"/> can be watched.</summary>
public interface IStage
{
    /// <summary>Called for each start of the game, before its first frame.</summary>
    void Attach(App app);

    /// <summary>Called after every frame.</summary>
    void Present(App app);

    void Picture(App app, string name);
}
