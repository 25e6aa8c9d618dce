namespace Brindlecay;

/// <summary>
/// The texts and text keys as the content wrote them, gathered while it is read so that they can be checked against
/// the languages and the tables once everything is read.
/// </summary>
internal sealed class WrittenTexts
{
    public static WrittenTexts Current => App.State<WrittenTexts>();

    public List<WrittenText> Texts { get; } = [];

    /// <summary>Keys of interface texts that definitions name, where they name them.</summary>
    public List<(ContentNode Place, string Key)> Keys { get; } = [];

    public void Clear()
    {
        Texts.Clear();
        Keys.Clear();
    }
}

/// <summary>One text of the content: its label (empty where it is written in place), where it stands, and its wording.</summary>
internal sealed record WrittenText(string Label, ContentNode Place, ContentNode Wording);
