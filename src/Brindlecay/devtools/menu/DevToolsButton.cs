namespace Brindlecay;

/// <summary>The button on the map that opens the developer menu.</summary>
public static class DevToolsButton
{
    public static Button Build() =>
        Kit.MapButton("ui/spanner").Named(nameof(DevToolsButton)).Having(new DevDisable()).OnClick(ShowDevTools);

    private static void ShowDevTools() => Pooler.Spawn<DevTools>(DevScreen.Required.Object).Fill();
}
