namespace Brindlecay;

/// <summary>One text in each language of its collection, in the collection's order.</summary>
public sealed class Translation
{
    public const int DEFAULT_TEXT_INDEX = 0;

    public int Id { get; set; }
    public string Label { get; set; } = "";
    public string[] Texts { get; set; } = [""];

    /// <summary>The text at a position. One left blank falls back on the first language.</summary>
    public string GetText(int index)
    {
        if (index < 0 || index >= Texts.Length)
            return "";
        return string.IsNullOrWhiteSpace(Texts[index]) ? Texts[DEFAULT_TEXT_INDEX] : Texts[index];
    }
}
