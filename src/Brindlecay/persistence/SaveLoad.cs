using Google.FlatBuffers;
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>
/// One save, being built or being read. Each system writes its section into <see cref="builder"/> and stores the
/// offset here; on a load it finds the section in <see cref="gameData"/>.
/// </summary>
public sealed partial class SaveLoad
{
    public byte[]? UncompressedBytes { get; private set; }

    /// <summary>What a save file or a cloud slot holds.</summary>
    public byte[]? CompressedBytes { get; private set; }

    public FlatBufferBuilder builder { get; private set; } = new(1);

    // One offset for each section of the root; a section that no system sets is left out of the save.
    public VectorOffset variableOffset;
    public VectorOffset buildingsOffset;
    public VectorOffset worldsOffset;
    public VectorOffset assignmentsOffset;
    public VectorOffset charactersOffset;
    public VectorOffset capsOffset;
    public VectorOffset resourcesOffset;
    public Offset<Fb.Campfire> campfireOffset;
    public Offset<Fb.Factory> factoryOffset;
    public Offset<Fb.Smithy> smithyOffset;
    public VectorOffset chestsOffset;
    public Offset<Fb.DailyReward> dailyRewardOffset;
    public Offset<Fb.Shop> shopOffset;
    public Offset<Fb.KeyValueStore> keyValueStoreOffset;
    public Offset<Fb.Tutorial> tutorialOffset;
    public Offset<Fb.Hourglass> hourglassOffset;
    public Offset<Fb.DailyQuest> dailyQuestOffset;
    public Offset<Fb.Energy> energyOffset;
    public Offset<Fb.Login> loginOffset;
    public VectorOffset messageOffset;
    public VectorOffset tentsOffset;

    /// <summary>
    /// The sections, after <see cref="Load"/> or <see cref="Save"/>. An absent list is empty; an absent table or
    /// text is null.
    /// </summary>
    public Fb.GameDataT gameData { get; private set; } = new();

    /// <summary>The sequence number of the save, which its file name and its cloud slot carry too.</summary>
    public int Counter { get; set; }

    /// <summary>The save version of the build that wrote it.</summary>
    public int Version { get; set; }

    /// <summary>The last <see cref="Save"/> or <see cref="Load"/> failed.</summary>
    public bool HasError { get; private set; }

    /// <summary>No game was read into this: it is a new game, or a snapshot built by the systems.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>A save that was read is valid only with the sections that every real game has.</summary>
    public bool IsValid => !HasError && (IsEmpty || (CompressedBytes is not null && HasEssentialSections));

    private bool HasEssentialSections =>
        gameData
            is {
                Characters.Count: > 0,
                Resources.Count: > 0,
                Worlds.Count: > 0,
                Assignments.Count: > 0,
                Buildings.Count: > 0,
            };

    /// <summary>Writes one table, such as <c>Pack(new Fb.EnergyT { HasTurbine = true }, Fb.Energy.Pack)</c>.</summary>
    public Offset<TTable> Pack<TRow, TTable>(TRow row, Func<FlatBufferBuilder, TRow, Offset<TTable>> pack)
        where TTable : struct => pack(builder, row);

    /// <summary>Writes a section that is a list of tables, such as <c>PackAll(rows, Fb.Tent.Pack)</c>.</summary>
    public VectorOffset PackAll<TRow, TTable>(
        IEnumerable<TRow> rows,
        Func<FlatBufferBuilder, TRow, Offset<TTable>> pack
    )
        where TTable : struct => builder.CreateVectorOfTables(rows.Select(row => pack(builder, row)).ToArray());

    /// <summary>
    /// Finishes the buffer and compresses it; null when that fails. It may be called again after the counter has
    /// changed, since the sections stay in the builder.
    /// </summary>
    public byte[]? Save()
    {
        keyValueStoreOffset = Fb.KeyValueStore.Pack(builder, WriteKeyValueStore());
        Version = GlobalSettings.Instance.Version;
        var root = WriteRoot();
        try
        {
            builder.Finish(root.Value);
            UncompressedBytes = builder.SizedByteArray();
            gameData = Fb.GameDataT.DeserializeFromBinary(UncompressedBytes);
            CompressedBytes = CompressBytes(UncompressedBytes, 1);
            HasError = false;
        }
        catch (Exception exception)
        {
            FirebaseHelper.LogException(exception);
            DropBytes();
            HasError = true;
        }
        return CompressedBytes;
    }

    /// <summary>
    /// Reads a compressed save. Every table is unpacked here, so damage shows as <see cref="HasError"/> before
    /// any system has touched the running game.
    /// </summary>
    public void Load(byte[]? bytes)
    {
        CompressedBytes = bytes;
        UncompressedBytes = bytes is null ? null : UncompressBytes(bytes, 1);
        HasError = UncompressedBytes is null;
        if (UncompressedBytes is null)
            return;

        try
        {
            gameData = Fb.GameDataT.DeserializeFromBinary(UncompressedBytes);
            ReadKeyValueStore(gameData.KeyValueStore);
            Counter = gameData.Counter;
            Version = gameData.Version;
            IsEmpty = false;
        }
        catch (Exception exception)
        {
            FirebaseHelper.LogException(exception);
            DropBytes();
            HasError = true;
            IsEmpty = true;
        }
    }

    /// <summary>Turns this into the save of a new game: valid, of the current version, with no sections.</summary>
    public void Empty()
    {
        Load(new SaveLoad().Save());
        IsEmpty = true;
    }

    public void Clear()
    {
        builder = new FlatBufferBuilder(1);
        preloadedKeys.Clear();
        preloadedLabels.Clear();
        preloadedObjects.Clear();
        stringDict.Clear();
        intDict.Clear();
        DropBytes();
        Version = 0;
        HasError = false;
        IsEmpty = true;
    }

    /// <summary>Wraps the data in a zlib stream, <paramref name="repeat"/> times over.</summary>
    public static byte[] CompressBytes(byte[] data, int repeat)
    {
        for (var pass = 0; pass < repeat; pass++)
            data = Zlib.Compress(data);
        return data;
    }

    /// <summary>Undoes <see cref="CompressBytes"/>; null when the data is damaged or holds nothing.</summary>
    public static byte[]? UncompressBytes(byte[] data, int repeat)
    {
        try
        {
            for (var pass = 0; pass < repeat; pass++)
            {
                data = Zlib.Decompress(data);
                if (data.Length == 0)
                    return null;
            }
            return data;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            FirebaseHelper.LogException(exception);
            return null;
        }
    }

    private void DropBytes() => UncompressedBytes = CompressedBytes = null;

    private Offset<Fb.GameData> WriteRoot() =>
        Fb.GameData.CreateGameData(
            builder,
            variableOffset,
            capsOffset,
            resourcesOffset,
            worldsOffset,
            buildingsOffset,
            charactersOffset,
            assignmentsOffset,
            campfireOffset,
            factoryOffset,
            smithyOffset,
            shopOffset,
            chestsOffset,
            dailyRewardOffset,
            keyValueStoreOffset,
            tutorialOffset,
            hourglassOffset,
            Counter,
            Version,
            dailyQuestOffset,
            energyOffset,
            loginOffset,
            messageOffset,
            tentsOffset
        );
}
