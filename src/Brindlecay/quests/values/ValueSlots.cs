namespace Brindlecay.Quests;

/// <summary>Lets equal values of a table share one slot.</summary>
internal static class ValueSlots
{
    public static QuestValueHandle Intern<T>(this List<T> slots, T value, QuestValueType kind)
    {
        int index = slots.IndexOf(value);
        if (index < 0)
        {
            index = slots.Count;
            slots.Add(value);
        }
        return new QuestValueHandle(kind, index);
    }
}
