namespace Brindlecay;

/// <summary>
/// A set of survivors. There are three: all, unlocked and active. Listen to the set of all for the events below.
/// </summary>
public sealed class CharacterSet : BaseItemSet<Character>
{
    public const string AllId = "all_characters";
    public const string UnlockedId = "unlocked_characters";
    public const string ActiveId = "active_characters";

    public readonly RuntimeSetEvent<CharacterStatChange> OnStatChanged = new();

    /// <summary>A survivor gained a level, with the place on screen that the upgrade came from.</summary>
    public readonly RuntimeSetEvent<Character, SceneObject?> OnUpgrade = new();

    public readonly RuntimeSetEvent<Character> OnEquip = new();
    public readonly RuntimeSetEvent<Character> OnChange = new();

    /// <summary>The player tried to upgrade a survivor who is at the highest level allowed.</summary>
    public readonly RuntimeSetEvent<Character> OnCannotUpgrade = new();

    public readonly RuntimeSetEvent<Character> OnUnlock = new();

    /// <summary>The survivor whose shards <paramref name="resource"/> counts.</summary>
    public Character? FindByResource(Resource? resource) =>
        List.FirstOrDefault(character => character.Shard == resource);
}
