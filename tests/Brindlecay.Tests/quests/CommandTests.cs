/*
 * Runs effects and conditions as YAML recipes in a started game and checks the state they leave.
 * Most tests hand a list of steps to Play, which turns them into recipes test_0, test_1 and so on,
 * loads them behind the shared Fixture, and checks that each outcome is false before its step and
 * true after it. The steps of one test share one game, so later steps build on the stock, levels
 * and decks that earlier ones left, and their order matters. The tests further down start their
 * own game, because they need a special setup, expect an exception or compare many condition
 * trees.
 */
using static Brindlecay.Tests.QuestFixture;

namespace Brindlecay.Tests;

/// <summary>Every effect and condition, written as content writes it and run against the real systems.</summary>
public sealed class CommandTests
{
    /// <summary>
    /// The doubled dollar sign keeps single braces as plain YAML, so only {{Places}} is filled in.
    /// Chance is taken out of the rewards: test_pick has metal as its one weight, and test_chest
    /// holds between 7 and 7 metal. test_inner runs test_innermost, which gives a recipe nested two
    /// deep.
    /// </summary>
    private const string Fixture = $$"""
        {{Places}}
        - { variable: test_count, type: Int }
        - { variable: test_mood }
        - { pick: test_pick, weights: { metal: 1 } }
        - { chestDefinition: test_chest, type: wooden_chest_type, chestItems: [[metal, 7, 7]] }
        - { recipe: test_inner, effects: [{ SetVariable: [test_mood, glad] }, { ExecuteRecipe: test_innermost }] }
        - { recipe: test_innermost, effects: { SetVariable: [test_count, 9] } }
        - deck: test_deck
          cards:
            - { key: first, work: { skill: build, progress: 500 }, next: second }
            - { key: second, work: { skill: build, progress: 500 } }
        - { tutorialDef: test_tutorial, nodes: [{ say: Wait., trigger: { events: EatFood } }] }
        - { deck: test_other_deck, cards: [{ key: only }] }
        - { story: test_story, pages: [{ key: only, text: Well., choices: [{ title: Leave, next: end }] }] }
        """;

    /// <summary>
    /// The first four steps act on the same survivor in turn, so the lock undoes the first unlock.
    /// Shards are compared with &gt;= because survivors may hold some already; the check beforehand
    /// only needs one of them to have fewer than 3.
    /// </summary>
    [Fact]
    public void Survivors() =>
        Play(
            new("{ UnlockCharacter: odd }", () => Survivor("odd").State.HasFlag(CharacterState.Unlocked)),
            new("{ LevelUpCharacter: odd }", () => Survivor("odd").CurrentLevel == 2),
            new("{ LockCharacter: odd }", () => !Survivor("odd").State.HasFlag(CharacterState.Unlocked)),
            new("{ ActivateCharacter: odd }", () => Survivor("odd").State.HasFlag(CharacterState.Active)),
            new("{ GiveAllShards: 3 }", () => Assets.All<Character>().All(each => each.Shard.Value >= 3)),
            new("UnlockAllCharacters", () => Assets.All<Character>().All(Assets.One<CharacterSystem>().IsUnlocked)),
            new("UnlockExtraCharacterSlot", () => Assets.One<CharacterSystem>().CanBuyExtraSlot),
            new("DrainEnergy", () => Survivor("maren").GetEnergy().Value == 0),
            new("UnlockWindmill", () => Assets.One<EnergySystem>().CanUseTurbine)
        );

    /// <summary>
    /// The metal steps form one running sum: 4, then 4 - 3 = 1, then 1 + 2 = 3, then 10 percent of
    /// the cap brings 13, then the opened chest adds 7 for 20. GiveChest leaves the sum at 20 and
    /// puts an unopened chest in the set instead. The last step relies on the harpoon having been
    /// locked just before it, since it must stay locked while the claw hammer is unlocked.
    /// </summary>
    [Fact]
    public void Goods() =>
        Play(
            new("{ SetResource: [metal, 4] }", "{ ResourceUnlocked: metal }"),
            new("{ ChangeResource: [metal, -3] }", () => Stock("metal") == 1),
            new("{ ChangePick: [test_pick, 2] }", () => Stock("metal") == 3),
            new("{ ChangePick: [test_pick, 10, ValueAsPercentOfCap] }", () => Stock("metal") == 13),
            new("{ OpenChest: test_chest }", () => Stock("metal") == 20 && Chests() == 0),
            new("{ GiveChest: test_chest }", () => Stock("metal") == 20 && Chests() == 1),
            new("{ GiveGrindReward: test_chest }", () => Assets.One<Logbook>().GrindReward?.Id == "test_chest"),
            new("{ ChangeResourceCap: [metal_cap, 2] }", "{ ResourceCapEquals: [metal, 2] }"),
            new("{ UnlockCampfireItem: plum_duff }", () => Lists<CampfireItem>("dishes_unlocked", "plum_duff")),
            new("{ LockCampfireItem: plum_duff }", () => !Lists<CampfireItem>("dishes_unlocked", "plum_duff")),
            new("{ UnlockFactoryItem: make_tar }", () => Lists<FactoryItem>("products_unlocked", "make_tar")),
            new("{ LockFactoryItem: make_tar }", () => !Lists<FactoryItem>("products_unlocked", "make_tar")),
            new("{ UnlockSmithyItem: harpoon }", () => HasTool("harpoon")),
            new("{ LockSmithyItem: harpoon }", () => !HasTool("harpoon")),
            new("{ UnlockSmithyItemByLevel: [2, 2] }", () => HasTool("claw_hammer") && !HasTool("harpoon"))
        );

