/*
 * Takes the camp's buildings and tents through unlocking, starting, working and finishing, and
 * checks levels, looks, names and notices on the way. Each test starts a game of its own, changes
 * it through the game's systems, and often reloads or restarts it to see what a save keeps.
 * CampHelpers supplies the survivors, resources and repeated work. Where a test must show what the
 * player reads, it goes through a Player instead of asking the systems.
 */
namespace Brindlecay.Tests.Buildings;

public sealed class BuildingTests
{
    [Fact]
    public void TheWholeCampCanBeBuiltFromANewGameWithReloadsInBetween()
    {
        using var game = TestGame.Start();
        var system = game.Get<BuildingSystem>();
        Character[] crew = [game.Recruit("maren"), game.Recruit("ilse")];

        // The list is searched afresh on each round, because a finished level can open levels of
        // other buildings. The loop ends when no unlocked building has work left, and the checks
        // below then prove that nothing was left out.
        while (system.BuildingSetUnlocked.List.Find(HasWork) is { } building)
        {
            var level = building.CurrentLevel + 1;
            system.StartBuilding(building);
            Assert.True(building.Location.UseBluePrint);
            game.Step(5);
            // The reload falls between the start and the work, so a started level has to survive
            // it before the crew can finish it.
            game.Reload();

            game.WorkUntil(() => building.CurrentLevel == level, building.Location, crew);

            Assert.False(building.Location.UseBluePrint);
            // Levels count from 1 and the list from 0: after level 2 is built, its art state is
            // found at index 1.
            Assert.Equal(building.BuildingLevels[level - 1].ArtState, building.Location.State);
        }

        Assert.All(Assets.All<Building>(), building => Assert.Equal(BuildState.Completed, building.BuildState));
        Assert.Equal((4, 4), (game.Get<CampfireSystem>().Slots, game.Get<FactorySystem>().Slots));
        Assert.Equal(Assets.All<SmithyItem>().Count, game.Get<SmithySystem>().SmithySetUnlocked.List.Count);
        Assert.Equal(Assets.All<FactoryItem>().Count, game.Get<FactorySystem>().FactorySetUnlocked.List.Count);

        // The building is fetched again after the restart, so the check reads the state that was
        // loaded.
        game.Restart();
        Assert.Equal(BuildState.Completed, game.Get<Building>("headquarters").BuildState);

        static bool HasWork(Building building) =>
            building.BuildState is BuildState.Building or BuildState.WaitingForUpgrade;
    }

    [Fact]
    public void ALevelCannotBeWorkedBeforeItIsStarted()
    {
        using var game = TestGame.Start();
        var headquarters = game.Get<Building>("headquarters");

        // The crew works until level 1 stands and the next level is waiting. Nobody starts that
        // one, so its assignment exists but is inactive, and a tap on the site opens the popup
        // instead.
        game.WorkUntil(() => headquarters.CurrentLevel == 1, headquarters.Location, game.Recruit("maren"));

        Assert.Equal(BuildState.WaitingForUpgrade, headquarters.BuildState);
        Assert.False(game.Get<AssignmentSet>().Find(headquarters.Location)!.IsActive);
        Assert.True(headquarters.Location.InteractionType!.HasTap(LocationInteractionEffectType.ShowPopup));
    }

    [Fact]
    public void ALockedBuildingKeepsItsLevelsAndTheirTalentAcrossARestart()
    {
        using var game = TestGame.Start();
        var obelisk = game.Get<Building>("obelisk");
        // The skill is read before the obelisk has any level, so the 2 points expected after the
        // restart can come only from its two levels.
        var plainSkill = BuildSkill();
        game.Get<BuildingSystem>().UnlockLevel(obelisk, 3);
        game.Get<BuildingSystem>().SetLevel(obelisk, 2);
        // The lock comes last, so the save holds a building that is locked yet already has level 2
        // of 3.
        game.Get<BuildingSystem>().LockSync(obelisk);
        game.Step(5);

        game.Restart();

        obelisk = game.Get<Building>("obelisk");
        Assert.True(game.Get<BuildingSystem>().IsLocked(obelisk));
        Assert.Equal((2, 3), (obelisk.CurrentLevel, obelisk.CurrentMaxLevel));
        Assert.Equal(plainSkill + 2, BuildSkill());

        int BuildSkill() => game.Get<Character>("maren").GetSkill(game.Get<AmountType>("build")).Value;
    }

    [Fact]
    public void ALoadUnlocksABuildingWhoseSiteIsInViewAndWaitingForIt()
    {
        using var game = TestGame.Start();
        var system = game.Get<BuildingSystem>();
        var smithy = game.Get<Building>("smithy");
        system.UnlockLevel(smithy, 1);
        game.Get<LocationSystem>().AttachSync(smithy.Location);
        game.Get<LocationSystem>().Unlock(smithy.Location, skipAnimation: true, showCloudVFX: false);
        // Locking the smithy after its site is attached and unlocked makes the mismatch that the
        // load has to settle: a visible site with a level to build, but a locked building.
        system.LockSync(smithy);

        game.Reload();

        Assert.False(system.IsLocked(smithy));
    }

