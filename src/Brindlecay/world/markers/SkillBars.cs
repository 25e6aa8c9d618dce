namespace Brindlecay.View;

internal static class SkillBars
{
    /// <summary>Dresses a bar in the pictures of a skill.</summary>
    public static void ShowSkill(this BarView bar, AmountType skill)
    {
        bar.SetIcon(skill.BarIconActive);
        bar.SetIconBack(skill.BarIconBack);
        bar.SetProgressBar(skill.HorizontalBar);
        bar.SetIndicatorBar(skill.HorizontalBar);
    }
}
