namespace Brindlecay;

/// <summary>Writes a text in capitals, as titles are set, the same way in every language the game speaks.</summary>
public static class Capitals
{
    /// <summary>
    /// The text in capitals. A German sharp s has no capital in common use and becomes "SS", as in "GROSSSEGEL".
    /// </summary>
    public static string Of(string text) => text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);
}