    /// <summary>
    /// Unlocking the smithy must also put its smithy_build deck on smithy_site. The same completing
    /// effect runs twice with different outcomes: the first time it brings level 1 and ends the
    /// building work, and only the second time does the smithy wait for its next level.
    /// </summary>
    [Fact]
    public void Buildings() =>
        Play(
            new(
                "{ UnlockBuilding: smithy }",
                "[{ BuildingUnlocked: smithy }, { HasDeck: [smithy_site, smithy_build] }]"
            ),
            new("{ UnlockBuildingLevel: [smithy, 2] }", () => Smithy().CurrentMaxLevel == 2),
            new("{ StartBuilding: smithy }", "{ CanBuildBuilding: smithy }"),
            new(
                "{ CompleteBuildingLevel: smithy }",
                "[{ CheckBuildingLevel: [smithy, 1] }, { not: { CanBuildBuilding: smithy } }]"
            ),
            new("{ CompleteBuildingLevel: smithy }", () => Smithy().BuildState == BuildState.WaitingForNextLevel),
            new("{ LockBuilding: smithy }", "{ not: { BuildingUnlocked: smithy } }")
        );

    /// <summary>
    /// UnlockLocationPrivately completes the ford without revealing it, or the next step would fail
    /// its check beforehand. The last step names no interaction type, which brings back work_site,
    /// the type given in Places.
    /// </summary>
    [Fact]
    public void Geography() =>
        Play(
            new("{ UnlockMap: test_map }", () => Assets.One<MapSet>().Find("test_map") is not null),
            new("{ UnlockLocation: test_ford }", "{ LocationUnlocked: test_ford }"),
            new("{ LockLocation: test_ford }", () => Ford().Visibility == WorldVisibility.Invisible),
            new("{ UnlockLocationPrivately: test_ford }", () => Ford().IsComplete),
            new("{ SetLocationVisibility: [test_ford, Revealed] }", () =>
                Ford().Visibility == WorldVisibility.Revealed
            ),
            new("{ SetLocationState: [test_ford, 2] }", () => Ford().State == 2),
            new("{ SetLocationInteractionType: [test_ford, scenery] }", () => Ford().InteractionType?.Id == "scenery"),
            new("{ SetLocationInteractionType: test_ford }", () => Ford().InteractionType?.Id == "work_site")
        );

    /// <summary>
    /// CompleteCard, ResetCard and the AttachDeck without a place act on the assignment at the ford
    /// that Play passes in, so MoveDeck must bring test_deck there first. Node 1 is the card called
    /// second, which follows first. While two decks are stacked at the ford, HasDeck does not yet
    /// hold for test_other_deck; detaching test_deck makes it hold. The variable goes from 0 to 2,
    /// and then to 9 through the nested recipe.
    /// </summary>
    [Fact]
    public void DecksAndVariables() =>
        Play(
            new("{ AttachDeck: [test_deck, test_cove] }", "{ HasDeck: [test_cove, test_deck] }"),
            new(
                "{ MoveDeck: [test_deck, test_ford] }",
                "[{ HasDeck: [test_ford, test_deck] }, { not: { HasDeck: [test_cove, test_deck] } }]"
            ),
            new("CompleteCard", () => CardAtFord().State.HasFlag(CardState.Completed | CardState.EndEffects)),
            new("ResetCard", () => !CardAtFord().State.HasFlag(CardState.Completed)),
            new("{ SetCardState: [test_deck, [StartEffects, Completed]] }", () => CardAtFord().NodeId == 1),
            new("{ AttachDeck: test_other_deck }", () => At("test_ford")?.Stack?.Assignments.Count == 2),
            new("{ DetachDeck: test_deck }", "{ HasDeck: [test_ford, test_other_deck] }"),
            new("{ SetVariable: [test_count, 2, Add] }", "{ CompareVariable: [test_count, More, 1] }"),
            new(
                "{ ExecuteRecipe: test_inner }",
                "[{ CompareVariable: [test_mood, Less, glad] }, { CompareVariable: [test_count, Equals, 9] }]"
            )
        );

