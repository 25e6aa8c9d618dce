/*
 * Builds one StoryPage from one YAML node. Read tries the kinds that are never shown first; if one
 * matches, its item is the only one on the page, and otherwise ReadShown gathers the content
 * followed by the choices. NodeKeys turns page names into ids, while parameters become handles
 * through the CallWriter or the story itself. Those handles are later read through the page's
 * story, so story, calls and keys must belong together.
 */
namespace Brindlecay.Quests;

/// <summary>Reads the pages of one story from their YAML. A page is shown, unless it has effects, a draw, a fork or a fight.</summary>
internal sealed class PageReader(Story story, CallWriter calls, NodeKeys keys)
{
    private readonly ChoiceReader choices = new(calls, keys);

    /// <summary>
    /// The position becomes the page's id, and Story.Get uses ids as list indexes, so it must be
    /// the place at which the page is then added.
    /// </summary>
    public StoryPage Read(ContentNode node, int position)
    {
        var guid = keys.Guid(position);
        return new StoryPage(position, guid)
        {
            Portrait = node["portrait"]?.As<AssetRef<Sprite>>() ?? default,
            ChoiceLayout = node["layout"]?.As<ChoiceLayout>() ?? ChoiceLayout.Default,
            RandomizeChoices = node["shuffle"]?.As<bool>() ?? false,
            Items = ReadUnshown(node) is { } item ? [item] : ReadShown(node, guid),
        };
    }

    private static ContentNode? Require(ContentNode node, string key)
    {
        if (node[key] is null)
            node.Error(Spelling.Missing(key));
        return node[key];
    }

    /// <summary>
    /// The first field must be the key that makes the page automatic, because the message quotes
    /// it. Text and choices stay in the allowed list, as the message above already covers them.
    /// </summary>
    private static void AllowOnlyUnshown(ContentNode node, params string[] fields)
    {
        (node["text"] ?? node["choices"])?.Error(
            $"a page with '{fields[0]}' is never shown: move its text and choices to a page of their own"
        );
        node.AllowOnly(["key", "text", "choices", .. fields]);
    }

    /// <summary>
    /// A missing key is reported by Require, and the exit then falls back to the end of the story.
    /// </summary>
    private int Exit(ContentNode node, string key) => Require(node, key) is { } exit ? keys.Resolve(exit) : Story.END;

    private List<StoryItem> ReadShown(ContentNode node, string guid)
    {
        node.AllowOnly("key", "portrait", "text", "choices", "layout", "shuffle");
        return [.. node["text"].OneOrMany().Select(ReadContent), .. choices.Read(node, guid)];
    }

    /// <summary>
    /// A node with neither 'picture' nor 'item' is itself the text. 'picture' is tested first, so a
    /// node with both is held to the keys of a picture.
    /// </summary>
    private StoryContent ReadContent(ContentNode node)
    {
        if (node["picture"] is { } picture)
        {
            node.AllowOnly("picture", "as");
            return new StoryImage(EitherOf<Art, Sprite>(picture), ArtTypeOf(node));
        }
        if (node["item"] is { } item)
        {
            node.AllowOnly("item", "as");
            return new StoryItemIcon(EitherOf<Resource, BaseItemData>(item), ArtTypeOf(node));
        }
        return new StoryText(node.As<TranslationReference>());
    }

    /// <summary>
    /// An id that names a TFirst wins and is stored as a plain reference; any other id is left to
    /// the call writer to handle as a TSecond.
    /// </summary>
    private QuestValueHandle EitherOf<TFirst, TSecond>(ContentNode id)
        where TFirst : Asset =>
        Assets.Find<TFirst>(id.Scalar) is null ? calls.Value<TSecond>(id) : story.WriteAssetReference(id.Scalar);

    private QuestValueHandle ArtTypeOf(ContentNode node) =>
        story.WriteEnum(node["as"]?.As<StoryArtType>() ?? StoryArtType.Default);

