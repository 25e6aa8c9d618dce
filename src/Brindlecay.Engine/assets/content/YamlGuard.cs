using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brindlecay.Engine;

/// <summary>
/// Reads a YAML file's events on their way to the tree and refuses what the tree would choke on, before it is built:
/// nesting so deep that reading it would overflow the stack, repeats that expand to more values than any game holds,
/// and the parts of YAML that the loader would otherwise drop in silence.
/// </summary>
/// <remarks>The limits stand far above the game's own content, whose deepest value lies under ten levels down, whose
/// largest file holds a few thousand values and whose files hold some thirty thousand in all.</remarks>
internal sealed class YamlGuard(IParser parser) : IParser
{
    /// <summary>How deep values may nest, counting what a repeat brings in.</summary>
    public const int MostDepth = 100;

    /// <summary>How many values one file may hold once every repeat is written out.</summary>
    public const long MostValues = 1_000_000;

    /// <summary>How many values all the files may hold together, with every repeat written out.</summary>
    public const long MostValuesInAll = 2_000_000;

    private readonly Stack<Open> open = new();
    private readonly Dictionary<string, Marked> marked = [];
    private long values;
    private int documents;

    public ParsingEvent? Current => parser.Current;

    /// <summary>How many values the file holds so far, with every repeat written out.</summary>
    public long Values => values;

    /// <summary>Refuses a control character, which YAML does not allow and the parser would misread around.</summary>
    /// <exception cref="YamlRefusal">The text holds one.</exception>
    public static void CheckCharacters(string text)
    {
        var at = text.AsSpan().IndexOfAny(controls);
        if (at < 0)
            return;
        var line = 1 + text.AsSpan(0, at).Count('\n');
        throw new YamlRefusal(line, $"a control character (U+{(int)text[at]:X4}) that no text may hold: delete it");
    }

    private static readonly System.Buffers.SearchValues<char> controls = System.Buffers.SearchValues.Create([
        .. Enumerable.Range(0, 0x20).Where(code => code is not ('\t' or '\n' or '\r')).Select(code => (char)code),
        .. Enumerable.Range(0x7F, 0x21).Where(code => code != 0x85).Select(code => (char)code),
        '\uFFFE',
        '\uFFFF',
    ]);

    /// <exception cref="YamlRefusal">The file holds what the game does not read.</exception>
    public bool MoveNext()
    {
        if (!parser.MoveNext())
            return false;
        Check(parser.Current!);
        return true;
    }

    private void Check(ParsingEvent current)
    {
        switch (current)
        {
            case DocumentStart when ++documents > 1:
                throw Refuse(
                    current,
                    "a second document begins here, and the game reads one to a file: delete the '---' or '...' before it to go on "
                        + "with the same list, or move what follows into a file of its own"
                );
            case AnchorAlias alias:
                Repeat(alias);
                break;
            case NodeEvent node:
                Enter(node);
                break;
            case SequenceEnd or MappingEnd:
                Leave();
                break;
        }
    }

    private void Enter(NodeEvent node)
    {
        if (!node.Tag.IsEmpty)
            throw Refuse(node, $"'{Written(node.Tag)}' is a tag, which the game does not read: delete it");
        if (node is Scalar { Style: ScalarStyle.Plain, Value: "<<" } && IsKey)
            throw Refuse(
                node,
                "'<<' would merge in the keys of another map, which the game does not do: write the keys out "
                    + "here, or repeat the whole value with '*name'"
            );
        if (node is not Scalar && IsKey)
            throw Refuse(
                node,
                $"this key is {(node is MappingStart ? "a map" : "a list")}, and a key is a single name: write name: value"
            );
        Count(node, 1, depth: 0);
        if (node is Scalar)
            Mark(node.Anchor, 1, 0);
        else
        {
            if (open.Count >= MostDepth)
                throw Refuse(node, $"values nest more than {MostDepth} deep here: write them flatter");
            open.Push(new(node.Anchor, values, node is MappingStart));
        }
    }

    private void Leave()
    {
        var closed = open.Pop();
        Mark(closed.Anchor, values - closed.ValuesBefore + 1, closed.Depth + 1);
        if (open.TryPeek(out var outer))
            outer.Reach(closed.Depth + 1);
    }

    private void Repeat(AnchorAlias alias)
    {
        var name = alias.Value.Value;
        if (open.Any(each => !each.Anchor.IsEmpty && each.Anchor.Value == name))
            throw Refuse(
                alias,
                $"'*{name}' repeats the value that holds it, which would never end: repeat a value written elsewhere"
            );
        // An alias that names nothing is the tree's to report, with the names that it might have meant.
        if (!marked.TryGetValue(name, out var repeated))
        {
            Count(alias, 1, 0);
            return;
        }
        if (open.Count + repeated.Depth > MostDepth)
            throw Refuse(
                alias,
                $"'*{name}' brings values here that nest more than {MostDepth} deep: repeat a value less deep"
            );
        Count(alias, repeated.Values, repeated.Depth);
    }

    /// <summary>Counts what a node adds to the file, as if every repeat were written out.</summary>
    private void Count(ParsingEvent node, long added, int depth)
    {
        values += added;
        if (open.TryPeek(out var parent))
        {
            parent.Children++;
            parent.Reach(depth);
        }
        if (values <= MostValues)
            return;
        throw node is AnchorAlias alias
            ? Refuse(
                node,
                $"'*{alias.Value.Value}' repeats so much that the file would hold more than {MostValues:N0} values: "
                    + "write out what is meant, or repeat less"
            )
            : Refuse(node, $"the file holds more than {MostValues:N0} values: split it into smaller files");
    }

    private void Mark(AnchorName anchor, long count, int depth)
    {
        if (!anchor.IsEmpty)
            marked[anchor.Value] = new(count, depth);
    }

    /// <summary>Whether the next node is a key: a map holds a key, then its value, by turns.</summary>
    private bool IsKey => open.TryPeek(out var parent) && parent.IsMap && parent.Children % 2 == 0;

    /// <summary>A tag as its author wrote it: the parser spells out the standard ones in full.</summary>
    private static string Written(TagName tag) =>
        tag.Value.StartsWith(StandardTags, StringComparison.Ordinal)
            ? "!!" + tag.Value[StandardTags.Length..]
            : tag.Value;

    private const string StandardTags = "tag:yaml.org,2002:";

    private static YamlRefusal Refuse(ParsingEvent at, string message) => new((int)at.Start.Line, message);

    private readonly record struct Marked(long Values, int Depth);

    private sealed class Open(AnchorName anchor, long valuesBefore, bool isMap)
    {
        public AnchorName Anchor => anchor;
        public long ValuesBefore => valuesBefore;
        public bool IsMap => isMap;
        public int Children { get; set; }

        /// <summary>How deep below this the values go.</summary>
        public int Depth { get; private set; }

        public void Reach(int depth) => Depth = Math.Max(Depth, depth);
    }
}

/// <summary>A YAML file holds what the game refuses to read, at a line.</summary>
internal sealed class YamlRefusal(int line, string message) : Exception(message)
{
    public int Line => line;
}
