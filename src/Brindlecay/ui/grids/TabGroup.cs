namespace Brindlecay.UI;

/// <summary>The rectangles that slide in and out together as one tab.</summary>
public sealed class TabGroup
{
    public List<RectObject> Objects { get; init; } = [];

    public int Count => Objects.Count;

    public RectObject this[int index]
    {
        get => Objects[index];
        set => Objects[index] = value;
    }
}