    [Fact]
    public void TheHeadquartersIsFlaggedWhileAnUnseenUpgradeCanBePaidFor()
    {
        using var game = TestGame.Start();
        var system = game.Get<BuildingSystem>();
        system.UnlockLevel(game.Get<Building>("campfire"), 1);
        // An unlocked level alone raises no flag; the wood to pay for it is still lacking.
        Assert.Equal(0, system.GetCurrentNotificationState());

        game.Give("wood", 100);
        Assert.Equal(2, system.GetCurrentNotificationState());

        // The upgrade can still be paid for after the reload, so only the remembered look at it
        // brings the state back to 0.
        system.HasCheckedNotification = true;
        game.Reload();
        Assert.Equal(0, system.GetCurrentNotificationState());
    }

    [Fact]
    public void ATentIsPitchedWhenItsSurvivorJoinsAndFollowsItsDeckToTheEnd()
    {
        using var game = TestGame.Start();
        var tent = game.Get<Tent>("odd_tent");
        Assert.False(tent.Location.IsVisible);

        var odd = game.Recruit("odd");
        Assert.True(tent.Location.IsComplete);

        // Levels and materials are supplied up front, so that neither holds up the work on the
        // tent's deck.
        while (odd.CurrentLevel < 5)
            game.Get<CharacterSystem>().LevelUpSilently(odd);
        foreach (var resource in new[] { "wood", "stone", "metal", "rope", "canvas", "nails", "tar" })
            game.Give(resource, 100);

        // The deck is worked in two stretches with a reload after each. The crystal appears while
        // the tent is still at level 0, in the fourth of its location states; the second stretch
        // ends at the last level and last state, with no assignment left.
        game.WorkUntil(() => tent.HasCrystal, tent.Location, odd);
        game.Reload();
        Assert.Equal((0, 3), (tent.Level, tent.Location.State));

        game.WorkUntil(() => tent.IsCompleted, tent.Location, odd);
        game.Reload();
        Assert.Equal((Tent.LAST_LEVEL, tent.Location.LocationStates.Count - 1), (tent.Level, tent.Location.State));
        Assert.Null(game.Get<AssignmentSet>().Find(tent.Location));
    }

    /// <summary>A tent just pitched is at level 0; its tag names the tent and how far it has to go.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Tent 0/9")]
    [InlineData(SystemLanguage.German, "Zelt 0/9")]
    public void APitchedTentsTagCountsItsLevelsAsTheTents(SystemLanguage language, string tag)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        player.Recruit("odd");
        var tent = game.Get<Tent>("odd_tent");
        // The tent is given an index that the expected tag doesn't show, so a tag that counted the
        // tents instead of the levels would fail.
        tent.Index = 3;
        game.Reload();
        game.TravelTo("camp");
        game.LookAt(tent.Location.position.X, tent.Location.position.Y, 1);

        var crystal = player.Find<ObeliskCrystalView>(game.Find<ObeliskCrystalView>());

        Assert.Equal((0, tag), (tent.Level, crystal._text.Text));
    }

    [Fact]
    public void EveryTentLooksLikeNoOtherAtEachStepSoItsOwnerCanFindIt()
    {
        using var game = TestGame.Start();
        var tents = Assets.All<Tent>();
        // The tent with the most states sets the number of steps; one with fewer keeps its last
        // look for the rest. With 4 states, step 5 still compares index 3.
        var steps = tents.Max(tent => tent.Location.LocationStates.Count);

        for (var step = 0; step < steps; step++)
        {
            var looks = tents.Select(tent => Look(tent, step)).ToList();
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }

        // A look is the ordered list of sprite paths, so two tents differ if any piece differs or
        // the same pieces come in another order.
        static string Look(Tent tent, int step)
        {
            var states = tent.Location.LocationStates;
            var pieces = states[Math.Min(step, states.Count - 1)].Art?.ArtPieces ?? [];
            return string.Join(" ", pieces.Select(piece => piece.Sprite?.Path));
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void ABuildingGoesByOneNameInThePlansOnTheMapAndInItsPopup(SystemLanguage language)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        // Only these buildings have a popup title to compare, stored under the building's id, such
        // as smithy_title.
        string[] popups = ["campfire", "factory", "smithy"];

        foreach (var building in Assets.All<Building>())
        {
            var name = building.Title.GetText(building);
            Assert.All(building.BuildingLevels, level => Assert.Equal(name, level.Title.GetText(building)));
            Assert.Equal(name, building.Location.Title.GetText(building.Location));
            if (popups.Contains(building.Id))
                Assert.Equal(name, TranslationProvider.Text($"{building.Id}_title"));
        }
    }

    /// <summary>
    /// A built level whose next one another building opens names that building and its level, and its full bar does
    /// not read as done.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Still needed for the next level: The Boat at level 4", "Next level locked")]
    [InlineData(SystemLanguage.German, "fehlt noch: Das Boot auf Stufe 4", "Nächste Stufe gesperrt")]
    public void AWaitingLevelSaysWhichLevelOfWhichBuildingOpensTheNext(
        SystemLanguage language,
        string words,
        string bar
    )
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        // With both buildings at level 3, the factory's next level hangs on the headquarters
        // reaching level 4, which is what the note has to say.
        game.Raise("headquarters", 3);
        game.Raise("factory", 3);
        var player = new Player(game);

        player.Visit("headquarters_site");
        player.Click("HeadquartersPopupGridView/factory");
        player.Wait(1);

        Assert.True(player.Reads(words), string.Join(" | ", player.Texts));
        // The bar's words must match one whole text on the screen, not just a part of a longer
        // one.
        Assert.Contains(bar, player.Texts);
        Assert.DoesNotContain(BarView.DoneText, player.Texts);
    }
}
