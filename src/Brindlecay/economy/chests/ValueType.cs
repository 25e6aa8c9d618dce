namespace Brindlecay;

/// <summary>How the numbers of a <see cref="ChestItem"/> are meant.</summary>
public enum ValueType
{
    Value = 0,
    ValueAsPercentOfCap = 1,
}
