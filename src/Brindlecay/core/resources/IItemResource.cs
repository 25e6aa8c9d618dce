namespace Brindlecay;

/// <summary>An item that a resource counts.</summary>
public interface IItemResource
{
    Resource ItemResource { get; }
}
