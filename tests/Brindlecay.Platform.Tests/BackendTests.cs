/*
 * Checks the local backend and the connectivity service across logins, restarts, clock changes and
 * staged faults. Calling Start again plays a restart on the same data, after which a test logs in
 * anew before it uses the backend. Clock is moved by hand: Advance lets time pass, while SetBack
 * changes only what the device shows. Await returns a call's result and Refusal the error it ended
 * with.
 */
namespace Brindlecay.Platform.Tests;

public sealed class BackendTests : LocalServicesTest
{
    [Fact]
    public void UserDataOutlastsARestartAndBelongsToOnePlayer()
    {
        Start();
        // A name with path steps in it must still lead back to the same player's data after the
        // restart.
        LogIn("../../ada");
        Await(
            Services.Backend.UpdateUserDataAsync(
                new Dictionary<string, string>
                {
                    ["info"] = "i",
                    ["force"] = "f",
                    ["old"] = "o",
                },
                []
            )
        );
        // The second argument names the keys to remove, so "old" is missing from the answer below
        // though it is asked for.
        Await(Services.Backend.UpdateUserDataAsync(new Dictionary<string, string>(), ["old"]));

        Start();
        LogIn("bo");
        Assert.Empty(Await(Services.Backend.GetUserDataAsync(["info"])));
        LogIn("../../ada");
        Assert.Equal(
            [new("force", "f"), new("info", "i")],
            Await(Services.Backend.GetUserDataAsync(["info", "force", "old"]))
        );
    }

    [Fact]
    public void ATicketSurvivesASecondLoginButNotAnotherPlayers()
    {
        Start();
        Assert.Equal(ServiceError.NotAuthenticated, Refusal(Services.Backend.GetTimeAsync()));
        var ticket = LogIn().SessionTicket;
        // The same player again, so the earlier ticket stays good; the login of another player
        // ends it.
        LogIn();
        Assert.Empty(Await(Services.Backend.GetInventoryAsync(ticket)));
        LogIn("another");
        Assert.Equal(ServiceError.NotAuthenticated, Refusal(Services.Backend.GetInventoryAsync(ticket)));
    }

    [Fact]
    public void TheTimeNeverGoesBackWhetherTheClockIsSetWhileRunningOrBetweenRuns()
    {
        Start();
        LogIn();
        var first = Await(Services.Backend.GetTimeAsync());

        Clock.SetBack(TimeSpan.FromHours(1));
        Clock.Advance(TimeSpan.FromMinutes(5));
        // The hour set back is ignored, and the five minutes that really passed are added to the
        // time last given.
        Assert.Equal(first.AddMinutes(5), Await(Services.Backend.GetTimeAsync()));
        Clock.Advance(TimeSpan.FromMinutes(5));
        Await(Services.Backend.UpdateUserDataAsync(new Dictionary<string, string> { ["info"] = "i" }, []));

        Start();
        LogIn();
        Clock.SetBack(TimeSpan.FromDays(1));
        Assert.Equal(first.AddMinutes(10), Await(Services.Backend.GetTimeAsync()));

        // A negative step sets the clock forward. Two days against the 25 hours taken off leave it
        // about 23 hours ahead of the time last given, so the device clock counts again.
        Clock.SetBack(-TimeSpan.FromDays(2));
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, Await(Services.Backend.GetTimeAsync()));
    }

    [Fact]
    public void ARestartWithTheClockStillSetBackResumesFromTheTimeTheGameClosed()
    {
        Start();
        LogIn();
        var first = Await(Services.Backend.GetTimeAsync());
        Clock.SetBack(TimeSpan.FromHours(1));
        // No call is made after these twenty minutes, so they are found again only if closing the
        // game records the time.
        Clock.Advance(TimeSpan.FromMinutes(20));

        Start();
        LogIn();
        Assert.Equal(first.AddMinutes(20), Await(Services.Backend.GetTimeAsync()));
    }

    [Theory]
    [InlineData("{ \"highest\": null }")]
    [InlineData("not json")]
    public void ADamagedRecordOfTheTimeStartsFromTheDeviceClock(string damage)
    {
        Start();
        LogIn();
        Clock.Advance(TimeSpan.FromHours(1));
        Await(Services.Backend.GetTimeAsync());
        // An intact record would hold the time at an hour past the start; the device clock now
        // shows an hour before it, which tells the two apart.
        Clock.SetBack(TimeSpan.FromHours(2));

        Start();
        // Damaged between Start and LogIn, so the test relies on the record being read no earlier
        // than the login.
        File.WriteAllText(Path.Combine(Folder, "backend", "time.json"), damage);
        LogIn();
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, Await(Services.Backend.GetTimeAsync()));
        // The unreadable file is kept under another name.
        Assert.Contains(Files(), file => file.EndsWith("time.json.damaged"));
    }

    [Fact]
    public void CallsCanBeStalledFailedAndCutOff()
    {
        Start();
        LogIn();
        var line = Services.Faults.Backend;

        line.Stall(nameof(IBackend.GetTimeAsync));
        var stalled = Services.Backend.GetTimeAsync();
        // The stall names one method, so other calls still get their answers while that one waits.
        Await(Services.Backend.GetUserDataAsync([]));
        Step(10);
        Assert.False(stalled.IsCompleted);
        line.Restore();
        // Restoring the line lets the waiting call finish, with the time at which it is answered.
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, Await(stalled));

        line.Fail(error: ServiceError.ExpiredAuthToken, times: 1);
        Assert.Equal(ServiceError.ExpiredAuthToken, Refusal(Services.Backend.GetTimeAsync()));
        // The failure was set for one call, so the next succeeds with no Restore.
        Await(Services.Backend.GetTimeAsync());

        Services.Faults.Offline = true;
        Assert.Equal(ServiceError.Offline, Refusal(Services.Backend.GetTimeAsync()));
    }

    [Fact]
    public void APingThatGetsNoAnswerTimesOut()
    {
        Start();
        Assert.True(Await(Services.Connectivity.PingAsync("https://example.com/", 2)));
        Services.Faults.Connectivity.Stall();
        // A stalled ping must come back as false by its limit, neither hanging nor failing.
        Assert.False(Await(Services.Connectivity.PingAsync("https://example.com/", 2)));
    }
}