    /// <summary>
    /// A story opened without a place appears at headquarters_site. Opened at a location it must
    /// also bring exactly one character with it.
    /// </summary>
    [Fact]
    public void Stories() =>
        Play(
            new("{ OpenStory: test_story }", () => At("headquarters_site")?.Current is StoryWork),
            new("{ DetachStory: test_story }", () => At("headquarters_site")?.Current is not StoryWork),
            new("{ OpenStoryAtLocation: [test_story, test_cove, 0] }", () =>
                At("test_cove") is { Current: StoryWork, Characters.Count: 1 }
            )
        );

    /// <summary>
    /// Of the three addresses only the https one may reach the device; the empty one and the file
    /// one are passed over. The step after it expects exactly two opened links, so it counts on
    /// that single link being there already.
    /// </summary>
    [Fact]
    public void TheInterface() =>
        Play(
            new("RateThisApp", () => ((LocalReview)PlatformServices.Current.Review).Launches == 1),
            new("{ TriggerTutorial: test_tutorial }", () =>
                Assets.One<TutorialSystem>().CurrentTutorial?.Id == "test_tutorial"
            ),
            new("{ OpenPopupEffect: message_dialog }", () =>
                Assets.One<PopupSystem>().CurrentPopup?.Id == "message_dialog"
            ),
            new("ShowValuePackButton", () => Assets.One<ShopSystem>().ShowValuePackButton),
            new("ShowStarterValuePackButton", () => Assets.One<ShopSystem>().ShowStarterValuePackButton),
            new("ShowChestInPopup", () => Assets.One<ChestSystem>().CanShowChestInPopup),
            new(
                """[{ OpenUrl: "" }, { OpenUrl: "file:///bin/sh" }, { OpenUrl: "https://brindlecay.example/news" }]""",
                () => Links() is ["https://brindlecay.example/news"]
            ),
            new("ShowFirebaseToken", () => Links() is [_, var mail] && mail.Contains("subject=Copy%20Paste%20Token"))
        );

    /// <summary>
    /// Locking the part through PartSystem first means the recipe starts from a locked part,
    /// whatever state the content gives it.
    /// </summary>
    [Fact]
    public void ALockedPartCanBeUnlocked()
    {
        using var game = TestGame.Start("- { recipe: test_recipe, effects: { UnlockPart: glass_part } }");
        var glass = game.Get<Part>("glass_part");
        game.Get<PartSystem>().Lock(glass);

        game.Execute("test_recipe");

        Assert.False(game.Get<PartSystem>().IsLocked(glass));
    }

    /// <summary>
    /// Stock moves across one for one, so 2 mauls become 0 and 2 claw hammers. The tool in hand is
    /// swapped without being added to that count, and a message dialog tells the player.
    /// </summary>
    [Fact]
    public void RetiredToolsAreSwappedInStockAndInHand()
    {
        using var game = TestGame.Start(
            """
            - { smithyItem: test_maul, isUsed: false, skillType: build, skillAmount: 3, resource: test_maul_stock }
            - { resource: test_maul_stock, type: smithy_type, cap: no_cap }
            - { recipe: test_fix, effects: [{ SetResource: [test_maul_stock, 2] }, FixSmithy2_0] }
            """
        );
        // The maul has to be in hand before the recipe runs, or the swap would have nothing to
        // replace there.
        Survivor("maren").Item = game.Get<SmithyItem>("test_maul");

        game.Execute("test_fix");

        Assert.Equal((0, 2), (Stock("test_maul_stock"), Stock("claw_hammer_stock")));
        Assert.Equal("claw_hammer", Survivor("maren").Item?.Id);
        Assert.Equal("message_dialog", game.Get<PopupSystem>().CurrentPopup?.Id);
    }

    /// <summary>
    /// The middle effect throws. Metal at 1 shows both halves of the rule: 2 would mean that the
    /// list went on, and 0 that the first effect was undone.
    /// </summary>
    [Fact]
    public void AFailingEffectStopsItsListAndKeepsWhatCameBefore()
    {
        using var game = TestGame.Start(
            """
            - recipe: test_recipe
              effects: [{ SetResource: [metal, 1] }, DebugUnlockAllBuildings, { SetResource: [metal, 2] }]
            """
        );

        Assert.Throws<InvalidOperationException>(() => game.Execute("test_recipe"));
        Assert.Equal(1, Stock("metal"));
    }

