using System.Globalization;
using Brindlecay.UI;

namespace Brindlecay;

/// <summary>
/// Refuses a tag in a text that the game cannot show as meant: a misspelt tag, which would be printed as written; a
/// tag left open, whose colour or size would run on to the end; and a picture, a style or a colour the game does not
/// have, which would leave a gap or plain words where the author meant an icon or a colour.
/// </summary>
internal sealed class TextTags(AssetStore assets)
{
    private static readonly string[] Spans = ["b", "color", "size", "style"];
    private static readonly string[] Names = ["b", "br", "color", "size", "style", "sprite name", "lt"];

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
        var text = wording.Scalar;
        var open = new List<string>();
        // Rich text takes whatever stands between a '<' and the next '>' for a tag, as this does.
        for (var at = text.IndexOf('<', StringComparison.Ordinal); at >= 0; at = text.IndexOf('<', at + 1))
        {
            var end = text.IndexOf('>', at);
            if (end < 0)
                break;
            var tag = text[(at + 1)..end];
            var parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
            var (name, value) = (parts[0], parts.Length > 1 ? parts[1].Trim('"') : null);
            if (name.StartsWith('/') && value is null && Spans.Contains(name[1..]))
                Close(wording, open, name[1..]);
            else if (IsKnown(name, value))
            {
                if (value is not null)
                    CheckValue(wording, name, value);
                if (Spans.Contains(name))
                    open.Add(name);
            }
            else
                wording.Error(UnknownTag(tag, name));
            at = end;
        }
        foreach (var name in open.Distinct())
            wording.Error(
                $"<{name}...> is never closed, so it runs on to the end: write </{name}> where it should end"
            );
    }

    private static bool IsKnown(string name, string? value) =>
        name switch
        {
            "br" or "lt" or "b" => value is null,
            "color" or "size" or "style" or "sprite name" => value is not null,
            _ => false,
        };

    private static void Close(ContentNode wording, List<string> open, string name)
    {
        if (open.LastIndexOf(name) is var index and >= 0)
            open.RemoveAt(index);
        else
            wording.Error(
                $"</{name}> closes no <{name}...> before it: delete it, or open the tag where it should begin"
            );
    }

    private static string UnknownTag(string tag, string name)
    {
        var near = Spelling.Nearest(name.TrimStart('/'), Names);
        var meant = near is not null ? $" (did you mean '{(name.StartsWith('/') ? "/" : "")}{near}'?)" : "";
        return $"unknown tag <{tag}>{meant}, which would be shown as written: the tags are b, br, color=, size=, "
            + "style= and sprite name=, each closed like </b> but br and sprite; write <lt> for a < that begins no tag";
    }

    private void CheckValue(ContentNode wording, string name, string value)
    {
        // A value put in by the code is checked where the code words it.
        if (value.Contains('{', StringComparison.Ordinal))
            return;
        if (name == "sprite name" && !sprites.Contains($"icons/{value}") && !sprites.Contains(value))
            wording.Error(Spelling.Unknown("picture", value, Icons()) + ": a <sprite name=...> names one of art/icons");
        else if (name == "style" && !Theme.SpanNames.Contains(value))
            wording.Error(Spelling.Unknown("style", value, Theme.SpanNames));
        else if (name == "color" && !RichText.IsColor(value))
            wording.Error(
                $"unknown colour '{value}': write one like \"#8dba5e\", or red, green, blue, yellow, orange, white or black"
            );
        else if (name == "size" && !IsSize(value))
            wording.Error(
                $"<size={value}> is no size: write a number above 0, like <size=20>, or a share, like <size=80%>"
            );
    }

    private static bool IsSize(string value) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0;

    private IEnumerable<string> Icons() =>
        sprites.Where(id => id.StartsWith("icons/", StringComparison.Ordinal)).Select(id => id["icons/".Length..]);
}
