using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>What a host decides for an <see cref="App"/> before it starts.</summary>
public sealed record AppOptions
{
    /// <summary>Where everything the application writes goes.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of definitions, art and sounds, or null for none.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Folders below the content folder that the content is made of; a start without one of them is refused.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [];

    /// <summary>YAML read after the content folder. An entry here replaces one there with the same id.</summary>
    public IReadOnlyList<ContentSource> ExtraContent { get; init; } = [];

    /// <summary>The assemblies searched for asset classes and templates, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of <see cref="Rng"/>, or null for a different run every time.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Whether <see cref="Worker"/> uses real threads. Without them its work runs in the next frame, so that a run
    /// can be repeated exactly.
    /// </summary>
    public bool UsesThreads { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>The host's lock of <see cref="DataFolder"/>, which the game checks before it writes; none for a host
    /// that has no other copy to fear.</summary>
    public DataFolderLock? FolderLock { get; init; }

    public string Version { get; init; } = "1.0.0";
}
