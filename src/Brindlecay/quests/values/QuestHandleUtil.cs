/*
 * Turns handles into boxed values in two ways: by the type stored in the handle itself, or by a
 * type the caller declares. Anything neither switch knows becomes null. The attribute lookup
 * supplies the declarations that a command's class carries.
 */
using System.Reflection;

namespace Brindlecay.Quests;

/// <summary>Reads handles back as plain values, for tools that show a call without knowing its command.</summary>
public static class QuestHandleUtil
{
    /// <summary>One value per handle. An enumeration reads as the name of its member.</summary>
    public static async Task<object?[]> Read(IReadWriteValues rw, IReadOnlyList<QuestValueHandle> questHandles)
    {
        var values = new object?[questHandles.Count];
        for (int i = 0; i < values.Length; i++)
        {
            QuestValueHandle handle = questHandles[i];
            // An enumeration is stored as text, so ReadString works without knowing its type.
            values[i] = handle.valueType switch
            {
                QuestValueType.Int => rw.ReadInt(handle),
                QuestValueType.Bool => rw.ReadBool(handle),
                QuestValueType.String or QuestValueType.Enum => rw.ReadString(handle),
                QuestValueType.AssetReference => await rw.ReadAssetAsync<Asset>(handle),
                _ => null,
            };
        }
        return values;
    }

    /// <summary>
    /// Unlike the reader above, this gives an enumeration as its member, and a stored name that
    /// fits no member throws.
    /// </summary>
    public static async Task<object?> Read(IReadWriteValues rw, Type type, QuestValueHandle handle) =>
        type switch
        {
            _ when type.IsAssignableTo(typeof(Asset)) => await rw.ReadAssetAsync<Asset>(handle),
            _ when type == typeof(bool) => rw.ReadBool(handle),
            _ when type == typeof(int) => rw.ReadInt(handle),
            _ when type == typeof(string) => rw.ReadString(handle),
            { IsEnum: true } => rw.ReadEnum(type, handle),
            _ => null,
        };

    /// <summary>
    /// Includes attributes inherited from base classes. Reflection does not promise an order, so
    /// use Index for the parameter's place.
    /// </summary>
    public static List<QuestHandleAttribute> GetQuestHandleAttributes(object obj) =>
        [.. obj.GetType().GetCustomAttributes<QuestHandleAttribute>()];
}
