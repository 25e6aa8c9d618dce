namespace Brindlecay;

/// <summary>Opens a template from the asset store so that it covers its parent.</summary>
public static class OpenAddressableTemplate
{
    public static async Task Open(AssetRef<Template> assetReference, SceneObject target)
    {
        if (await assetReference.LoadAsync() is not { } template)
            return;
        if (!target.IsDestroyed && template.Instantiate(target) is RectObject panel)
            panel.Fill();
        Assets.Release(template);
    }
}
