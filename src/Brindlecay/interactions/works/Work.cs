namespace Brindlecay;

/// <summary>The base of every work.</summary>
public abstract class Work(IWorkData data, IWorkInteraction interaction) : IWork
{
    /// <summary>Set when the work is attached, and kept after it is removed.</summary>
    public Assignment Assignment { get; set; } = null!;
    public IWorkData Data { get; } = data;
    public IWorkInteraction Interaction { get; } = interaction;
    public virtual bool IsActive => true;
    public virtual bool CanSave => true;

    public virtual string ToSummary() => GetType().Name;

    public override string ToString() => GetType().Name;
}

/// <summary>The base of a work with its own kinds of data and interaction.</summary>
public abstract class Work<TData, TInteraction>(TData data, TInteraction interaction)
    : Work(data, interaction),
        IWork<TData, TInteraction>
    where TData : IWorkData
    where TInteraction : IWorkInteraction
{
    public new TData Data => (TData)base.Data;
    public new TInteraction Interaction => (TInteraction)base.Interaction;
}
