/*
 * Tests quest variables: the arithmetic applied to integers, the exit a story takes for a given
 * value, and how values last across a restart but not an unload. The games declare the same two
 * variables, an integer with a target and a text with a list of choices, and VariableSystem
 * changes or evaluates them.
 */
namespace Brindlecay.Tests;

public sealed class VariableTests
{
    private const string Variables = """
        - { variable: test_count, type: Int, targetCompare: MoreOrEqual, targetValue: 3 }
        - { variable: test_mood, choices: [glum, glad] }
        """;

    /// <summary>
    /// Addition overflows silently from the largest to the smallest integer. Division rounds to
    /// nearest with halves going to the even number: 7/2 = 3.5 gives 4, 5/2 = 2.5 gives 2, -7/2 =
    /// -3.5 gives -4. Dividing by 0 leaves the value as it was.
    /// </summary>
    [Fact]
    public void OperationsWrapAndRoundHalvesToEven()
    {
        using var game = TestGame.Start(Variables);
        var system = Assets.One<VariableSystem>();
        var count = Assets.Get<Variable>("test_count");
        (int Start, VariableOperation Operation, int Value, int Expected)[] cases =
        [
            (4, VariableOperation.Exact, 3, 3),
            (4, VariableOperation.Add, 3, 7),
            (int.MaxValue, VariableOperation.Add, 1, int.MinValue),
            (4, VariableOperation.Remove, 3, 1),
            (4, VariableOperation.Multiply, 3, 12),
            (7, VariableOperation.Divide, 2, 4),
            (5, VariableOperation.Divide, 2, 2),
            (-7, VariableOperation.Divide, 2, -4),
            (7, VariableOperation.Divide, 0, 7),
        ];

        Assert.All(cases, each =>
        {
            count.intValue = each.Start;
            system.SetInteger(count, each.Value, each.Operation);
            Assert.Equal(each.Expected, count.intValue);
        });
    }

    [Fact]
    public void TheValueChoosesTheExit()
    {
        using var game = TestGame.Start(Variables);
        var system = Assets.One<VariableSystem>();
        var count = Assets.Get<Variable>("test_count");
        var mood = Assets.Get<Variable>("test_mood");

        count.intValue = 2;
        // A variable with a target has two exits, 0 when the comparison holds and 1 when it does
        // not: 2 misses the target of 3. One with choices yields the position of its value, or -1
        // while it matches none.
        Assert.Equal((1, -1), (system.ChoiceIndex(count), system.ChoiceIndex(mood)));

        count.intValue = 3;
        mood.stringValue = "glad";
        Assert.Equal((0, 1), (system.ChoiceIndex(count), system.ChoiceIndex(mood)));
    }

    [Fact]
    public void ValuesSurviveARestartAndAreDroppedOnUnload()
    {
        using var game = TestGame.Start(
            $$"""
            {{Variables}}
            - recipe: test_set
              effects: [{ SetVariable: [test_count, 5] }, { SetVariable: [test_mood, glad] }]
            """
        );
        game.Execute("test_set");

        game.Restart();
        // Values looks both variables up again on each call, so it reads those of the restarted
        // game rather than stale objects.
        Assert.Equal(("5", "glad"), Values());

        game.Get<VariableSystem>().Unload();
        Assert.Equal(("0", "default"), Values());

        (string, string) Values() =>
            (game.Get<Variable>("test_count").ToString(), game.Get<Variable>("test_mood").ToString());
    }
}
