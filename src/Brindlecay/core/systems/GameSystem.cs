namespace Brindlecay;

/// <summary>A system that keeps nothing. Derive from it to override only the operations that have work to do.</summary>
public class GameSystem : AbstractSystem
{
    public override bool CanSave => true;

    public override void Save(SaveLoad saveLoad) { }

    public override void Preload(SaveLoad saveLoad) { }

    public override Task Load(SaveLoad saveLoad) => Task.CompletedTask;

    public override void Unload() { }
}
