namespace Brindlecay.Tutorial;

/// <summary>One step of a tutorial: what it shows, what it blocks and what ends it.</summary>
public sealed partial class TutorialNode
{
    /// <summary>What an entry does when its step is shown.</summary>
    public enum TutorialType
    {
        Hand = 0,
        Shadow = 1,
        DisableActions = 2,
        PanelContent = 3,
        PanelIcon = 4,
        PanelPosition = 5,
        Trigger = 6,
        HideShade = 7,
        DisableUI = 8,
        None = 9,
    }

    public Content content { get; init; } = new();

    /// <summary>The entries of a step, in the order they take effect.</summary>
    public sealed class Content
    {
        public List<ContentNode> contentNodes { get; init; } = [];

        public bool HasNode(TutorialType type) => contentNodes.Exists(entry => entry.Type == type);

        /// <summary>The first entry of that type, or an empty one.</summary>
        public ContentNode GetNode(TutorialType type) => contentNodes.Find(entry => entry.Type == type) ?? new();
    }

    /// <summary>One entry of a step. Its type says which of the other members count.</summary>
    public sealed record ContentNode
    {
        public TutorialType Type { get; init; } = TutorialType.None;

        /// <summary>Where the speech panel goes.</summary>
        public Vector2 pos { get; init; }

        /// <summary>A trigger's <see cref="TutorialTriggers"/>, or the <see cref="TutorialAction"/>s to disable.</summary>
        public int flags { get; init; }

        /// <summary>The hand's actions, comma-separated, or the name of the popup that stays allowed.</summary>
        public string content { get; init; } = "";

        /// <summary>The hand's targets, comma-separated, or the name of the item that a trigger waits for.</summary>
        public string text { get; init; } = "";

        public Sprite? sprite { get; init; }

        /// <summary>What the speech panel says.</summary>
        public TranslationReference TextReference { get; init; }

        public TutorialTriggers Triggers => (TutorialTriggers)flags;
    }
}
