/*
 * Tests how energy refills as the game clock moves: period by period, after the clock is set back,
 * after hours away, and up to the level's cap. Time is moved with Jump, Run, Minimise or Restart,
 * and EnergyOf is read afterwards. Three of the tests call Deplete first, so what they read is
 * refill alone.
 */
namespace Brindlecay.Tests;

public sealed class EnergyTests
{
    /// <summary>
    /// The 100000 cap lies far above the 2880 points of three hours, so it cannot hide a second
    /// payment.
    /// </summary>
    private const string Tireless = """
        - character: pim
          shard: pim_shard
          overflow: pim_overflow
          fullArt: survivors/pim
          portraitArt: survivors/pim
          infoArt: survivors/pim
          levels: [{ energy: 0 }, { energy: 100000, energyRegen: 60 }]
        """;

    /// <summary>
    /// Fifteen points a minute are 3.75 a step, so the sums 3.75, 7.5, 11.25 and 15 read 3, 7, 11
    /// and 15. The turbine triples the step to 11.25. Dropping the fraction each time would give 3,
    /// 6, 9, 12.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, 7, 11, 15 })]
    [InlineData(true, new[] { 11, 22, 33, 45 })]
    public void EachPeriodGrantsWholePointsAndCarriesTheRest(bool turbine, int[] expected)
    {
        using var game = Crew.Start();
        if (turbine)
            game.Get<EnergySystem>().UnlockTurbine();
        game.Recruit("pim");
        game.Get<EnergySystem>().Deplete();

        foreach (var energy in expected)
        {
            game.Jump(TimeSpan.FromSeconds(15));
            Assert.Equal(energy, game.EnergyOf("pim"));
        }
    }

    [Fact]
    public void EnergyComesBackAPeriodAfterTheClockWentBehindTheLastRefill()
    {
        using var game = Crew.Start();
        game.Recruit("pim");
        game.Get<EnergySystem>().Deplete();
        game.Jump(TimeSpan.FromSeconds(15));
        var clock = game.Get<HourglassSystem>();
        clock.Enforce(true, clock.UtcNow.AddHours(-1));
        var before = game.EnergyOf("pim");

        // Sixteen seconds is just over one period of fifteen.
        game.Run(16);

        Assert.True(game.EnergyOf("pim") > before, $"Energy stayed at {before}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HoursAwayAreMadeUpExactlyOnce(bool closed)
    {
        const int ThreeHours = 3 * (900 + 60);

        // Coming back grants one ordinary period besides.
        const int Period = 4;
        using var game = Crew.Start(Tireless);
        game.Recruit("pim");

        if (closed)
            game.Restart(away: TimeSpan.FromHours(3));
        else
            game.Minimise(TimeSpan.FromHours(3));
        game.Run(1);
        Assert.InRange(game.EnergyOf("pim"), ThreeHours, ThreeHours + Period + 1);

        // No time passes here, so only ordinary periods may be added; paying the hours again would
        // reach 5760.
        game.Restart();
        game.Run(1);
        Assert.InRange(game.EnergyOf("pim"), ThreeHours, ThreeHours + 2 * Period + 2);
    }

    [Fact]
    public void RestNeverPassesTheCapButAGiftMay()
    {
        using var game = Crew.Start();
        var cap = game.Get<Character>("maren").Level.Energy;
        var energy = game.Get<EnergySystem>();
        energy.Deplete();

        game.Minimise(TimeSpan.FromHours(5));
        Assert.Equal(cap, game.EnergyOf("maren"));
        energy.Change(5);
        Assert.Equal(cap, game.EnergyOf("maren"));
        energy.ChangeNoCap(5);
        Assert.Equal(cap + 5, game.EnergyOf("maren"));
        energy.Deplete();
        Assert.Equal(0, game.EnergyOf("maren"));
    }
}
