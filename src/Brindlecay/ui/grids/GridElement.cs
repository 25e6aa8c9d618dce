namespace Brindlecay.UI;

/// <summary>A cell whose selection goes through the <c>OnSelect</c> event of a set of items.</summary>
public abstract class GridElement<T> : GridElementBase
    where T : BaseItemData
{
    public T? Item => Data as T;

    /// <summary>The event that the grid's cells and its detail panel share.</summary>
    protected abstract RuntimeSetEvent<T, bool> Selection { get; }

    protected override void OnActivated()
    {
        Selection.RemoveListener(OnSelect);
        Selection.AddListener(OnSelect);
    }

    protected override void OnInactivated() => Selection.RemoveListener(OnSelect);

    protected override void SelectView(bool firstSelect)
    {
        if (Item is { } item)
            Selection.Invoke(item, firstSelect);
    }
}
