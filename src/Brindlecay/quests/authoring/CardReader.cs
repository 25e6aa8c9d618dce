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
            Timer = TimeSpan.FromSeconds(node["timer"]?.As<int>() ?? 0),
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
        card.SlotCap = work["slots"]?.As<int>() ?? 1;
        card.ProgressCap = work["progress"] is { Scalar: Endless }
            ? Card.ENDLESS_WORK
            : work["progress"]?.As<int>() ?? 0;
        if (work["skill"] is null)
            work.Error("work needs a 'skill'");
    }

    private void ReadFork(Card card, ContentNode fork, ContentNode exits)
    {
        card.Behaviour = CardBehaviour.Router;
        card.MetaData = [calls.Value<Variable>(fork)];
        if (fork.As<Variable?>() is { } variable)
            card.ChildrenIds = keys.ForkExits(variable, exits);
    }
}
