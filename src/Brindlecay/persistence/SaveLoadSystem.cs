namespace Brindlecay;

/// <summary>
/// Takes every system through loading and saving. It counts as loaded only when a whole game is, and writes nothing
/// otherwise, so a save that fails to load is never replaced by what little of it did.
/// </summary>
public sealed partial class SaveLoadSystem : GameSystem
{
    private const float SecondsBeforeRecipes = 0.04f;

    private readonly Lock accessCachedSaveLoad = new();

    [Wired]
    private readonly EffectSystem effectSystem = null!;

    private bool hasFixKey;

    public RuntimeSetEvent<SaveLoad> OnLoad { get; } = new();

    /// <summary>Raised with the snapshot after an autosave, even one that the disk refused.</summary>
    public RuntimeSetEvent<SaveLoad> OnSave { get; } = new();

    /// <summary>Raised with the snapshot once an autosave is safely in its file.</summary>
    public RuntimeSetEvent<SaveLoad> OnWritten { get; } = new();

    public RuntimeSetEvent OnUnload { get; } = new();

    /// <summary>In the order of loading and saving. Each may rely on those before it being loaded.</summary>
    public List<AbstractSystem> systems { get; init; } = [];

    /// <summary>Run when a new game is loaded.</summary>
    public List<Recipe> InitRecipes { get; init; } = [];

    /// <summary>Run once for each game, when it is first loaded from a save.</summary>
    public List<Recipe> FixRecipes { get; init; } = [];

    /// <summary>Saves shipped for the developer panel.</summary>
    public List<AssetRef<BakedSave>> bakedInSaves { get; init; } = [];

    public bool isLoaded { get; private set; }
    public bool isLoading { get; private set; }

    /// <summary>The cached snapshot is being written to a file.</summary>
    public bool isSaving { get; private set; }

    /// <summary>The last load ended with no game. The files are as they were, and the player has to be told.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>The last snapshot, or the save that was loaded since.</summary>
    public SaveLoad CachedSaveLoad
    {
        get
        {
            lock (accessCachedSaveLoad)
                return field;
        }
        private set
        {
            lock (accessCachedSaveLoad)
                field = value;
        }
    } = new();

    public bool CanLoad => !isLoading && !isSaving;

    public override bool CanSave => isLoaded && CanLoad && systems.TrueForAll(static system => system.CanSave);

    /// <summary>The driver is never one of the systems that it loads, so it has no share of a save to read.</summary>
    public override Task Load(SaveLoad saveLoad) =>
        throw new NotSupportedException("The save-load system loads the others; call LoadGame.");

    public override void Unload()
    {
        isLoaded = false;
        for (var i = systems.Count - 1; i >= 0; i--)
            systems[i].Unload();
        OnUnload.Invoke();
    }

    /// <summary>
    /// Loads the file at a path or, failing that, the best file there is. A new game starts only when no file holds
    /// one: if some do and none will load, the result is <see cref="LoadFailed"/>.
    /// </summary>
    public async Task LoadGame(string? path = null, Action<Amount>? callback = null)
    {
        if (!CanLoad)
            return;

        var paths = GetSaveGames().Where(file => file.type != CUSTOM_FOLDER).Select(file => file.path);
        List<string> damaged = [.. Folder.Impostors()];
        var foundGame = false;
        foreach (var candidate in string.IsNullOrEmpty(path) ? paths : paths.Prepend(path).Distinct())
        {
            // A file that cannot be opened just now may still hold the player's game.
            var save = Read(candidate);
            foundGame |= save is null or { IsValid: true };
            if (save is { IsValid: true, CompressedBytes: { } bytes } && await TryLoad(save, callback))
            {
                BackupToLastGoodKnown(bytes).Forget();
                PutAside(damaged, candidate);
                return;
            }
            if (save is { IsValid: false } && File.Exists(candidate) && Folder.IsRotated(candidate))
                damaged.Add(candidate);
        }

        LoadFailed = foundGame || !await TryLoad(NewGame(), callback);
        if (!LoadFailed)
            PutAside(damaged, loaded: null);
    }

