namespace Brindlecay.Quests;

/// <summary>Reads the cards of one deck from their YAML.</summary>
internal sealed class CardReader(CallWriter calls, NodeKeys keys)
{
    private const string Endless = "endless";

    public Card Read(ContentNode node, int position)
    {
        node.AllowOnly(
            "key",
            "title",
            "behaviour",
            "work",
            "timer",
            "needs",
            "startIf",
            "onStart",
            "endIf",
            "onEnd",
            "fork",
            "next"
        );

        string guid = keys.Guid(position);
        var card = new Card
        {
            Guid = guid,
            NodeId = position,
            Title = node["title"]?.As<TranslationReference>() ?? default,
            Behaviour = node["behaviour"]?.As<CardBehaviour>() ?? CardBehaviour.Once,
            UseTimer = node["timer"] is not null,
            Timer = TimeSpan.FromSeconds(AtLeast(node, "timer", 0) ?? 0),
            Requirements = calls.Requirements(node["needs"], guid),
            StartConditions = calls.Condition(node["startIf"]),
            StartEffects = calls.Effects(node["onStart"]),
            EndConditions = calls.Condition(node["endIf"]),
            EndEffects = calls.Effects(node["onEnd"]),
        };

        if (node["work"] is { } work)
            ReadWork(card, work);

        if (node["fork"] is { } fork)
            ReadFork(card, fork, node["next"] ?? node);
        else if (card.Behaviour == CardBehaviour.Router)
            node.Error("a router needs a 'fork' that names its variable");
        else
            card.ChildrenIds = [.. node["next"].OneOrMany().Select(keys.Resolve)];

        return card;
    }

    private static void ReadWork(Card card, ContentNode work)
    {
        work.AllowOnly("skill", "slots", "progress");
        card.AmountType = work["skill"]?.As<AmountType>();
        // No slots would turn every survivor away, and a card below no progress could never be told from an endless one.
        card.SlotCap = AtLeast(work, "slots", 1) ?? 1;
        card.ProgressCap = work["progress"] is { Scalar: Endless }
            ? Card.ENDLESS_WORK
            : AtLeast(work, "progress", 0) ?? 0;
        if (work["skill"] is null)
            work.Error("work needs a 'skill'");
    }

    /// <summary>A whole number that makes sense only from <paramref name="least"/> up; a smaller one is refused where it is written.</summary>
    private static int? AtLeast(ContentNode owner, string key, int least)
    {
        // A value that is no whole number has been refused already, and the default in its place is not the author's.
        if (owner[key] is not { } node || node.As<int?>() is not { } value)
            return null;
        if (value < least)
            node.Error($"'{key}' must be {least} or more, not {value}");
        return value;
    }

    private void ReadFork(Card card, ContentNode fork, ContentNode exits)
    {
        card.Behaviour = CardBehaviour.Router;
        card.MetaData = [calls.Value<Variable>(fork)];
        if (fork.As<Variable?>() is { } variable)
            card.ChildrenIds = keys.ForkExits(variable, exits);
    }
}
