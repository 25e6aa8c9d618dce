namespace Brindlecay;

/// <summary>Brings in a few units of a resource each time its holder works a card.</summary>
public abstract class ResourceGeneratorTalent : Talent
{
    [Authored]
    private readonly Resource? m_Resource;

    public virtual ResourceGain? Calculate() =>
        Active && m_Resource is not null ? new ResourceGain(m_Resource, Value1) : null;
}

/// <summary>Coins from every piece of work.</summary>
public sealed class Alchemist : ResourceGeneratorTalent;

/// <summary>Metal from every piece of work.</summary>
public sealed class PowerLoader : ResourceGeneratorTalent;

/// <summary>Wood from every piece of work.</summary>
public sealed class Sticks : ResourceGeneratorTalent;

/// <summary>Stone from every piece of work.</summary>
public sealed class Stones : ResourceGeneratorTalent;
