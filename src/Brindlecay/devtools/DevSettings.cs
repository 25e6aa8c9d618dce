namespace Brindlecay;

/// <summary>The content that the developer tools work with.</summary>
public sealed class DevSettings : Asset
{
    /// <summary>Runs whenever the skills switch is turned on.</summary>
    public Recipe SkillsRecipe { get; init; } = null!;

    /// <summary>Each is offered until it has been run once on this computer.</summary>
    public List<AssetRef<Recipe>> InitRecipes { get; init; } = [];

    public List<Subworld> Subworlds { get; init; } = [];
    public Story Story { get; init; } = null!;

    /// <summary>Where <see cref="Story"/> is opened, in turn.</summary>
    public List<Location> StoryLocations { get; init; } = [];

    /// <summary>Who is sent where in the same frame.</summary>
    public List<Errand> DoubleAssignment { get; init; } = [];

    /// <summary>The map that the map switch looks up.</summary>
    public Map Map { get; init; } = null!;

    public Art SampleArt { get; init; } = null!;
    public AnimationItem SampleAnimation { get; init; } = null!;

    /// <summary>A world to jump to, and the place to unlock so that there is something to see in it.</summary>
    public sealed record Subworld(World World, Location? Location = null);

    /// <summary>A survivor and the place to send them to.</summary>
    public sealed record Errand(Character Survivor, Location Location);
}
