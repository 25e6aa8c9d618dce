namespace Brindlecay.AI;

/// <summary>Loads the test bot, and lets it play while this object is active.</summary>
public sealed class Agent : Component
{
    private Bot? bot;

    public AssetRef<Bot> m_BotReference { get; init; }

    protected override void OnStarted() => LoadBot().Forget();

    protected override void OnActivated() => bot?.StartBot();

    protected override void OnFrame() => bot?.Tick();

    protected override void OnInactivated() => bot?.StopBot();

    private async Task LoadBot()
    {
        bot = await m_BotReference.LoadAsync();
        if (Object.IsActive)
            bot?.StartBot();
    }
}
