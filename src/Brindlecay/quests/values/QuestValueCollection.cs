/*
 * Stores parameters in three lists, and a handle holds a value's type and its index in the
 * matching list. Booleans share the integers, and enumerations share the strings. Read only keeps
 * the YAML node; OnAfterRead lowers it into the table. During play, LoadAsync must cover an asset
 * before ReadAssetSync can return it, and ReleaseAssets ends that period.
 */
namespace Brindlecay.Quests;

/// <summary>
/// The value table behind every deck, story and recipe. It is written once, when the content is read, and only read
/// during play.
/// </summary>
public class QuestValueCollection : BaseIdObject, IReadWriteValues
{
    /// <summary>
    /// One slot for each asset reference, at the same index. The array is null before the first
    /// load and after a release; a slot is null until its asset is asked for.
    /// </summary>
    private Task<Asset?>?[]? operations;
    private ContentNode? entry;

    public IReadOnlyList<AssetRef<Asset>> AssetReferences => m_AssetReferences;

    internal List<int> m_Ints { get; } = [];

    internal List<string> m_Strings { get; } = [];

    internal List<AssetRef<Asset>> m_AssetReferences { get; } = [];

    public QuestValueHandle WriteString(string value) => m_Strings.Intern(value, QuestValueType.String);

    public string ReadString(QuestValueHandle handle) => m_Strings[handle.valueIndex];

    public QuestValueHandle WriteBool(bool value) => m_Ints.Intern(value ? 1 : 0, QuestValueType.Bool);

    public bool ReadBool(QuestValueHandle handle) => ReadInt(handle) > 0;

    public int ReadInt(QuestValueHandle handle) => m_Ints[handle.valueIndex];

    public QuestValueHandle WriteInt(int value) => m_Ints.Intern(value, QuestValueType.Int);

    public T ReadEnum<T>(QuestValueHandle handle)
        where T : struct, Enum => Enum.TryParse(ReadString(handle), out T member) ? member : default;

    public Enum ReadEnum(Type type, QuestValueHandle handle) => (Enum)Enum.Parse(type, ReadString(handle));

    /// <summary>
    /// A value without a member name is stored as its digits, which Enum.Parse and TryParse accept
    /// as well.
    /// </summary>
    public QuestValueHandle WriteEnum(Enum e) => m_Strings.Intern(e.ToString(), QuestValueType.Enum);

    /// <summary>
    /// A guid already in the list keeps its index: writing a, b, a gives 0, 1, 0. Handles to the
    /// same asset thus share one load slot.
    /// </summary>
    public QuestValueHandle WriteAssetReference(string guid)
    {
        int index = m_AssetReferences.FindIndex(reference => reference.Key == guid);
        if (index < 0)
        {
            index = m_AssetReferences.Count;
            m_AssetReferences.Add(new AssetRef<Asset>(guid));
        }
        return new QuestValueHandle(QuestValueType.AssetReference, index);
    }

    public AssetRef<Asset> ReadAssetReference(QuestValueHandle handle) => m_AssetReferences[handle.valueIndex];

    /// <summary>
    /// A negative index means no asset. This load is not recorded in operations, so ReadAssetSync
    /// cannot see it.
    /// </summary>
    public async Task<T?> ReadAssetAsync<T>(QuestValueHandle handle)
        where T : class => handle.valueIndex < 0 ? null : await ReadAssetReference(handle).LoadAsync() as T;

    public T? ReadAssetSync<T>(QuestValueHandle handle)
        where T : class
    {
        if (handle.valueType != QuestValueType.AssetReference)
        {
            throw new ArgumentException(
                $"Wrong handle type. Passed {handle.valueType} instead of {QuestValueType.AssetReference}"
            );
        }

        if (operations is not { Length: > 0 } || operations[handle.valueIndex] is not { } load)
            throw new InvalidOperationException("Objects haven't been loaded yet. Use LoadAsync method");

        // Checking for success first keeps Result from blocking on a running load or throwing for
        // a failed one; both give null.
        return load.IsCompletedSuccessfully ? load.Result as T : null;
    }

    public async Task LoadAsync(IEnumerable<QuestValueHandle> handles)
    {
        // The array is sized once, so all references must be written before the first load.
        operations ??= new Task<Asset?>?[m_AssetReferences.Count];

        // Start them all before waiting for any, so that the whole list costs one wait.
        List<Task> loads = [];
        foreach (QuestValueHandle handle in handles)
        {
            // Other kinds of value and empty references are skipped. A slot that is already filled
            // is reused, so repeated calls do not load an asset twice.
            if (handle is { valueType: QuestValueType.AssetReference, valueIndex: >= 0 and var index })
                loads.Add(operations[index] ??= Assets.LoadAsync<Asset>(m_AssetReferences[index].Key));
        }

        foreach (Task load in loads)
            await load;
    }

    public void ReleaseAssets()
    {
        // Each slot stands for one load, so its asset is released once, however many handles named
        // it. Running, failed and empty loads are passed over.
        foreach (Task<Asset?>? load in operations ?? [])
        {
            if (load is { IsCompletedSuccessfully: true, Result: { } asset })
                Assets.Release(asset);
        }
        operations = null;
    }

    public virtual void Clear()
    {
        m_Ints.Clear();
        m_Strings.Clear();
        m_AssetReferences.Clear();
    }

    /// <summary>Runs before the table is written out.</summary>
    public virtual void OnBeforeSerialize() { }

    /// <summary>Runs once the table's content has been read, to rebuild what is derived from it.</summary>
    public virtual void OnAfterDeserialize() { }

    /// <summary>Fills the asset from its YAML entry. Every variable has been read by now, so calls can be typed.</summary>
    protected virtual void Lower(ContentNode node, CallWriter calls) => node.Bind(this);

    protected override void Read(ContentNode node) => entry = node;

    /// <summary>
    /// The node is dropped after lowering, so a second call would not write its values again.
    /// OnAfterDeserialize comes last because it derives from the filled table, and it runs even
    /// without a node.
    /// </summary>
    protected override void OnAfterRead()
    {
        if (entry is not null)
            Lower(entry, new CallWriter(this));
        entry = null;
        OnAfterDeserialize();
    }
}
