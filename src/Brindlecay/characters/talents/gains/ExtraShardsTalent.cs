namespace Brindlecay;

/// <summary>Raises the gains of shards for the survivors of one group by a percentage.</summary>
public abstract class ExtraShardsTalent : ResourceModifierTalent
{
    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSet = null!;

    public Group? group { get; init; }

    protected override bool AppliesTo(Resource resource, int amount) =>
        m_CharacterSet.FindByResource(resource) is { } character && character.Level.Group == group;
}

/// <summary>More shards, by trading for them.</summary>
public sealed class Barter : ExtraShardsTalent;

/// <summary>More shards, by winning people over.</summary>
public sealed class Charismatic : ExtraShardsTalent;

/// <summary>More shards, by going back for them.</summary>
public sealed class NoOneLeftBehind : ExtraShardsTalent;

/// <summary>More shards, by searching for them.</summary>
public sealed class SearchAndRescue : ExtraShardsTalent;
