namespace Brindlecay.Quests;

/// <summary>The saved state of one requirement call.</summary>
public sealed class RequirementHistory
{
    public string Guid { get; set; } = "";

    /// <summary>The last test found the call met, or it has been paid for.</summary>
    public bool isSatisfied
    {
        get => field || didApply;
        set;
    }

    /// <summary>The call's one-time cost has been paid.</summary>
    public bool didApply { get; set; }

    public override string ToString() => $"GUID: {Guid}, isSatisified: {isSatisfied}, didApply: {didApply}";
}
