/*
 * Runs each scenario that Scenario.All finds as a test case of its own, by name.
 */
namespace Brindlecay.Tests;

public sealed class ScenarioTests
{
    /// <summary>
    /// Names have to be unique, since Plays picks its scenario with Single and fails on a
    /// duplicate.
    /// </summary>
    public static TheoryData<string> Names => [.. Scenario.All().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Scenario.All().Single(scenario => scenario.Name == name).Run();
}
