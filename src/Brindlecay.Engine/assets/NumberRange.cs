using System.Globalization;
using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>The range that <see cref="AtLeastAttribute"/>, <see cref="AboveAttribute"/> and <see cref="AtMostAttribute"/> declare on a member.</summary>
public sealed record NumberRange(double? Least, double? Above, double? Most)
{
    public static NumberRange Of(MemberInfo member) => Of(member.GetCustomAttribute);

    /// <summary>The range declared on the member, or on the constructor parameter that sets it.</summary>
    public static NumberRange Of(Func<Type, Attribute?> find) =>
        new(
            (find(typeof(AtLeastAttribute)) as AtLeastAttribute)?.Minimum,
            (find(typeof(AboveAttribute)) as AboveAttribute)?.Bound,
            (find(typeof(AtMostAttribute)) as AtMostAttribute)?.Maximum
        );

    public bool IsBounded => Least is not null || Above is not null || Most is not null;

    /// <summary>What is wrong with the value, as "must be 1 or more, not 0", or nothing when it lies in the range.</summary>
    public IEnumerable<string> Faults(double value)
    {
        if (Least is { } least && value < least)
            yield return $"must be {Write(least)} or more, not {Write(value)}";
        if (Above is { } above && value <= above)
            yield return $"must be more than {Write(above)}, not {Write(value)}";
        if (Most is { } most && value > most)
            yield return $"must be {Write(most)} or less, not {Write(value)}";
    }

    public static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);
}
