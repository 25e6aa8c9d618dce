namespace Brindlecay;

/// <summary>What an effect works on: its object's interface graphic, its renderer, or both.</summary>
public readonly record struct EffectSurface(Graphic? Graphic, Renderer? Renderer)
{
    public bool Exists => Graphic is not null || Renderer is not null;

    /// <summary>The graphic's material, or without a graphic the renderer's.</summary>
    public Material? Material => Graphic is null ? Renderer?.Material : Graphic.Material;

    /// <summary>Finds what an object draws with, giving it a sprite renderer if it has nothing.</summary>
    public static EffectSurface Of(SceneObject owner)
    {
        var found = new EffectSurface(owner.Get<Graphic>(), owner.Get<Renderer>() is var r and not Canvas ? r : null);
        return found.Exists ? found : new(null, owner.Add(new SpriteRenderer()));
    }

    public void SetMaterial(Material? material)
    {
        Graphic?.Material = material;
        Renderer?.Material = material;
    }

    public void SetVisible(bool visible)
    {
        Graphic?.Enabled = visible;
        Renderer?.Enabled = visible;
    }
}
