/*
 * Checks the progress bar's text and widths, and the animator that counts an amount up step by
 * step. The bars are made by Kit and given rules before Init, since Init writes the text from
 * them. Time passes only through the game's Step and Run, so a width or count is read at a known
 * moment.
 */
namespace Brindlecay.Tests;

public sealed class BarViewTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTextFollowsTheBarsRules()
    {
        (Action<BarView> Rules, Amount Amount, string Text)[] cases =
        [
            (bar => bar.useRed = true, new(3, 10), "<color=red>3</color>/10"),
            (bar => bar.useRed = true, new(10, 10), "Done"),
            (bar => bar.showMaxAlways = true, new(10, 10), "10/10"),
            (bar => (bar.showMax, bar.showMaxAlways) = (false, true), new(10, 10), "10"),
            (bar => bar.showMax = false, new(0, 0), "Done"),
            (bar => bar.isTime = true, new(90, 90), ViewUtils.FormatTime(90)),
            (bar => bar.isTime = true, new(0, 90), "Done"),
        ];
        foreach (var (rules, amount, text) in cases)
        {
            var bar = Kit.Bar().Set(rules);
            bar.Init(amount);
            Assert.Equal(text, bar.DisplayText!.Text);
        }
    }

    /// <summary>
    /// Init runs while the bar has no width yet, so the shares must be applied again after layout.
    /// Of 203 units the fill can take 200: the main layer starts at its minimum, 0.05 * 200 = 10,
    /// and the other layer stands at 5/10, or 100.
    /// </summary>
    [Fact]
    public void ABarFilledBeforeItsLayoutRanIsDrawnAtItsShareOfTheFinalWidth()
    {
        var bar = Kit.Bar().Set(made => (made.minAmount, made.progressDuration) = (0.05f, 100));
        bar.Init(new Amount(0, 10), new Amount(5, 10));
        game.App.Scene.AddChild(Kit.Column(bar).Width(203));
        game.Step();
        Assert.Equal((10, 100), (bar.BarImage.Rect.Width, bar.IndicateChangeImage.Rect.Width));

        bar.SetProgress(new Amount(10, 10), BarView.INSTANT, BarView.INSTANT);
        Assert.Equal(200, bar.BarImage.Rect.Width);
    }

    [Fact]
    public void ACountReportsEachAmountOnceAndAnInterruptedOneStartsOver()
    {
        var animator = new AmountAnimator(new Amount(2, 10));
        var shown = new List<int>();
        animator.OnAmountChange.AddListener(amount => shown.Add(amount.Value));

        animator.Animate(new Amount(10, 10), 1, 0, Ease.Linear);
        game.Run(0.3f);
        animator.Animate(new Amount(6, 10), 1, 0, Ease.Linear);
        game.Run(1.1f);

        // After 0.3 s the first count is at 2 + 8 * 0.3 = 4.4, so 3 and 4 were reported. The
        // second call goes back to 2, which is a change and is reported too, then climbs to 6.
        Assert.Equal([3, 4, 2, 3, 4, 5, 6], shown);
        Assert.Equal((0.6f, false), (animator.Progress, animator.IsAnimating));
    }
}
