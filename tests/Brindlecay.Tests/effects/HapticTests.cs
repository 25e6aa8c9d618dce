namespace Brindlecay.Tests;

public sealed class HapticTests
{
    [Fact]
    public void ADragBuzzesAndThenHumsUntilItEnds()
    {
        using var game = TestGame.Start();
        var motor = (LocalHaptics)game.Services.Haptics;
        var drags = game.Get<CharacterInteractionSet>();

        drags.OnBeginDrag.Invoke(null!);
        Assert.Equal(0.175f, motor.Continuous!.Value.Amplitude, 1e-6f);
        game.Run(0.1f);
        Assert.Equal(0.0175f, motor.Continuous!.Value.Amplitude, 1e-6f);
        drags.OnEndDrag.Invoke(null!);
        Assert.Null(motor.Continuous);

        drags.OnBeginDrag.Invoke(null!);
        drags.OnEndDrag.Invoke(null!);
        game.Run(0.1f);
        Assert.Equal(0.03f, motor.Continuous!.Value.Seconds);
    }
}
