/*
 * Fills the set of unlocked parts on a load and empties it on an unload. Preload must come before
 * Load, which adds the parts that Preload asked for. In between, Unlock and Lock change the set
 * and request a save only if something changed.
 */
namespace Brindlecay;

/// <summary>Locks and unlocks crafting parts, silently. Locks are not saved: every load unlocks them all.</summary>
public sealed class PartSystem : GameSystem
{
    [Wired]
    private readonly PartSet m_PartSetUnlocked = null!;

    public PartSet PartSetUnlocked => m_PartSetUnlocked;

    public bool IsLocked(Part part) => !m_PartSetUnlocked.Contains(part);

    public void Unlock(Part part)
    {
        if (!IsLocked(part))
            return;
        m_PartSetUnlocked.List.Add(part);
        SaveGameRequest.RequestSaveGame();
    }

    public void Lock(Part part)
    {
        // Remove returns false for a part that is not in the list, so locking it twice requests
        // one save.
        if (m_PartSetUnlocked.List.Remove(part))
            SaveGameRequest.RequestSaveGame();
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<Part>();

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var part in saveLoad.Preloaded<Part>())
            m_PartSetUnlocked.Add(part);
        return Task.CompletedTask;
    }

    public override void Unload() => m_PartSetUnlocked.RemoveAll(notify: false);
}
