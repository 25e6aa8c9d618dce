/*
 * Maps the place where a cell is shown to the parts it may show, as three switches that can be
 * combined part by part.
 */
namespace Brindlecay.Quests;

/// <summary>Where a requirement's cell is shown.</summary>
public enum RequirementViewState
{
    LocationInfo = 0,
    Logbook = 1,
}

/// <summary>Which parts of a requirement's cell are shown.</summary>
public readonly record struct RequirementViewSettings(bool enabledBackground, bool enabledIndicator, bool enabledText)
{
    public static RequirementViewSettings GetSettings(RequirementViewState state) =>
        state switch
        {
            RequirementViewState.LocationInfo => new(true, true, true),
            RequirementViewState.Logbook => new(false, false, true),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

    /// <summary>
    /// Can only hide parts: the logbook's off, off, on stays so under a mask of all on.
    /// </summary>
    public static RequirementViewSettings operator &(RequirementViewSettings a, RequirementViewSettings b) =>
        new(
            a.enabledBackground & b.enabledBackground,
            a.enabledIndicator & b.enabledIndicator,
            a.enabledText & b.enabledText
        );

    /// <summary>
    /// Can only add parts: on, off, off joined with off, off, on gives on, off, on.
    /// </summary>
    public static RequirementViewSettings operator |(RequirementViewSettings a, RequirementViewSettings b) =>
        new(
            a.enabledBackground | b.enabledBackground,
            a.enabledIndicator | b.enabledIndicator,
            a.enabledText | b.enabledText
        );
}
