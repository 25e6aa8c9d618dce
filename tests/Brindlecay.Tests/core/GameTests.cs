/*
 * Runs a whole game through saving, clock changes, lost connections, reloads and the Escape key.
 * Each test gets its own started game, which Dispose ends. The save tests change the coins through
 * SetCoins and then call Boot, which starts again from the last save without making one, so the
 * coins left show what had been saved. Time passes only as the tests run or step the game.
 */
using System.Reflection;

namespace Brindlecay.Tests;

public sealed class GameTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private Resource Coin => game.Get<Resource>("coin");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Autosaves_wait_for_the_intro_and_keep_three_seconds_apart()
    {
        var saves = 0;
        game.Get<SaveLoadSystem>().OnSave.AddListener(_ => saves++);
        game.Get<GameSet>().hasIntro = true;
        SetCoins(1);
        game.Run(5);
        Assert.Equal(0, saves);

        game.Get<GameSet>().hasIntro = false;
        // The first save falls in this stretch. 2.9 s after the intro there is still only that
        // one, and by 3.2 s the second has come.
        game.Run(1);
        SetCoins(2);
        game.Run(1.9f);
        Assert.Equal(1, saves);

        game.Run(0.3f);
        Assert.Equal(2, saves);
    }

    [Fact]
    public void Setting_the_clock_back_stops_neither_the_autosave_nor_the_seconds()
    {
        var (clock, seconds) = (game.Get<HourglassSystem>(), 0);
        game.Save();
        // The last save now lies an hour in the future. An autosave that waited for the clock to
        // pass that time again would not come within this test.
        clock.Enforce(true, clock.UtcNow.AddHours(-1));
        clock.OnTickSeconds.AddListener(_ => seconds++);

        SetCoins(7);
        // Two whole seconds fit into 2.5, and the 7 coins can survive the boot only through an
        // autosave.
        game.Run(2.5f);
        game.Boot();

        Assert.Equal((2, 7), (seconds, Coin.Value));
    }

    [Theory]
    [InlineData("quit", 2)]
    [InlineData("pause", 2)]
    [InlineData("kill", 1)]
    public void Only_a_kill_loses_the_seconds_since_the_last_autosave(string ending, int kept)
    {
        SetCoins(1);
        game.Save();
        SetCoins(2);

        if (ending == "quit")
            game.Quit();
        if (ending == "pause")
            game.App.SetPaused(true);
        // For "kill" nothing has happened since the coins became 2, so the boot finds the 1 that
        // was saved.
        game.Boot();

        Assert.Equal(kept, Coin.Value);
    }

    [Fact]
    public void Going_offline_stops_the_clock_and_the_autosaves_until_the_connection_is_back()
    {
        var (ticks, saves) = (0, 0);
        game.Run(1);
        game.Services.Faults.Offline = true;
        // The game gets two steps to notice the loss before the listeners start counting.
        game.Step(2);
        game.Get<HourglassSystem>().OnTick.AddListener(_ => ticks++);
        game.Get<SaveLoadSystem>().OnSave.AddListener(_ => saves++);

        SetCoins(7);
        game.Run(10);
        Assert.Equal((0, 0), (ticks, saves));

        game.Services.Faults.Offline = false;
        game.RunUntil(() => saves > 0 && ticks > 1);
        game.Boot();
        Assert.Equal(7, Coin.Value);
    }

    [Fact]
    public void Reloading_doubles_no_listener()
    {
        game.Save();
        var before = CountListeners();

        game.Reload();
        game.Reload();

        // The lists are compared line by line, so a single listener too many on any event fails
        // and names its asset and field.
        Assert.Equal(before, CountListeners());
        Assert.True(game.Get<GameSet>().isLoaded);
    }

    [Fact]
    public void Escape_closes_a_popup_and_then_leaves_at_once()
    {
        var popups = game.Get<PopupSystem>();
        popups.AddMessage(1);
        game.RunUntil(() => popups.HasOpenPopups);
        game.Run(1);
        PressEscape();
        game.Run(0.5f);
        Assert.False(popups.HasOpenPopups);
        Assert.False(game.App.IsQuitRequested);

        PressEscape();
        Assert.True(game.App.IsQuitRequested);
    }

    /// <summary>
    /// Only a fight under way, which a restart would throw away, asks for a second press within a second: here the
    /// second comes after more than a second, and the third leaves.
    /// </summary>
    [Theory]
    [InlineData("logbook_popup", 1)]
    [InlineData("consent_dialog", 1)]
    [InlineData("fight_popup", 3)]
    public void Escape_over_a_popup_it_leaves_open_quits_unless_a_fight_would_be_lost(string popup, int quitsAt)
    {
        var target = game.Get<PopupTypeTarget>(popup);
        if (popup == "fight_popup")
            game.Get<PopupSystem>().OpenFight(target);
        else
            game.Get<PopupSystem>().OpenPopup(target);
        game.RunUntil(() => game.Get<PopupSystem>().CurrentPopup == target);
        game.Run(1);

        var quitAt = 0;
        // The loop stops at the first press that quits, and 0 means that none did. Only half a
        // second follows the second press, so the third is in time to confirm it.
        for (var press = 1; press <= 3 && quitAt == 0; press++)
        {
            PressEscape();
            game.Run(press == 1 ? 1.1f : 0.5f);
            quitAt = game.App.IsQuitRequested ? press : 0;
        }
        Assert.Equal(quitsAt, quitAt);
    }

    private void SetCoins(int coins) => game.Get<ResourceSystem>().SetValue(Coin, coins);

    private void PressEscape()
    {
        game.App.Input.PressKey(Key.Escape);
        // The key press takes effect in a step, so callers can check the outcome straight away.
        game.Step();
    }

    /// <summary>One line for every event that any asset has.</summary>
    private List<string> CountListeners() =>
        [
            .. from asset in game.App.Assets.All<Asset>()
            from field in FieldsOf(asset.GetType())
            let listeners = field.GetValue(asset) as IListenerList
            where listeners is not null
            select $"{listeners.ListenerCount} {asset.Id}.{field.Name}",
        ];

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its base types. So each type
    /// gives only the fields it declares and the walk goes on to its base, which finds every field
    /// once and ends at null.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Concat(FieldsOf(type.BaseType))
        ?? [];
}
