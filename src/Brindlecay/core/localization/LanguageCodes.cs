namespace Brindlecay;

/// <summary>The ISO codes by which content and the operating system name languages.</summary>
public static class LanguageCodes
{
    // In the order of SystemLanguage.
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id "
        + "it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi zh-Hans zh-Hant"
    ).Split(' ');

    /// <summary>The language of a code such as "de", "de-AT" or "de_DE.UTF-8"; unknown for anything else.</summary>
    public static SystemLanguage Parse(string code)
    {
        var index = IndexOf(code);
        if (index < 0)
            index = IndexOf(code.Split('-', '_', '.')[0]);
        return index < 0 ? SystemLanguage.Unknown : (SystemLanguage)index;
    }

    /// <summary>The code by which content writes a language: "de" for German.</summary>
    public static string CodeOf(SystemLanguage language) =>
        (int)language is var index && index >= 0 && index < Codes.Length ? Codes[index] : language.ToString();

    private static int IndexOf(string code) =>
        Array.FindIndex(Codes, known => known.Equals(code, StringComparison.OrdinalIgnoreCase));
}
