namespace Brindlecay.UI;

/// <summary>The colours that buttons, bars and badges come in.</summary>
public enum Tone
{
    /// <summary>The thing to do.</summary>
    Green,

    /// <summary>One choice among several.</summary>
    Blue,

    /// <summary>A loss, or a warning.</summary>
    Red,
    Gold,

    /// <summary>Anything paid in gems.</summary>
    Gem,
    Grey,
    Wood,
}
