using System.Text.Json;

namespace Brindlecay;

/// <summary>
/// Keeps copies of the save in the player's data at the backend, and after login brings one back that has more
/// progress than the local game or that support has put under "force".
/// </summary>
public sealed class PlayfabSaveLoad : Singleton<PlayfabSaveLoad>
{
    public const string INFO = "info";
    public const string FORCE = "force";

    [Wired]
    private readonly SaveLoadSystem saveLoadSystem = null!;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    [Wired("experience")]
    private readonly Resource XP = null!;

    /// <summary>Stays false until it is settled that an upload would not replace a better game.</summary>
    private bool canSave;

    /// <summary>The data folder, where this computer's backend keeps the slots, was made again and has lost them.</summary>
    private bool isWriteBackDue;

    /// <summary>An upload writes the last slot that is due, so the slow ones come last.</summary>
    /// <summary>Slots dated after the trusted time, by id, with the time from which they count instead.</summary>
    private readonly Dictionary<string, DateTime> redated = [];
    private bool hasLoggedRedating;

    public IReadOnlyList<PlayfabSaveSetting> settings { get; init; } =
    [new("saveGame0", minutes: 1), new("saveGame1", hours: 1), new("saveGame2", days: 1)];

    public PlayfabPlayerInfo? Info { get; private set; }

    /// <summary>Raised whenever the index has been read from the backend.</summary>
    public RuntimeSetEvent<PlayfabPlayerInfo> OnChange { get; } = new();

    private static IBackend Backend => PlatformServices.Current.Backend;

    private bool IsPlaying => gameSet.isLoaded && !gameSet.hasIntro;

    /// <summary>Uploads a save into the slot that is due, if one is.</summary>
    public void Save(SaveLoad saveLoad, IReadOnlyList<string> keysToRemove)
    {
        if (!canSave || !IsPlaying)
            return;

        if (!saveLoad.IsValid)
            saveLoad.Save();
        if (saveLoad is not { IsValid: true, CompressedBytes: { } bytes })
            return;

        var info = Info ??= new PlayfabPlayerInfo();
        var slot = TakeDueSlot(info, saveLoad.Counter);
        if (slot is null)
            LogNoSlotDue(info, saveLoad.Counter);
        info.games.RemoveAll(game => keysToRemove.Contains(game.id));
        info.counter = saveLoad.Counter;
        if (slot is null || keysToRemove.Count == 0)
            return;

        Upload(
                new() { [slot.id] = Convert.ToBase64String(bytes), [INFO] = JsonSerializer.Serialize(info) },
                keysToRemove
            )
            .Forget();
    }

    /// <summary>Reads the index and any forced save or, given keys, loads that slot as the game.</summary>
    /// <param name="checkOnlineGame">Whether to load the best slot if it has more progress than the local game.</param>
    public void Load(bool checkOnlineGame, IReadOnlyList<string>? keys = null) =>
        Download(checkOnlineGame, keys is { Count: > 0 } ? keys : [INFO, FORCE]).Forget();