    /// <summary>Damaged saves go out of the five places, and the player is told what the game goes on from.</summary>
    /// <param name="loaded">The file that loaded in their place; none for a new game.</param>
    private void PutAside(List<string> damaged, string? loaded)
    {
        if (damaged.Count == 0 || SetAside(damaged) is not (> 0 and var count))
            return;
        FirebaseHelper.LogException(
            new InvalidDataException(
                $"{count} damaged save(s) put aside; the game goes on from {loaded ?? "a new game"}."
            )
        );
        SetDamaged(new DamagedSaves(count, loaded is null ? null : LocalTime(File.GetLastWriteTimeUtc(loaded))));
    }

    /// <summary>Replaces the running game by a save. If that save will not load, the best file is loaded again.</summary>
    /// <returns>Whether the save is now the game; false too while a load or a write is running.</returns>
    public async Task<bool> LoadGame(SaveLoad saveLoad, Action<Amount>? callback = null)
    {
        if (!CanLoad)
            return false;

        if (await TryLoad(saveLoad, callback))
        {
            SaveGameRequest.RequestSaveGame();
            return true;
        }

        await LoadGame(path: null, callback);
        if (LoadFailed)
            Toaster.Spawn(TranslationProvider.Text("save_load_failed"), float.MaxValue);
        return false;
    }

    /// <summary>Has every system write its state into a new snapshot, which replaces the cached one when it is whole.</summary>
    public void SaveGameToCacheSync()
    {
        if (!isLoaded || !CanLoad)
            return;

        try
        {
            var snapshot = new SaveLoad();
            foreach (var system in systems)
                system.Save(snapshot);
            if (hasFixKey)
                snapshot.SetInt(C.FixKey, 1);
            CachedSaveLoad = snapshot;
            hasSnapshot = true;
        }
        catch (Exception error)
        {
            ReportAndSaveAgain(error);
        }
    }

    /// <summary>Tells the listeners that an autosave has ended.</summary>
    public void NotifySaved()
    {
        if (!HadSavingErrors)
            OnSave.Invoke(CachedSaveLoad);
    }

    protected override void Check(ContentNode node)
    {
        // A plain GameSystem has no state, so only that may be left out.
        foreach (var missing in Assets.All<AbstractSystem>().Except([this, .. systems]))
        {
            if (missing.GetType() != typeof(GameSystem))
                node.Error($"'{missing.Id}' is not among the systems, so it would never be loaded or saved");
        }
    }

    private static DateTimeOffset LocalTime(DateTime utc) =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(utc, TimeSpan.Zero), App.Current.Clock.LocalTimeZone);

    private static SaveLoad NewGame()
    {
        var save = new SaveLoad();
        save.Empty();
        return save;
    }

    private async Task<bool> TryLoad(SaveLoad save, Action<Amount>? callback)
    {
        try
        {
            counter = Math.Max(Math.Max(counter, save.Counter), Folder.HighestCounter());
            save.Counter = counter;
            Unload();

            isLoading = true;
            foreach (var system in systems)
                system.Preload(save);
            await save.Preload(callback);
            foreach (var system in systems)
                await system.Load(save);

            hasFixKey = save.HasIntKey(C.FixKey);
            if (save.IsEmpty)
            {
                await RunRecipes(InitRecipes);
            }
            else if (!hasFixKey)
            {
                await RunRecipes(FixRecipes);
                hasFixKey = true;
            }
        }
        catch (Exception error)
        {
            FirebaseHelper.LogException(error);
            return false;
        }
        finally
        {
            isLoading = false;
        }

        CachedSaveLoad = save;
        hasSnapshot = false;
        LoadFailed = false;
        isLoaded = true;
        OnLoad.Invoke(save);
        return true;
    }

    // Every listed recipe runs: their conditions are not asked.
    private async Task RunRecipes(List<Recipe> recipes)
    {
        await Delay.RealSeconds(SecondsBeforeRecipes);
        using var _ = SaveGameRequest.Prevent();
        foreach (var recipe in recipes)
            await effectSystem.RunAsync(recipe);
    }
}
