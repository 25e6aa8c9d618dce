namespace Brindlecay.Tools;

/// <summary>One measurement beside its budget, with the readings that it was worked out from.</summary>
internal sealed record Figure(string Name, string Value, string Budget, bool IsMet, string Detail)
{
    public static Figure AtMost(string name, double value, double budget, string unit, string detail) =>
        new(name, $"{value:0.##}{unit}", $"at most {budget}{unit}", value <= budget, detail);

    public static Figure Under(string name, double value, double budget, string unit, string detail) =>
        new(name, $"{value:0.##}{unit}", $"under {budget}{unit}", value < budget, detail);

    /// <summary>The ratio of two readings in the same unit.</summary>
    public static Figure Ratio(string name, double value, double against, double budget, string unit) =>
        AtMost(name, value / against, budget, "x", $"{value:0.##} against {against:0.##} {unit}");

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISSED"), -8}{Name, -44}{Value, 10}  {Budget, -15}{Detail}";
}
