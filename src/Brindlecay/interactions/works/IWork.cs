namespace Brindlecay;

/// <summary>Something an assignment is busy with: the rules of an interaction, paired with their state.</summary>
public interface IWork
{
    Assignment Assignment { get; set; }
    IWorkData Data { get; }
    IWorkInteraction Interaction { get; }
    bool IsActive { get; }
    bool CanSave { get; }

    /// <summary>A few lines for the developer views.</summary>
    string ToSummary();
}

/// <summary>A work whose kinds of data and interaction are known.</summary>
public interface IWork<out TData, out TInteraction> : IWork
    where TData : IWorkData
    where TInteraction : IWorkInteraction
{
    new TData Data { get; }
    new TInteraction Interaction { get; }
}
