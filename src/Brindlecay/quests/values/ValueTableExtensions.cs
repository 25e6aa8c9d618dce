namespace Brindlecay.Quests;

/// <summary>Reads that commands share.</summary>
public static class ValueTableExtensions
{
    /// <summary>Reads a loaded asset that the command cannot do without.</summary>
    public static T RequireAsset<T>(this IReadWriteValues rw, QuestValueHandle handle)
        where T : class =>
        rw.ReadAssetSync<T>(handle)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{rw.ReadAssetReference(handle).Key}'.");
}
