using System.Text.RegularExpressions;
using System.Xml;

namespace Brindlecay.Engine;

/// <summary>
/// Keeps a picture to what the drawing library can draw within the memory of a start. Past a point it draws nothing
/// and says nothing, and a mod's picture is outside input, so what goes far beyond any drawing of the game is refused at
/// its line. Each limit stands many times above the game's own art.
/// </summary>
internal sealed partial class PictureBudget
{
    /// <summary>Elements within elements. The game's deepest drawing nests 9.</summary>
    public const int MaxDepth = 64;

    /// <summary>The game's largest drawing holds under 900.</summary>
    public const int MaxElements = 10_000;

    /// <summary>In one gradient. The game's gradients hold at most 5.</summary>
    public const int MaxStops = 256;

    /// <summary>
    /// In one path or polygon. The game's largest path has about 1,000. The time to fill a path grows with the square of
    /// its points where its lines cross: 20,000 took over a second for one small sprite, 50,000 eleven seconds.
    /// </summary>
    public const int MaxPoints = 10_000;

    /// <summary>Elements drawn once every &lt;use&gt; is made into its copy. The game's largest drawing comes to under 1,000.</summary>
    public const long MaxDrawn = 20_000;

    private readonly Dictionary<string, Named> named = [];
    private readonly List<Use> uses = [];
    private readonly Stack<Open> open = [];
    private int elements;
    private int stops;

    /// <summary>Counts the element at the reader, which stands on its start tag.</summary>
    public void Enter(XmlReader reader)
    {
        if (reader.Depth >= MaxDepth)
            throw Refuse(
                reader,
                $"the elements here are nested more than {MaxDepth} deep: put the shapes side by side in fewer groups"
            );
        if (++elements > MaxElements)
            throw Refuse(
                reader,
                $"the picture holds more than {MaxElements} elements: draw it with fewer shapes, or embed it as a PNG"
            );
        switch (reader.LocalName)
        {
            case "linearGradient" or "radialGradient":
                stops = 0;
                break;
            case "stop" when ++stops > MaxStops:
                throw Refuse(
                    reader,
                    $"this gradient has more than {MaxStops} stops: a gradient blends between a few colours, so keep those"
                );
            case "path":
                CheckPoints(reader, "d");
                break;
            case "polyline" or "polygon":
                CheckPoints(reader, "points");
                break;
            case "use" when Reference(reader) is { } target:
                uses.Add(new(target, Line(reader)));
                break;
        }
        open.Push(new(reader.GetAttribute("id"), elements, uses.Count));
        if (reader.IsEmptyElement)
            Leave();
    }

    /// <summary>Closes the element that was entered last.</summary>
    public void Leave()
    {
        var element = open.Pop();
        if (element.Id is { } id)
            named.TryAdd(id, new(elements - element.Elements + 1, element.FirstUse, uses.Count));
    }

    /// <summary>Refuses the picture if its copies would come to more than the budget, at the &lt;use&gt; that goes past it.</summary>
    public void Finish()
    {
        var sizes = new Dictionary<string, long>();
        long drawn = elements;
        foreach (var use in uses)
        {
            drawn += Size(use.Target, sizes, [], use.Line, 1);
            if (drawn > MaxDrawn)
                throw new RefusedPicture(
                    use.Line,
                    $"this <use> takes the picture past {MaxDrawn} elements drawn, counting each copy that a <use> makes: make fewer copies of copies"
                );
        }
    }

    /// <summary>What a copy of the element draws. A copy within itself is not drawn, so a cycle adds nothing.</summary>
    private long Size(string id, Dictionary<string, long> sizes, HashSet<string> copying, int line, int depth)
    {
        if (sizes.TryGetValue(id, out var known))
            return known;
        if (!named.TryGetValue(id, out var element) || !copying.Add(id))
            return 0;
        if (depth > MaxDepth)
            throw new RefusedPicture(
                line,
                $"this <use> makes copies of copies more than {MaxDepth} deep: copy the shapes themselves"
            );
        long size = element.Elements;
        for (var i = element.FirstUse; i < element.EndUse && size <= MaxDrawn; i++)
            size += Size(uses[i].Target, sizes, copying, line, depth + 1);
        copying.Remove(id);
        return sizes[id] = Math.Min(size, MaxDrawn + 1);
    }

    private static void CheckPoints(XmlReader reader, string attribute)
    {
        if (reader.GetAttribute(attribute) is { } written && Number().Count(written) / 2 > MaxPoints)
            throw Refuse(
                reader,
                $"this {reader.LocalName} has more than {MaxPoints} points: simplify it, or split it into several"
            );
    }

    private static string? Reference(XmlReader reader) =>
        (reader.GetAttribute("href") ?? reader.GetAttribute("href", "http://www.w3.org/1999/xlink"))?.Trim()
            is ['#', .. var id]
            ? id
            : null;

    private static int Line(XmlReader reader) => Math.Max(((IXmlLineInfo)reader).LineNumber, 1);

    private static RefusedPicture Refuse(XmlReader reader, string message) => new(Line(reader), message);

    private readonly record struct Named(int Elements, int FirstUse, int EndUse);

    private readonly record struct Use(string Target, int Line);

    private readonly record struct Open(string? Id, int Elements, int FirstUse);

    [GeneratedRegex(@"[-+]?(?:[0-9]+\.?[0-9]*|\.[0-9]+)(?:[eE][-+]?[0-9]+)?")]
    private static partial Regex Number();
}
