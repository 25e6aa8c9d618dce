using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>The rules of one kind of work.</summary>
public interface IWorkInteraction
{
    /// <summary>The interactions whose works are paused when a work of this one covers them.</summary>
    IReadOnlyList<IWorkInteraction> Blockers { get; }

    /// <summary>Writes a work into the save; null leaves it out.</summary>
    Fb.HistoryT? Save(SaveLoad saveLoad, IWork work);

    /// <summary>Asks for the assets that <see cref="Load"/> will need.</summary>
    void Preload(SaveLoad saveLoad, Fb.HistoryT history);

    /// <summary>Rebuilds a saved work; null drops it.</summary>
    Work? Load(SaveLoad saveLoad, Fb.HistoryT history);

    Task Trigger(IWork work, WorkState state);
}
