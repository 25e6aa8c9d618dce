using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>The base of the interactions. Each one creates, runs and saves the works of its kind.</summary>
[SharedAsset]
public abstract class AbstractInteraction : BaseIdObject, IWorkInteraction
{
    // An assignment is listed once for each of its works that depends on the definition.
    private readonly Dictionary<BaseIdObject, List<Assignment>> m_Dependencies = [];

    public abstract IReadOnlyList<IWorkInteraction> Blockers { get; }

    /// <summary>The kind of saved history that this interaction restores.</summary>
    public abstract Fb.AnyHistory HistoryType { get; }

    /// <summary>Whether a restored work makes sense on top of what the assignment already holds.</summary>
    public abstract bool IsValid(Assignment assignment, IWork work);

    public abstract Fb.HistoryT? Save(SaveLoad saveLoad, IWork work);

    public virtual void Preload(SaveLoad saveLoad, Fb.HistoryT history) { }

    public virtual Work? Load(SaveLoad saveLoad, Fb.HistoryT history) => null;

    public virtual Task Trigger(IWork work, WorkState state) => Task.CompletedTask;

    /// <summary>Forgets the works of the game that is being unloaded.</summary>
    public virtual void Unload() => m_Dependencies.Clear();

    public void RegisterDependencies(IWork work)
    {
        foreach (var definition in work.Data.Dependencies)
        {
            if (!m_Dependencies.TryGetValue(definition, out var assignments))
                m_Dependencies[definition] = assignments = [];
            assignments.Add(work.Assignment);
        }
    }

    public void UnregisterDependencies(IWork work)
    {
        foreach (var definition in work.Data.Dependencies)
        {
            if (!m_Dependencies.TryGetValue(definition, out var assignments))
                continue;
            assignments.Remove(work.Assignment);
            if (assignments.Count == 0)
                m_Dependencies.Remove(definition);
        }
    }

    protected IReadOnlyList<Assignment> DependentsOf(BaseIdObject definition) =>
        m_Dependencies.GetValueOrDefault(definition) ?? [];
}
