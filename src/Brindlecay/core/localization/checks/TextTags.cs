using System.Text.RegularExpressions;
using Brindlecay.UI;

namespace Brindlecay;

/// <summary>
/// Refuses a tag in a text that names a picture, a style or a colour the game does not have, which would otherwise
/// leave a gap or plain words where the author meant an icon or a colour.
/// </summary>
internal sealed partial class TextTags(AssetStore assets)
{
    private readonly HashSet<string> sprites = [.. assets.All<Sprite>().Select(sprite => sprite.Id)];

    public void Check(WrittenText text)
    {
        if (text.Wording.IsScalar)
            Check(text.Wording);
        else if (text.Wording.IsMap)
        {
            foreach (var (_, wording) in text.Wording.Pairs.Where(pair => pair.Value.IsScalar))
                Check(wording);
        }
    }

    private void Check(ContentNode wording)
    {
        foreach (Match tag in Tag().Matches(wording.Scalar))
        {
            var (name, value) = (tag.Groups[1].Value, tag.Groups[2].Value.Trim('"'));
            // A value put in by the code is checked where the code words it.
            if (value.Contains('{', StringComparison.Ordinal))
                continue;
            if (name == "sprite name" && !sprites.Contains($"icons/{value}") && !sprites.Contains(value))
                wording.Error(
                    Spelling.Unknown("picture", value, Icons()) + ": a <sprite name=...> names one of art/icons"
                );
            else if (name == "style" && !Theme.SpanNames.Contains(value))
                wording.Error(Spelling.Unknown("style", value, Theme.SpanNames));
            else if (name == "color" && !RichText.IsColor(value))
                wording.Error(
                    $"unknown colour '{value}': write one like \"#8dba5e\", or red, green, blue, yellow, orange, white or black"
                );
        }
    }

    private IEnumerable<string> Icons() =>
        sprites.Where(id => id.StartsWith("icons/", StringComparison.Ordinal)).Select(id => id["icons/".Length..]);

    [GeneratedRegex("<(sprite name|style|color)=([^>]*)>")]
    private static partial Regex Tag();
}
