/*
 * Checks that a toast too long for one line breaks into two of nearly equal width.
 */
namespace Brindlecay.Tests.Ui;

public sealed class ToastTests
{
    [Theory]
    [InlineData("The stash holds 10% more wood, stone and metal. Improves at level 4.")]
    [InlineData("Maren must reach level 4 first, and so must everyone else who goes up there at all.")]
    public void AToastOfTwoLinesSharesItsWordsEvenlyBetweenThem(string text)
    {
        using var game = TestGame.Start();
        Toaster.Spawn(text, 3);
        game.Run(0.5f);

        var label = game.App.Scene.Find("Toast")!.GetAllInChildren<Label>().Single(label => label.Text == text);
        // An unbounded width gives the height of one line, so twice that means exactly two.
        Assert.Equal(2 * label.HeightFor(float.PositiveInfinity), label.Rect.Height, 0.5f);
        // A break that merely filled the first line could leave the label wider than 60%.
        Assert.InRange(label.Rect.Width, label.PreferredWidth / 2, label.PreferredWidth * 0.6f);
    }
}
