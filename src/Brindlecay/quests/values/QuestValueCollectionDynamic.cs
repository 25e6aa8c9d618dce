/*
 * Keeps values in typed lists and hands out handles to them, with a dictionary that files handles
 * under names. A named Write stores the value first, then passes its handle to WriteHandle, which
 * files it and tells the listeners. Read goes the other way, from name to handle to value.
 */
namespace Brindlecay.Quests;

/// <summary>The scratch table of one work. It lives as long as the work's data and is never saved.</summary>
public sealed class QuestValueCollectionDynamic : IReadWriteValuesDynamic
{
    private readonly Dictionary<string, QuestValueHandle> _valueHandles = [];
    private readonly List<int> m_Ints = [];
    private readonly List<string> m_Strings = [];
    private readonly List<BaseIdObject> m_Objects = [];

    public event Action<string, QuestValueHandle>? OnChanged;

    /// <summary>
    /// A missing key gives default, so Read of an int yields 0. The cast unboxes, so a stored int
    /// cannot be read as a bool or a long.
    /// </summary>
    public T? Read<T>(string key) =>
        _valueHandles.TryGetValue(key, out QuestValueHandle handle) ? (T?)ReadDynamic(handle) : default;

    public QuestValueHandle Write(string key, string value) => WriteHandle(key, WriteStringDynamic(value));

    public QuestValueHandle Write(string key, int value) => WriteHandle(key, WriteIntDynamic(value));

    public QuestValueHandle Write(string key, bool value) => WriteHandle(key, WriteBoolDynamic(value));

    public QuestValueHandle Write(string key, BaseIdObject baseIdObject) =>
        WriteHandle(key, WriteAssetDynamic(baseIdObject));

    /// <summary>
    /// The name is filed before the event is raised, so a listener that reads the key sees the new
    /// value. The event is raised even when the value is unchanged.
    /// </summary>
    public QuestValueHandle WriteHandle(string key, QuestValueHandle handle)
    {
        _valueHandles[key] = handle;
        OnChanged?.Invoke(key, handle);
        return handle;
    }

    public object? ReadDynamic(QuestValueHandle handle) =>
        handle.valueType switch
        {
            QuestValueType.Int => ReadIntDynamic(handle),
            QuestValueType.Bool => ReadBoolDynamic(handle),
            QuestValueType.String => ReadStringDynamic(handle),
            QuestValueType.AssetReference => ReadAssetDynamic(handle),
            _ => null,
        };

    public QuestValueHandle WriteStringDynamic(string value) => m_Strings.Intern(value, QuestValueType.String);

    public string ReadStringDynamic(QuestValueHandle handle) => m_Strings[handle.valueIndex];

    public QuestValueHandle WriteIntDynamic(int value) => m_Ints.Intern(value, QuestValueType.Int);

    public int ReadIntDynamic(QuestValueHandle handle) => m_Ints[handle.valueIndex];

    /// <summary>
    /// Stored as 1 or 0 among the integers; only the handle's type tells ReadDynamic to give back a
    /// bool.
    /// </summary>
    public QuestValueHandle WriteBoolDynamic(bool value) => m_Ints.Intern(value ? 1 : 0, QuestValueType.Bool);

    public bool ReadBoolDynamic(QuestValueHandle handle) => ReadIntDynamic(handle) > 0;

    public QuestValueHandle WriteAssetDynamic(BaseIdObject baseIdObject) =>
        m_Objects.Intern(baseIdObject, QuestValueType.AssetReference);

    public BaseIdObject ReadAssetDynamic(QuestValueHandle handle) => m_Objects[handle.valueIndex];

    /// <summary>
    /// Names and values must go together, since a name left behind would point into an emptied
    /// list. Handles given out earlier are no longer valid. Listeners stay subscribed and are not
    /// told.
    /// </summary>
    public void Clear()
    {
        _valueHandles.Clear();
        m_Ints.Clear();
        m_Strings.Clear();
        m_Objects.Clear();
    }
}
