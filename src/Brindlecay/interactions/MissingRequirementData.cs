namespace Brindlecay.Popup;

/// <summary>The data of the requirement dialog: the least value of a skill, or with no skill the least level, that a survivor lacks.</summary>
public sealed record MissingRequirementData(
    Character Character,
    AmountType? AmountType,
    AbstractRequirement AbstractRequirement,
    int Value,
    Assignment Assignment
);
