namespace Brindlecay;

/// <summary>Days of the reward calendar: all of them, or those collected in this cycle.</summary>
public sealed class DailyRewardSet : BaseItemSet<DailyRewardItem>;
