namespace Brindlecay.Quests;

/// <summary>Reads the buttons of story pages from their YAML, and rejects those that would trap or cheat the player.</summary>
internal sealed class ChoiceReader(CallWriter calls, NodeKeys keys)
{
    public List<StoryButton> Read(ContentNode page, string pageGuid)
    {
        var nodes = page["choices"].OneOrMany();

        // Two conditions may well be each other's opposites. One alone, or a cost, can leave the player with nothing.
        var free = nodes.Where(node => node["needs"] is null).ToList();
        if (free is [] || (free is [var only] && only["if"] is not null))
            page.Error("this page has no way on: give it a choice without 'if' or 'needs'");

        List<StoryButton> buttons = [];
        foreach (var node in nodes)
        {
            var key = (node["key"] ?? node["next"] ?? node["bookmark"])?.Scalar ?? "";
            var guid = NodeKeys.Guid(pageGuid, key);
            if (buttons.Exists(button => button.Guid == guid))
                node.Error($"duplicate choice key '{key}': choices that lead to the same page need a 'key' each");
            if (node["title"] is null)
                node.Error(Spelling.Missing("title"));
            buttons.Add(node["bookmark"] is null ? ReadChoice(node, guid) : ReadReturn(node, guid));
        }
        return buttons;
    }

    /// <summary>The page that a bookmark names. Nobody can come back to the end.</summary>
    public int Bookmark(ContentNode? key)
    {
        if (key is { Scalar: NodeKeys.EndKey })
            key.Error("a bookmark must name a page, not the end");
        return key is null ? Story.END : keys.Resolve(key);
    }

    private static bool IsKind<T>(ContentNode call) =>
        call.IsMap && call.Entries is [var (name, _)] && typeof(T).Name.StartsWith(name, StringComparison.Ordinal);

    /// <summary>A cost stays pressable, so that the player can be offered what is missing.</summary>
    private static StoryChoiceVisibility VisibilityOf(ContentNode node, bool hasCost) =>
        node["otherwise"]?.As<StoryChoiceVisibility>()
        ?? (hasCost ? StoryChoiceVisibility.Default : StoryChoiceVisibility.GrayedOut);

    private StoryChoice ReadChoice(ContentNode node, string guid)
    {
        node.AllowOnly("key", "title", "if", "needs", "otherwise", "effects", "next");
        if (node["next"] is null)
            node.Error("a choice needs a 'next' page, or a 'bookmark' to come back to");

        var needs = node["needs"]?.Entries.Select(entry => entry.Value).ToList() ?? [];
        var hasCost = needs.Exists(IsKind<ResourceRequirement>);
        if (hasCost && (node["if"] is not null || !needs.TrueForAll(IsKind<ResourceRequirement>)))
            node.Error("paying for a choice carries it out, so a cost cannot share a choice with another gate");
        needs
            .Find(IsKind<EnergyRequirement>)
            ?.Error("a choice cannot ask for energy: only cards have a worker to take it from");

        return new StoryChoice(node["next"] is { } next ? keys.Resolve(next) : Story.END)
        {
            Guid = guid,
            Title = node["title"]?.As<TranslationReference>() ?? default,
            Visibility = VisibilityOf(node, hasCost),
            Condition = calls.Condition(node["if"]),
            Requirements = calls.Requirements(node["needs"], guid),
            Effects = calls.Effects(node["effects"]),
        };
    }

    // Going home runs no effects and takes no costs, so neither may be written here.
    private StoryReturn ReadReturn(ContentNode node, string guid)
    {
        node.AllowOnly("key", "title", "if", "otherwise", "bookmark");
        return new StoryReturn(Bookmark(node["bookmark"]))
        {
            Guid = guid,
            Title = node["title"]?.As<TranslationReference>() ?? default,
            Visibility = VisibilityOf(node, hasCost: false),
            Condition = calls.Condition(node["if"]),
        };
    }
}
