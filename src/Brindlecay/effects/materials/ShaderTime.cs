namespace Brindlecay;

/// <summary>Tells the game time to the shaders that animate by themselves. Its object outlives every scene.</summary>
public sealed class ShaderTime : Component
{
    protected override void OnCreated() => Object.SetParent(App.Current.Scene);

    protected override void OnFrame() => ShaderGlobals.Current.SetFloat("_ShaderTime", Time.Now);
}
