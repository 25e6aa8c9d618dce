namespace Brindlecay.Quests;

/// <summary>
/// Turns the calls that content writes into stored calls, putting their commands and arguments into a value table.
/// A call is <c>Name</c>, <c>{ Name: argument }</c> or <c>{ Name: [arguments] }</c>. A faulty one is reported through
/// its node and left out.
/// </summary>
public sealed class CallWriter(IReadWriteValues table)
{
    private static readonly Dictionary<string, ConditionCheckType> Groups = new()
    {
        ["all"] = ConditionCheckType.And,
        ["any"] = ConditionCheckType.Or,
        ["not"] = ConditionCheckType.Not,
    };

    private readonly ArgumentWriter arguments = new(table);

    /// <summary>One call or a list of them.</summary>
    public List<EffectValue> Effects(ContentNode? node)
    {
        List<EffectValue> effects = [];
        foreach (ContentNode item in node.OneOrMany())
        {
            if (Call<AbstractEffect>("effect", item) is var (command, handles))
                effects.Add(new EffectValue(command, handles));
        }
        return effects;
    }

    /// <summary>A call, or <c>all</c>, <c>any</c> or <c>not</c> over conditions. A bare list means <c>all</c>.</summary>
    public ConditionValue Condition(ContentNode? node)
    {
        List<ConditionNode> nodes = [];
        if (node is { IsNull: false })
            AddCondition(node, nodes);
        return new ConditionValue(nodes);
    }

    /// <summary>Calls by key. Each call's guid is its key under the guid of the card or choice that owns it.</summary>
    public List<RequirementValue> Requirements(ContentNode? node, string ownerGuid)
    {
        List<RequirementValue> requirements = [];
        foreach ((string key, ContentNode item) in node?.Entries ?? [])
        {
            if (Call<AbstractRequirement>("requirement", item, suffix: "Requirement") is var (command, handles))
                requirements.Add(new RequirementValue(command, handles) { Guid = NodeKeys.Guid(ownerGuid, key) });
        }
        return requirements;
    }

    /// <summary>Stores a lone value: a number, a flag, a text, an enumeration member or the id of an asset.</summary>
    public QuestValueHandle Value<T>(ContentNode node) => arguments.Write(node, typeof(T));

    private int AddCondition(ContentNode node, List<ConditionNode> nodes)
    {
        int id = nodes.Count;
        if (Group(node) is var (checkType, members))
        {
            nodes.Add(new ConditionNode { NodeId = id, CheckType = checkType });
            nodes[id].ChildrenIds = [.. members.Select(member => AddCondition(member, nodes))];
            if (members.Count == 0)
                node.Error("a group of conditions needs at least one");
        }
        else
        {
            var (command, handles) = Call<AbstractCondition>("condition", node) ?? (default, []);
            nodes.Add(new ConditionNode(command, handles) { NodeId = id });
        }
        return id;
    }

    private static (ConditionCheckType, IReadOnlyList<ContentNode>)? Group(ContentNode node)
    {
        if (node.IsList)
            return (ConditionCheckType.And, node.Items);
        if (node.IsMap && node.Entries is [var (key, members)] && Groups.TryGetValue(key, out var checkType))
            return (checkType, members.OneOrMany());
        return null;
    }

    private (QuestValueHandle, QuestValueHandle[])? Call<T>(string family, ContentNode node, string suffix = "")
        where T : Asset
    {
        if (node.IsList || node is { IsMap: true, Pairs.Count: not 1 })
        {
            node.Error($"expected one {family} here, like '{{ Name: [arguments] }}'");
            return null;
        }

        (ContentNode name, ContentNode? given) = node.IsMap ? node.Pairs[0] : (node, null);
        IReadOnlyList<T> commands = Assets.All<T>();
        if (commands.FirstOrDefault(IsNamed) is not { } command)
        {
            name.Error(Spelling.Unknown(family, name.Scalar, commands.Select(ShortName)));
            return null;
        }

        return
            arguments.Write(name, QuestHandleUtil.GetQuestHandleAttributes(command), given.OneOrMany()) is { } handles
            ? (table.WriteAssetReference(command.Id), handles)
            : null;

        bool IsNamed(T command) => command.GetType().Name == name.Scalar || ShortName(command) == name.Scalar;

        string ShortName(T command) =>
            command.GetType().Name is var full && full.EndsWith(suffix, StringComparison.Ordinal)
                ? full[..^suffix.Length]
                : full;
    }
}
