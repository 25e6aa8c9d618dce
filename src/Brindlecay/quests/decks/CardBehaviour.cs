namespace Brindlecay.Quests;

/// <summary>How the walk through a deck leaves a card.</summary>
public enum CardBehaviour
{
    /// <summary>Once completed, to the first child that may start.</summary>
    Once = 0,

    /// <summary>Like <see cref="Once"/>, but reset and worked again while no child may start.</summary>
    Repeatable = 1,

    /// <summary>At once, to the child that its variable chooses.</summary>
    Router = 2,

    /// <summary>At once, to its first child.</summary>
    Random = 3,

    /// <summary>Walked like <see cref="Once"/>.</summary>
    Virtual = 4,
}
