namespace Brindlecay.Quests;

/// <summary>A value table: the place where commands, cards and pages keep their parameters.</summary>
public interface IReadWriteValues
{
    QuestValueHandle WriteString(string value);

    string ReadString(QuestValueHandle handle);

    QuestValueHandle WriteBool(bool value);

    bool ReadBool(QuestValueHandle handle);

    int ReadInt(QuestValueHandle handle);

    QuestValueHandle WriteInt(int value);

    /// <summary>A stored name that names no member reads as the member with value 0.</summary>
    T ReadEnum<T>(QuestValueHandle handle)
        where T : struct, Enum;

    /// <summary>A stored name that names no member is an error.</summary>
    Enum ReadEnum(Type type, QuestValueHandle handle);

    QuestValueHandle WriteEnum(Enum e);

    QuestValueHandle WriteAssetReference(string guid);

    AssetRef<Asset> ReadAssetReference(QuestValueHandle handle);

    /// <summary>Fetches one asset, loading it if needed. Null when it is missing or not a <typeparamref name="T"/>.</summary>
    Task<T?> ReadAssetAsync<T>(QuestValueHandle handle)
        where T : class;

    /// <summary>Reads an asset that <see cref="LoadAsync"/> covered. Null when it is missing or not a <typeparamref name="T"/>.</summary>
    T? ReadAssetSync<T>(QuestValueHandle handle)
        where T : class;

    /// <summary>Loads every asset the handles name, so that the content holding them can run without waiting.</summary>
    Task LoadAsync(IEnumerable<QuestValueHandle> handles);

    void ReleaseAssets();
}
