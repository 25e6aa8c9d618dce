namespace Brindlecay;

/// <summary>The state of one work.</summary>
public interface IWorkData
{
    /// <summary>Values kept by name for as long as the work lives; never saved.</summary>
    IReadWriteValuesDynamic Dynamic { get; }

    /// <summary>The deck or story from which the work's commands read their arguments.</summary>
    IReadWriteValues ReadWriteValues { get; }

    /// <summary>The definitions whose change makes the work be evaluated again.</summary>
    List<BaseIdObject> Dependencies { get; set; }
}

/// <summary>What the data of every kind of work has in common.</summary>
public abstract class WorkData : IWorkData
{
    public IReadWriteValuesDynamic Dynamic { get; } = new QuestValueCollectionDynamic();
    public abstract IReadWriteValues ReadWriteValues { get; }
    public List<BaseIdObject> Dependencies { get; set; } = [];
}
