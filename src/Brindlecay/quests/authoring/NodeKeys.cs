namespace Brindlecay.Quests;

/// <summary>
/// The keys of a deck's cards or a story's pages. Authors link them by key; the game links them by position and
/// saves them under guids that follow from the keys.
/// </summary>
public sealed class NodeKeys
{
    /// <summary>The key that ends the deck or the story.</summary>
    public const string EndKey = "end";

    private const int End = -1;

    private readonly string what;
    private readonly string ownerId;
    private readonly IReadOnlyList<ContentNode> nodes;
    private readonly List<string> keys = [];

    /// <param name="what">"card" or "page", for error messages.</param>
    /// <param name="ownerId">The id of the deck or story.</param>
    /// <param name="nodes">Its cards or pages, each with a <c>key</c>. A missing or repeated key is reported.</param>
    public NodeKeys(string what, string ownerId, IReadOnlyList<ContentNode> nodes)
    {
        this.what = what;
        this.ownerId = ownerId;
        this.nodes = nodes;
        foreach (ContentNode node in nodes)
        {
            string key = node["key"]?.Scalar ?? "";
            if (key is "" or EndKey)
                node.Error($"a {what} needs a 'key' other than '{EndKey}'");
            else if (keys.IndexOf(key) is >= 0 and var first)
                node.Error($"duplicate {what} key '{key}' (first used on line {nodes[first].Line})");
            keys.Add(key);
        }
    }

    public string this[int position] => keys[position];

    /// <summary>The guid of whatever has that key within its owner, such as <c>old_bridge/clear</c>.</summary>
    public static string Guid(string ownerGuid, string key) => $"{ownerGuid}/{key}";

    public string Guid(int position) => Guid(ownerId, keys[position]);

    /// <summary>The position a key names, or -1 for the end. An unknown key is reported.</summary>
    public int Resolve(ContentNode key)
    {
        int position = keys.IndexOf(key.Scalar);
        if (position < 0 && key.Scalar != EndKey)
            key.Error(Spelling.Unknown(what, key.Scalar, keys.Append(EndKey)));
        return position < 0 ? End : position;
    }

    /// <summary>Reads <c>{ choice: key, ... }</c> as positions in the order of the variable's choices.</summary>
    public List<int> ForkExits(Variable variable, ContentNode exits)
    {
        if (!exits.IsMap || !exits.Entries.Select(exit => exit.Key).ToHashSet().SetEquals(variable.Choices))
        {
            exits.Error($"the exits must be the choices of '{variable.Id}': {string.Join(", ", variable.Choices)}");
            return exits.IsMap ? [.. exits.Entries.Select(exit => Resolve(exit.Value))] : [];
        }
        return [.. variable.Choices.Select(choice => Resolve(exits[choice]!))];
    }

    /// <summary>Reports each card or page that no walk from the first can reach.</summary>
    public void ReportUnreachable(Func<int, IEnumerable<int>> exitsOf)
    {
        if (nodes.Count == 0)
            return;

        HashSet<int> reached = Reach.From(0, position => exitsOf(position).Where(exit => exit >= 0));
        for (int position = 1; position < nodes.Count; position++)
        {
            // A repeated key has been reported as that.
            if (!reached.Contains(position) && keys.IndexOf(keys[position]) == position)
                nodes[position].Error($"unreachable {what} '{keys[position]}': nothing leads to it");
        }
    }
}