    /// <summary>
    /// A plain list stops at its first false condition, so [yes, no, fails] is false without
    /// reaching the third. A `not` group holds when none of its conditions do, and stops at the
    /// first that does. An `any` group goes on after a true one, so [yes, fails] throws; null as
    /// the expected value stands for that.
    /// </summary>
    [Fact]
    public void GroupsCombineTheirConditionsAndOnlyAnyTestsThemAll()
    {
        const string yes = "{ CheckPlatform: Andoroid }";
        const string no = "{ CheckPlatform: Ios }";
        // Marks how far a group gets: a tree that evaluates this condition throws instead of
        // giving an answer.
        const string fails = "{ ResourceCapEquals: [metal, 0] }";
        (string Tree, bool? Expected)[] cases =
        [
            ("~", true),
            ($"[{yes}, {yes}]", true),
            ($"[{yes}, {no}, {fails}]", false),
            ($"{{ any: [{no}, {{ all: {yes} }}] }}", true),
            ($"{{ any: [{no}, {no}] }}", false),
            ($"{{ any: [{yes}, {fails}] }}", null),
            ($"{{ not: [{no}, {no}] }}", true),
            ($"{{ not: [{no}, {yes}, {fails}] }}", false),
        ];
        // The index in the recipe name ties each tree to its case, and the loop below looks it up
        // by the same index.
        using var game = TestGame.Start(
            string.Join('\n', cases.Select((each, i) => $"- {{ recipe: test_{i}, if: {each.Tree} }}"))
        );

        Assert.All(cases, (each, i) =>
        {
            // Only the platform test is loaded, so reaching the other condition throws.
            var recipe = game.Get<Recipe>($"test_{i}");
            game.Await(recipe.LoadAsync([.. recipe.condition!.Nodes.Select(node => node.Command)]));
            // Asks the condition system directly, because Holds would load the condition first and
            // `fails` could then no longer show that it was reached.
            bool Test() => game.Get<ConditionSystem>().CanExecuteSync(recipe, recipe.condition);
            if (each.Expected is { } expected)
                Assert.Equal(expected, Test());
            else
                Assert.Throws<InvalidOperationException>(() => Test());
        });
    }

    /// <summary>Runs the steps in one game, on behalf of whatever is at the ford. Each must turn its outcome true.</summary>
    private static void Play(params Step[] steps)
    {
        // A step with a YAML condition carries it as the recipe's own `if`. Running the recipe
        // must not depend on it, since it is still false when the effects start.
        var recipes = steps.Select(
            (step, i) => $"- {{ recipe: test_{i}, effects: {step.Effects}, if: {step.Condition} }}"
        );
        using var game = TestGame.Start(string.Join('\n', recipes.Prepend(Fixture)));

        foreach ((int i, Step step) in steps.Index())
        {
            var recipe = game.Get<Recipe>($"test_{i}");
            // A step without a function is judged by its recipe's condition, loaded and tested
            // anew at each call.
            Func<bool> outcome = step.Outcome ?? (() => game.Holds(recipe));

            // Without this check a step whose outcome already held would pass even if its effect
            // did nothing.
            Assert.False(outcome(), $"Already so before {step.Effects}");
            // The assignment is looked up again for each step, because earlier steps may have put
            // a deck there or moved it away. It is null while the ford is empty.
            game.Execute(recipe, At("test_ford"));
            Assert.True(outcome(), $"Not so after {step.Effects}");
        }
    }

    private static Character Survivor(string id) => Assets.Get<Character>(id);

    /// <summary>
    /// Like the other lookups here, this goes through the static Assets, so it needs a running
    /// game.
    /// </summary>
    private static int Stock(string id) => Assets.Get<Resource>(id).Value;

    private static int Chests() => Assets.One<ChestSystem>().ChestSet.List.Count;

    /// <summary>
    /// T must be the element type of the named set, as the set is fetched as a RuntimeSet of T.
    /// </summary>
    private static bool Lists<T>(string set, string id)
        where T : class => Assets.Get<RuntimeSet<T>>(set).Find(id) is not null;

    private static bool HasTool(string id) => Lists<SmithyItem>("tools_unlocked", id);

    private static Building Smithy() => Assets.Get<Building>("smithy");

    private static Location Ford() => Assets.Get<Location>("test_ford");

    /// <summary>
    /// Throws when the ford has no deck, so it can be used only after a step has brought one there.
    /// </summary>
    private static Card CardAtFord() => At("test_ford")!.Peek<DeckWork>()!.Data.Card!;

    /// <summary>
    /// AbsoluteUri gives the escaped form, which is why the mail subject is compared with %20 for
    /// its spaces.
    /// </summary>
    private static string[] Links() =>
        [.. ((LocalDevice)PlatformServices.Current.Device).OpenedLinks.Select(link => link.AbsoluteUri)];

    private sealed record Step(string Effects, string Condition, Func<bool>? Outcome = null)
    {
        /// <summary>
        /// The ~ is YAML's null, which keeps the recipe's `if` valid; Play uses the function and
        /// does not consult the condition.
        /// </summary>
        public Step(string effects, Func<bool> outcome)
            : this(effects, "~", outcome) { }
    }
}
