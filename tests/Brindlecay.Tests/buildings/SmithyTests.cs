/*
 * Checks what smithy tools do to the stock, to their carrier's skill, to the smithy's notification
 * and to its unlocked set. Each test starts its own game, changes it through the game's systems
 * and reads the outcome back, mostly after a restart or reload, so that loading is tested too.
 */
namespace Brindlecay.Tests.Buildings;

public sealed class SmithyTests
{
    [Fact]
    public void AToolIsCountedAndRaisesTheSkillOfWhoeverCarriesIt()
    {
        using var game = TestGame.Start();
        // Taken before Maren gets the hammer, so that the later difference is the hammer's
        // SkillAmount alone.
        var plainSkill = BuildSkill();
        game.Give("claw_hammer_stock", 2);
        game.Get<CharacterSystem>().Change(game.Get<Character>("maren"), game.Get<SmithyItem>("claw_hammer"));

        game.Restart();

        var smithy = game.Get<SmithySystem>();
        // The members maxLevelDisplayed and MaxLevelDisplayed differ only in case but are
        // separate, and must read 2 and 3 here.
        Assert.Equal((2, 2, 3), (game.Stock("claw_hammer_stock"), smithy.maxLevelDisplayed, smithy.MaxLevelDisplayed));
        Assert.Equal(plainSkill + game.Get<SmithyItem>("claw_hammer").SkillAmount, BuildSkill());

        int BuildSkill() => game.Get<Character>("maren").GetSkill(game.Get<AmountType>("build")).Value;
    }

    [Theory]
    [InlineData(3, "claw_hammer")]
    [InlineData(4, "claw_hammer")]
    [InlineData(99, "shipwrights_adze")]
    public void AGiftOfARetiredToolBecomesTheClosestBetterOne(int bonus, string expected)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces stay part
        // of the YAML.
        using var game = TestGame.Start(
            $$"""
            - { resource: old_saw_stock, type: smithy_type, cap: no_cap }
            - { smithyItem: old_saw, isUsed: false, resource: old_saw_stock, skillType: build, skillAmount: {{bonus}} }
            """
        );

        CostChecker.GainResources(
            game.Get<ResourceSystem>(),
            [new(game.Get<Resource>("old_saw_stock"), 2)],
            "gift",
            "gift",
            "Test",
            null
        );

        // Both gifted saws are exchanged one for one, and none stays behind under the retired
        // resource.
        Assert.Equal((0, 2), (game.Stock("old_saw_stock"), game.Stock($"{expected}_stock")));
    }

    [Fact]
    public void ANewToolFlagsTheSmithyUntilItsPopupIsAskedFor()
    {
        using var game = TestGame.Start();
        var smithy = game.Get<SmithySystem>();
        smithy.UnlockByLevel(1, 1);
        game.Reload();
        Assert.Equal(1, smithy.GetCurrentNotificationState());

        // The request alone must clear the flag; the reload before it did not.
        game.Get<Navigation>().OnRequestPopup.Invoke(smithy.SmithyPopup);

        Assert.Equal(0, smithy.GetCurrentNotificationState());
    }

    /// <summary>
    /// The boundary lies between 96 and 97: the older save is filled up to eight tools on loading,
    /// the newer one keeps just the hammer unlocked here.
    /// </summary>
    [Theory]
    [InlineData(96, 8)]
    [InlineData(97, 1)]
    public void OldSavesGainTheToolsBelowTheirBest(int version, int unlocked)
    {
        using var game = TestGame.Start();
        var smithy = game.Get<SmithySystem>();
        smithy.Unlock(game.Get<SmithyItem>("claw_hammer"));
        GlobalSettings.Instance.Version = version;

        game.Reload();

        Assert.Equal(unlocked, smithy.SmithySetUnlocked.List.Count);
    }
}
