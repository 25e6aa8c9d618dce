namespace Brindlecay;

/// <summary>One line of a chest: a resource or a <see cref="Pick"/>, and how much of it, both bounds included.</summary>
public sealed record ChestItem(
    BaseIdObject? Asset,
    [AtLeast(0), NotAbove(nameof(Max))] int Min,
    int Max,
    ValueType ValueType = ValueType.Value
);