    /// <summary>
    /// The order settles what a page with several of these keys is: one with 'fight' and 'effects'
    /// is read as a fight, whose allowed keys do not include 'effects'.
    /// </summary>
    private StoryItem? ReadUnshown(ContentNode node) =>
        node["fight"] is { } fight ? ReadFight(node, fight)
        : node["fork"] is { } fork ? ReadFork(node, fork)
        : node["random"] is { } random ? ReadRandom(node, random)
        : node["effects"] is { } effects ? ReadEffects(node, effects)
        : null;

    private StoryEffect ReadEffects(ContentNode node, ContentNode effects)
    {
        AllowOnlyUnshown(node, "effects", "next");
        return new StoryEffect(calls.Effects(effects), Exit(node, "next"));
    }

    private StoryRandom ReadRandom(ContentNode node, ContentNode weights)
    {
        AllowOnlyUnshown(node, "random");
        // Chances and ids both come from weights.Pairs in the same order, because StoryRandom
        // matches them by position. With weights 1 and 3 the draw runs from 0 to 3: 0 takes the
        // first page, and 1 to 3 take the second.
        int[] chances = [.. weights.Pairs.Select(pair => pair.Value.As<int>())];
        // Signs are checked before the sum, since -1 and 1 also add up to zero. An empty list sums
        // to zero too and gets the second message.
        if (chances.Any(chance => chance < 0))
            weights.Error("a weight cannot be negative");
        else if (chances.Sum() == 0)
            weights.Error("the weights sum to zero, so no page can be drawn");
        return new StoryRandom([.. weights.Pairs.Select(pair => keys.Resolve(pair.Key))], chances);
    }

    private StorySplitter ReadFork(ContentNode node, ContentNode fork)
    {
        AllowOnlyUnshown(node, "fork", "next");
        var variable = fork.As<Variable?>();
        if (variable is { HasChoices: false })
            fork.Error($"'{variable.Id}' needs 'hasChoices: true', or the fork would always take its first exit");
        // StorySplitter indexes this list with the variable's current choice, so the order of the
        // exits carries meaning.
        var exits = variable is null ? [] : keys.ForkExits(variable, node["next"] ?? node);
        return new StorySplitter(calls.Value<Variable>(fork), exits, Assets.One<VariableSystem>());
    }

    /// <summary>
    /// With only 'win' and 'failBookmark' given, and the bookmark on page 4, failId is -2 and the
    /// escape fields copy the losing ones: true, 4 and -2. The escape fields are set last because
    /// they read those already filled in. 'escape' takes precedence over 'escapeBookmark'.
    /// </summary>
    private StoryFight ReadFight(ContentNode node, ContentNode enemy)
    {
        AllowOnlyUnshown(node, "fight", "win", "failBookmark", "fail", "escapeBookmark", "escape");
        if (node["failBookmark"] is null)
            node.Error("a fight needs a 'failBookmark': the page to come back to if it is lost or the game is closed");

        // Without 'fail', losing sends the survivors home and the bookmark is used; with it, the
        // story turns to that page at once. The bookmark is filled in both cases.
        var fight = new StoryFight(calls.Value<FightDefinition>(enemy))
        {
            winId = Exit(node, "win"),
            failBookmark = choices.Bookmark(node["failBookmark"]),
            useFailBookmark = node["fail"] is null,
            failId = node["fail"] is { } fail ? keys.Resolve(fail) : Story.RETURN,
        };

        // Unless the page says otherwise, running away counts as losing.
        (fight.useEscapeBookmark, fight.escapeBookmark, fight.escapeId) =
            node["escape"] is { } escape ? (false, fight.failBookmark, keys.Resolve(escape))
            : node["escapeBookmark"] is { } bookmark ? (true, choices.Bookmark(bookmark), Story.RETURN)
            : (fight.useFailBookmark, fight.failBookmark, fight.failId);
        return fight;
    }
}
