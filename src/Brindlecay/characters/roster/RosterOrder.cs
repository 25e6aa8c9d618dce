/*
 * Compares two survivors by a chain of tests in which the first difference decides. Without a
 * filter, band membership leads; with one, CompareFiltered does. Ties fall to level, then shards,
 * then English name, compared ordinally so that the player's language doesn't reorder the roster.
 * Both items must be non-null Characters.
 */
namespace Brindlecay.Popup;

/// <summary>The order of the roster: the band first or, under a filter, the best at that skill.</summary>
public sealed class RosterOrder(AmountType? filter) : IComparer<BaseItemData>
{
    public int Compare(BaseItemData? x, BaseItemData? y)
    {
        var (a, b) = ((Character)x!, (Character)y!);
        var order = filter is null ? MoreFirst(a, b, IsInBand) : CompareFiltered(a, b);
        if (order == 0)
            order = MoreFirst(a, b, static each => (each.CurrentLevel, each.Shard.Value));
        return order != 0 ? order : string.CompareOrdinal(EnglishName(a), EnglishName(b));
    }

    /// <summary>
    /// The arguments are swapped to sort downwards: levels 5 and 3 give a negative result, which
    /// puts a first.
    /// </summary>
    private static int MoreFirst<T>(Character a, Character b, Func<Character, T> measure)
        where T : IComparable<T> => measure(b).CompareTo(measure(a));

    private static bool IsInBand(Character character) => character.State.HasFlag(CharacterState.Active);

    private static int Acquaintance(Character character) => character.Shard.Value + character.CurrentLevel;

    private static string EnglishName(Character character) =>
        character.Level.Name.GetText(character, SystemLanguage.English);

    private int CompareFiltered(Character a, Character b)
    {
        // True when just one of the two has neither shards nor a level; that one goes last,
        // whatever their skill.
        if (Acquaintance(a) < 1 != Acquaintance(b) < 1)
            return MoreFirst(a, b, Acquaintance);
        if (a.CurrentLevel < 1 != b.CurrentLevel < 1)
            return MoreFirst(a, b, static each => each.CurrentLevel);

        // Energy is ranked by its cap, since the present value falls and rises with use.
        return MoreFirst(a, b, each => filter!.Id == "energy" ? each.GetEnergy().Cap : each.GetSkill(filter).Value);
    }
}
