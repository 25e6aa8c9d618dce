/*
 * Follows the vibration motor through two drags, one held and one let go at once, by reading what
 * the local haptics service holds.
 */
namespace Brindlecay.Tests;

public sealed class HapticTests
{
    [Fact]
    public void ADragBuzzesAndThenHumsUntilItEnds()
    {
        using var game = TestGame.Start();
        var motor = (LocalHaptics)game.Services.Haptics;
        var player = new Player(game);
        var start = Camera.Main.WorldToScreen(player.Find("maren_rune").Position);
        void Lift()
        {
            player.Press(start);
            player.MoveTo(start + new Vector2(0, 30), seconds: 0);
        }

        Lift();
        Assert.Equal(0.175f, motor.Continuous!.Value.Amplitude, 1e-6f);
        game.Run(0.1f);
        // The hum has a tenth of the opening buzz's strength.
        Assert.Equal(0.0175f, motor.Continuous!.Value.Amplitude, 1e-6f);
        player.Release();
        Assert.Null(motor.Continuous);

        game.Run(1);
        Lift();
        // With no hold in between, a short buzz is what remains to be read.
        player.Release();
        game.Run(0.1f);
        Assert.Equal(0.03f, motor.Continuous!.Value.Seconds);
    }
}