    public IEnumerable<Wait> CheckAfterLogin()
    {
        yield return Wait.Until(() => Backend.IsLoggedIn);
        Load(checkOnlineGame: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        saveLoadSystem.OnSave.AddListener(OnSave);
        saveLoadSystem.OnFolderRestored.AddListener(OnFolderRestored);
    }

    protected override void OnDestroyed()
    {
        saveLoadSystem.OnSave.RemoveListener(OnSave);
        saveLoadSystem.OnFolderRestored.RemoveListener(OnFolderRestored);
        base.OnDestroyed();
    }

    private static void Report(string request, ServiceException error) =>
        FirebaseHelper.LogException(new InvalidOperationException($"{request}: {error.Message} {error.Report}", error));

    private static SaveLoad Decode(string text)
    {
        var save = new SaveLoad();
        try
        {
            save.Load(Convert.FromBase64String(text));
        }
        catch (FormatException error)
        {
            FirebaseHelper.LogException(error);
            save.Load(null);
        }
        return save;
    }

    private void OnSave(SaveLoad saveLoad)
    {
        if (isWriteBackDue)
            WriteBack(saveLoad);
        Save(saveLoad, [FORCE]);
    }

    private void OnFolderRestored() => isWriteBackDue = true;

    /// <summary>Every slot that the index names gets the newest save, and the index goes back with them.</summary>
    private void WriteBack(SaveLoad saveLoad)
    {
        if (!canSave || !IsPlaying || Info is not { games.Count: > 0 } info)
            return;
        if (!saveLoad.IsValid)
            saveLoad.Save();
        if (saveLoad is not { IsValid: true, CompressedBytes: { } bytes })
            return;

        isWriteBackDue = false;
        var text = Convert.ToBase64String(bytes);
        Dictionary<string, string> data = new() { [INFO] = JsonSerializer.Serialize(info) };
        foreach (var game in info.games)
            data[game.id] = text;
        Upload(data, []).Forget();
    }

    private PlayfabGameInfo? TakeDueSlot(PlayfabPlayerInfo info, int counter)
    {
        var progress = (uint)XP.Amount.Value;
        foreach (var setting in settings.Reverse())
        {
            if (info.games.Find(game => game.id == setting.id) is not { } slot)
                info.games.Add(slot = new PlayfabGameInfo { id = setting.id, progress = progress });

            var now = hourglassSystem.UtcNow;
            if (hourglassSystem.IsEnforced && now - WrittenAt(slot, now) > setting.TimeSpan)
            {
                redated.Remove(slot.id);
                slot.Date = now;
                slot.counter = counter;
                slot.progress = progress;
                return slot;
            }
        }
        return null;
    }

    /// <summary>
    /// When the slot counts as written. One dated after now was written while the clock stood further on: it counts
    /// from the moment that was first seen, so that each slot still waits its own interval and the copies of different
    /// ages survive, yet none waits for the clock to come back. Its stored date is left as it is.
    /// </summary>
    private DateTime WrittenAt(PlayfabGameInfo slot, DateTime now)
    {
        if (slot.Date <= now)
        {
            redated.Remove(slot.id);
            return slot.Date;
        }
        if (redated.TryGetValue(slot.id, out var seen) && seen <= now)
            return seen;

        if (!hasLoggedRedating)
            Log.Info(
                $"The cloud slot {slot.id} is dated {slot.Date:O}, after the trusted time {now:O}; slots dated ahead count their interval from now."
            );
        hasLoggedRedating = true;
        redated[slot.id] = now;
        return now;
    }

    private void LogNoSlotDue(PlayfabPlayerInfo info, int counter)
    {
        if (!hourglassSystem.IsEnforced)
        {
            Log.Info($"Save {counter}: no cloud slot is written while the clock is not trusted.");
            return;
        }
        var now = hourglassSystem.UtcNow;
        var next = settings
            .Select(setting =>
                (setting.id, due: WrittenAt(info.games.Find(game => game.id == setting.id)!, now) + setting.TimeSpan)
            )
            .MinBy(slot => slot.due);
        Log.Info(
            $"Save {counter}: no cloud slot is due; {next.id} is next, in {ViewUtils.FormatTime((next.due - now).TotalSeconds)}."
        );
    }

    private async Task Upload(Dictionary<string, string> data, IReadOnlyList<string> keysToRemove)
    {
        try
        {
            await Backend.UpdateUserDataAsync(data, keysToRemove);
            Load(checkOnlineGame: false);
        }
        catch (ServiceException error)
        {
            Report("Update user data", error);
        }
    }

    private async Task Download(bool checkOnlineGame, IReadOnlyList<string> keys)
    {
        try
        {
            var result = await Backend.GetUserDataAsync(keys);
            StartRoutine(ProcessUserDataRequest(result, checkOnlineGame));
        }
        catch (ServiceException error)
        {
            Report("Get user data", error);
            saveLoadSystem.SettleCloud(restored: false);
        }
    }

    private IEnumerable<Wait> ProcessUserDataRequest(
        IReadOnlyList<KeyValuePair<string, string>> result,
        bool checkOnlineGame
    )
    {
        foreach (var (key, value) in result)
        {
            if (key != INFO)
            {
                yield return Wait.For(LoadBytesDelayed(value));
                yield break;
            }

            var info = JsonSerializer.Deserialize<PlayfabPlayerInfo>(value) ?? new PlayfabPlayerInfo();
            Info = info;
            OnChange.Invoke(info);
            if (!checkOnlineGame)
                continue;

            yield return Wait.Until(() => saveLoadSystem.isLoaded && !gameSet.hasIntro);
            if (info.games.MaxBy(game => game.progress) is { } best && XP.Amount.Value < best.progress)
            {
                Load(checkOnlineGame: false, [best.id]);
                yield break;
            }
        }
        canSave = true;
        saveLoadSystem.SettleCloud(restored: false);
    }

    // A copy that is broken, or that fails to load, leaves uploads off: it may be all there is of a better game.
    private IEnumerable<Wait> LoadBytesDelayed(string text)
    {
        yield return Wait.Until(() => IsPlaying);
        var save = Decode(text);
        if (!save.IsValid)
        {
            saveLoadSystem.SettleCloud(restored: false);
            yield break;
        }

        canSave = false;
        gameSet.OnUnloaded.Invoke();
        yield return Wait.Seconds(GameSet.WAIT_UNLOAD);
        while (!saveLoadSystem.CanLoad)
            yield return Wait.Frame;

        var load = saveLoadSystem.LoadGame(save);
        yield return Wait.For(load);
        canSave = load.Result;
        saveLoadSystem.SettleCloud(load.Result);
    }
}
