/*
 * Shows a survivor's health and skills as bars, with the skills drawn to one shared scale so that
 * their lengths can be compared. Build makes the bars in the order of Skills, and SetData fills
 * them by pairing the two arrays by position.
 */
namespace Brindlecay.UI;

/// <summary>The health and the four skills of a survivor in a pack. The best of them falls just short of a full bar.</summary>
public sealed class ValuePackSkillDisplay : Component
{
    /// <summary>
    /// Each id names both an AmountType asset and an icon. Build lays out exactly four bars by
    /// index, so a change here needs a change there.
    /// </summary>
    private static readonly string[] Skills = ["fight", "build", "explore", "forage"];

    public required BarView Health { get; init; }
    public required BarView[] SkillBars { get; init; }

    public void SetData(Character character)
    {
        int ValueOf(string id) => character.GetSkill(Assets.Get<AmountType>(id)).Value;

        // The floor of 0 keeps the full length of a bar at 1 or more, even if no skill is above
        // zero. Skills of 3, 7, 5 and 0 give a best of 7, and so bars of 3/8, 7/8, 5/8 and 0/8.
        var best = Math.Max(0, Skills.Max(ValueOf));

        // Health is measured against itself, not against the skills: 20 shows as 20/21.
        Health.Init(new Amount(ValueOf("health"), ValueOf("health") + 1));
        foreach (var (bar, skill) in SkillBars.Zip(Skills))
            bar.Init(new Amount(ValueOf(skill), best + 1));
    }

    internal static ValuePackSkillDisplay Build()
    {
        var health = Kit.Bar(Tone.Red, icon: "icons/health");
        var bars = Array.ConvertAll(Skills, skill => Kit.Bar(Tone.Blue, icon: $"icons/{skill}"));
        // The maximum is made up to scale the bar, so it is not shown as a number.
        foreach (var bar in bars.Append(health))
            bar.showMax = false;
        return Kit.Column(
                health,
                Kit.Row(bars[0].Flex(), bars[1].Flex()).Gap(13),
                Kit.Row(bars[2].Flex(), bars[3].Flex()).Gap(13)
            )
            .Gap(5)
            .Pad(new Insets(8, 2, 0, 0))
            .Add(new ValuePackSkillDisplay { Health = health, SkillBars = bars });
    }
}
