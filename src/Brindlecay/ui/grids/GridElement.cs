namespace Brindlecay.UI;

/// <summary>A cell whose selection goes through the <c>OnSelect</c> event of a set of items.</summary>
public abstract class GridElement<T> : GridElementBase
    where T : BaseItemData
{
    private readonly Subscriptions subscriptions = new();

    public T? Item => Data as T;

    /// <summary>The event that the grid's cells and its detail panel share.</summary>
    protected abstract RuntimeSetEvent<T, bool> Selection { get; }

    protected override void OnActivated()
    {
        base.OnActivated();
        subscriptions.Clear();
        subscriptions.Add(Selection, OnSelect);
        Listen(subscriptions);
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
    }

    /// <summary>Adds what the cell listens to while it is active.</summary>
    protected virtual void Listen(Subscriptions events) { }

    protected override void SelectView(bool firstSelect)
    {
        if (Item is { } item)
            Selection.Invoke(item, firstSelect);
    }
}
