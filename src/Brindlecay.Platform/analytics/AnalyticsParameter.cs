namespace Brindlecay.Platform;

/// <summary>A named value of an analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? text) => (Name, Value) = (name, text ?? "");

    public AnalyticsParameter(string name, long number) => (Name, Value) = (name, number);

    public AnalyticsParameter(string name, double number) => (Name, Value) = (name, number);

    /// <summary>A truth value goes out as the text "True" or "False".</summary>
    public AnalyticsParameter(string name, bool truth)
        : this(name, truth.ToString()) { }

    public string Name { get; }
    public object Value { get; }
}
