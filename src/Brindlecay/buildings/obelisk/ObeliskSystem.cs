using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Pitches a tent for each survivor who joins and lets it follow the progress of its deck.</summary>
public sealed class ObeliskSystem : GameSystem
{
    [Wired]
    private readonly LocationSet locationSet = null!;

    [Wired]
    private readonly LocationSystem locationSystem = null!;

    [Wired]
    private readonly AssignmentSystem assignmentSystem = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly ObeliskSet obeliskSet = null!;

    [Wired]
    private readonly EffectSystem effectSystem = null!;

    /// <summary>The survivors who have joined.</summary>
    [Authored]
    private CharacterSet characterSet = null!;

    /// <summary>A tent's deck counts only while it is worked in this world.</summary>
    [Authored]
    private World world = null!;

    /// <summary>Tried at every load and whenever a location is unlocked.</summary>
    [Authored]
    private Recipe recipe = null!;

    /// <summary>What moves the tents, listened to while a game is loaded.</summary>
    private readonly Subscriptions listening = new();

    public override void Save(SaveLoad saveLoad) =>
        saveLoad.tentsOffset = saveLoad.PackAll(
            obeliskSet.List.Select(tent => new Fb.TentT { AssetId = tent.Id, Index = tent.Index }),
            Fb.Tent.Pack
        );

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<Tent>();

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var saved in saveLoad.gameData.Tents)
            saveLoad.FindPreloaded<Tent>(saved.AssetId)?.Index = saved.Index;
        foreach (var tent in saveLoad.Preloaded<Tent>())
            obeliskSet.Add(tent);

        CheckForUnlock().Forget();
        foreach (var tent in obeliskSet.List.ToArray())
            PitchAndUpdate(tent);

        listening.Add(characterSet.OnAdded, OnCharacterJoined);
        listening.Add(assignmentSet.OnAdded, OnAssignmentChanged);
        listening.Add(assignmentSet.OnChanged, OnAssignmentChanged);
        listening.Add(assignmentSet.OnWorkChanged, OnWorkChanged);
        listening.Add(locationSet.OnAdded, OnLocationAdded);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (var tent in obeliskSet.List)
            tent.Index = 0;
        obeliskSet.RemoveAll(notify: true);

        listening.Clear();
    }

    private void OnCharacterJoined(Character character) => PitchAndUpdate(obeliskSet.Find(character));

    private void OnAssignmentChanged(Assignment assignment) => UpdateTent(obeliskSet.Find(assignment.Location));

    private void OnWorkChanged(IWork work) => UpdateTent(obeliskSet.Find((work as DeckWork)?.Data.Deck));

    private void OnLocationAdded(Location location) => CheckForUnlock().Forget();

    private Task CheckForUnlock() => effectSystem.RunIfAllowedAsync(recipe);

    private void PitchAndUpdate(Tent? tent)
    {
        TryToUnlock(tent);
        UpdateTent(tent);
    }

    private void TryToUnlock(Tent? tent)
    {
        if (tent is null || tent.IsCompleted || !characterSet.Contains(tent.Character))
            return;

        if (!locationSet.Contains(tent.Location))
        {
            locationSystem.AttachSync(tent.Location);
            locationSystem.Unlock(tent.Location, skipAnimation: true, showCloudVFX: false);
            tent.Index = Tent.FIRST_LEVEL;
        }
        if (assignmentSet.Find(tent.Location) is null)
            assignmentSystem.AttachSync(null, tent.Deck, tent.Location);
    }

    private void UpdateTent(Tent? tent)
    {
        if (tent is null || assignmentSet.Find(tent.Location) is not { } assignment)
            return;

        var work = assignment.GetWorks<DeckWork>().FirstOrDefault(work => work.Data.Deck == tent.Deck);
        if (work is not null && assignment.Location?.Owner.Owner != world)
            return;

        var step =
            work is null ? tent.Index
            : work.Data.HasEnded ? Tent.LastIndex
            : Math.Max(0, work.Data.History.PathHistory.Steps.Count - 1);
        locationSystem.SetState(tent.Location, Math.Max(0, Math.Min(step, tent.Location.LocationStates.Count - 1)));
        tent.Index = Math.Max(tent.Index, step);
        obeliskSet.OnChanged.Invoke(tent);
    }
}
