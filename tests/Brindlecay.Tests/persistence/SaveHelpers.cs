namespace Brindlecay.Tests.Persistence;

/// <summary>The save tests tell one moment of a game from another by its gems.</summary>
internal static class SaveHelpers
{
    extension(TestGame game)
    {
        public SaveLoadSystem Saves => game.Get<SaveLoadSystem>();

        public int Gems
        {
            get => game.Get<Resource>("gem").Value;
            set => game.Get<ResourceSystem>().SetValue(game.Get<Resource>("gem"), value);
        }

        public void SaveWithGems(params int[] amounts)
        {
            foreach (var gems in amounts)
            {
                game.Gems = gems;
                game.Save();
            }
        }

        /// <summary>The paths of a folder's saves, newest first. The game need not be running.</summary>
        public string[] Files(string? folder = SaveLoadSystem.AUTOSAVE_FOLDER) =>
            [.. new SaveFolder(game.DataFolder).List(folder).Select(file => file.path)];

        /// <summary>The bytes that a save taken now would hold.</summary>
        public byte[] Snapshot()
        {
            game.RunUntil(() => game.Saves.CanSave);
            game.Saves.SaveGameToCacheSync();
            return game.Saves.CachedSaveLoad.Save()!;
        }
    }

    public static SaveLoad Read(byte[]? bytes)
    {
        var save = new SaveLoad();
        save.Load(bytes);
        return save;
    }
}

/// <summary>A system that breaks when it is told to.</summary>
internal sealed class FaultySystem : GameSystem
{
    public Predicate<SaveLoad> FailsToLoad { get; init; } = _ => false;
    public bool FailsToSave { get; set; }

    public static TestGameOptions FailingWhen(Predicate<SaveLoad> failsToLoad) =>
        new()
        {
            ExpectsCrashReports = true,
            BeforeBoot = game => game.Saves.systems.Add(new FaultySystem { FailsToLoad = failsToLoad }),
        };

    public static bool HasGems(SaveLoad save, int gems) =>
        save.gameData.Resources.Exists(saved => saved.AssetId == "gem" && saved.Value == gems);

    public override Task Load(SaveLoad saveLoad) =>
        FailsToLoad(saveLoad) ? throw new InvalidOperationException("Broken load") : Task.CompletedTask;

    public override void Save(SaveLoad saveLoad)
    {
        if (FailsToSave)
            throw new InvalidOperationException("Broken save");
    }
}
