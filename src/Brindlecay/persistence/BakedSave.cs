namespace Brindlecay;

/// <summary>A save shipped with the game, so that a developer can jump to a known point.</summary>
public sealed class BakedSave : Asset
{
    /// <summary>The Base64 of a save file.</summary>
    public string Text { get; init; } = "";
}
