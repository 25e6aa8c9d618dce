/*
 * Checks which letters, as code points, are gathered from a set of texts, and how they are divided
 * between the game's typeface and another font.
 */
namespace Brindlecay.Engine.Tests;

public sealed class TextLettersTests
{
    [Fact]
    public void Every_letter_of_the_message_and_of_its_button_is_asked_for_once()
    {
        var letters = TextLetters.Of("Brindlecay cannot write to its data folder, /tmp/存档/file.\n", "OK");

        Assert.Equal(letters.Distinct(), letters);
        // The sample on the right must be contained in the letters; others may be there as well.
        Assert.Subset(letters.ToHashSet(), "OKBr/,.存档".EnumerateRunes().Select(rune => rune.Value).ToHashSet());
        Assert.DoesNotContain('\n', letters);
        // A letter beyond the first plane is one letter, not two halves of one.
        Assert.Equal([0x1F41A], TextLetters.Of("🐚"));
    }

    [Fact]
    public void Letters_that_the_game_typeface_lacks_are_left_to_another_font()
    {
        var (own, lacking) = TextLetters.ByGameTypeface(TextLetters.Of("Ordner ärger ß, /存档/", "OK"));

        // The lacking letters come in the order of the text.
        Assert.Equal(['存', '档'], lacking);
        Assert.Subset(own.ToHashSet(), "OKäß/ ,".Select(letter => (int)letter).ToHashSet());
    }
}
