/*
 * Checks what a survivor reports about energy, skills, talents and skins as levels and talents
 * change. Each test starts its own game with Maren alone, alters her through the roster, the
 * talents or her own setters, and reads the result back from the same object. Expected values are
 * mostly built from her level data, so they follow the content when its numbers change.
 */
namespace Brindlecay.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void EnergyAboveTheCapOverflowsAndIsSpentFirst()
    {
        using var game = Crew.Start();
        var maren = game.Get<Character>("maren");
        var energy = game.Get<AmountType>("energy");

        (int Stored, int Overflow, int Change, int StoredAfter, int OverflowAfter)[] cases =
        [
            (8, 0, 5, 10, 3),
            (10, 3, -2, 10, 1),
            (10, 3, -5, 8, 0),
            (10, 3, -13, 0, 0),
            (10, 3, -14, 10, 3),
            (12, 0, 0, 10, 2),
            (6, 3, 0, 9, 0),
            (6, 7, 0, 10, 3),
        ];
        // Stored energy has a cap of 10 here. A gain of 5 on 8 makes 13, so 10 stay stored and 3
        // overflow; a loss of 5 from 10 and 3 takes the overflow first and leaves 8. A loss of 14
        // exceeds the 13 held and changes nothing. A change of 0 still evens things out: 6 with 7
        // over becomes 10 with 3.
        foreach (var each in cases)
        {
            maren.Overflow.Value = each.Overflow;
            maren.SetSkill(energy, new Amount(each.Stored, 10));
            maren.Change(energy, new Amount(each.Change, 0));
            Assert.Equal(
                each,
                each with
                {
                    StoredAfter = maren.Stats[energy].Value,
                    OverflowAfter = maren.Overflow.Value,
                }
            );
        }
    }

    [Fact]
    public void ARaisedEnergyCapCanBeFilledAndIsKeptAcrossChanges()
    {
        using var game = Crew.Start();
        var maren = game.Get<Character>("maren");
        var energy = game.Get<AmountType>("energy");
        var baseCap = maren.Level.Energy;

        game.SwitchOn("stories", "100");
        game.Jump(TimeSpan.FromSeconds(20));
        game.Minimise(TimeSpan.FromHours(1));

        // The raw skill keeps the base cap while the talent doubles the reported one, so the bonus
        // is not written into the stored amount.
        Assert.Equal(baseCap, maren.GetSkill(energy, raw: true).Cap);
        Assert.Equal(new Amount(2 * baseCap), maren.GetEnergy());
    }

    [Fact]
    public void ASkillPassesThroughTheTalentsAndThenGainsTheBoostedTool()
    {
        using var game = Crew.Start();
        var maren = game.Get<Character>("maren");
        var hammer = game.Get<SmithyItem>("claw_hammer");
        game.Get<CharacterSystem>().Change(maren, hammer);

        game.SwitchOn("totem_skills", "2");
        game.SwitchOn("mentor", "100");
        game.SwitchOn("smithy_tool_boost", "0", "100", "0", "0");
        game.SwitchOn("hone", "200");

        // The flat 2 is added before the doubling: a build of 5 would give (5 + 2) * 2 = 14, not
        // 12. The tool comes on top with its own factors, 2 and 3, multiplied together.
        Assert.Equal((maren.Level.Build + 2) * 2 + hammer.SkillAmount * 2 * 3, maren.GetSkill(hammer.SkillType).Value);
        Assert.Equal(maren.Level.Fight + 2, maren.GetSkill(game.Get<AmountType>("fight")).Value);
    }

    [Fact]
    public void TheLevelTableAnswersForSkinsAndTheNextTalent()
    {
        using var game = Crew.Start();
        var maren = game.Get<Character>("maren");
        Assert.Equal((2, game.Get<Talent>("hoarder"), false), maren.NextOrCurrentTalent);
        Assert.Equal([0], maren.GetAvailableSkins());

        game.Recruit("maren", level: 2);
        Assert.Equal((3, 4), (maren.NextTalent().Level, maren.NextTalent(changed: true).Level));
        Assert.Contains($"{maren.TalentParams[0]}% more", maren.GetTalentDescription());

        game.Recruit("maren", level: 3);
        // Reaching level 3 adds skin 1 ahead of skin 0 and puts it on without a selection.
        Assert.Equal([1, 0], maren.GetAvailableSkins());
        Assert.Same(maren.FullArt[1], maren.CurrentCharacterSkin);
    }
}
