namespace Brindlecay;

/// <summary>How dishes and tools write what they add to a survivor's energy or skill.</summary>
internal static class SkillBonusText
{
    public static string Alone(int bonus, AmountType type) => $"<style=popupSkill>{Bonus(bonus, type)}</style>";

    public static string AfterTitle(string title, int bonus, AmountType type) =>
        $"{title} <style=popupSkill>({Bonus(bonus, type)})</style>";

    private static string Bonus(int bonus, AmountType type) => $"+{bonus}<sprite name={type.Icon}>";
}
