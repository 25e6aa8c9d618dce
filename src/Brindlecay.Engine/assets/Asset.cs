namespace Brindlecay.Engine;

/// <summary>
/// One shared piece of data: a definition, a system, a set, a sprite or a template. Each application has its own
/// instances, so an asset may carry live state.
/// </summary>
public abstract class Asset
{
    /// <summary>Unique over all content. It is the asset's key in the store, and what saves refer to.</summary>
    public string Id { get; init; } = "";

    /// <summary>The authored <c>name</c>, or else the id.</summary>
    public string Name
    {
        get => field ?? Id;
        init;
    }

    /// <summary>The authored labels. The full names of the asset's class and its bases are labels too.</summary>
    public IReadOnlyList<string> Labels { get; init; } = [];

    public override string ToString() => $"{GetType().Name} '{Id}'";

    /// <summary>
    /// Fills the asset from its YAML entry, less the class, name and labels. Every other asset exists by now, but
    /// may not have been read yet.
    /// </summary>
    protected internal virtual void Read(ContentNode node) => node.Bind(this);

    /// <summary>Runs when every asset has been read without an error.</summary>
    protected internal virtual void OnAfterRead() { }

    /// <summary>Reports, through the entry's node, what can only be judged after every <see cref="OnAfterRead"/>.</summary>
    protected internal virtual void Check(ContentNode node) { }

    /// <summary>
    /// Reports, when entries have faults that keep <see cref="Check"/> from running, what can be judged all the same, so
    /// that an author sees those faults in the same start. Anything it reads may have been left unread by a fault.
    /// </summary>
    protected internal virtual void CheckDespiteFaults(ContentNode node) { }

    /// <summary>Runs last, when the content has been found sound.</summary>
    protected internal virtual void OnEnabled() { }
}
