namespace Brindlecay.Tutorial;

public sealed partial class TutorialNode : IContentValue<TutorialNode>
{
    /// <summary>Reads a step whose keys are its entries, which take effect in the order written:</summary>
    /// <example>
    /// <code>
    /// - icon: survivors/maren
    ///   say: { en: Drag me to the wreck., de: Zieh mich zum Wrack. }
    ///   position: [0, 120]
    ///   hand: { actions: [Drag], targets: [Maren, wreck] }
    ///   disable: { actions: [OpenPopup, PanAndZoom], allowPopup: campfire_popup }
    ///   trigger: { events: [SelectedItem], item: Maren }
    ///   hideShade:
    /// </code>
    /// </example>
    public static TutorialNode Read(Engine.ContentNode node)
    {
        node.AllowOnly("icon", "say", "position", "hand", "disable", "trigger", "hideShade");
        return new()
        {
            content = new() { contentNodes = [.. node.Entries.Select(entry => ReadEntry(entry.Key, entry.Value))] },
        };
    }

    private static ContentNode ReadEntry(string key, Engine.ContentNode value) =>
        key switch
        {
            "icon" => new() { Type = TutorialType.PanelIcon, sprite = value.As<Sprite>() },
            "say" => new() { Type = TutorialType.PanelContent, TextReference = value.As<TranslationReference>() },
            "position" => new() { Type = TutorialType.PanelPosition, pos = value.As<Vector2>() },
            "hideShade" => new() { Type = TutorialType.HideShade },
            "hand" when value.As<WrittenHand>() is { } hand => new()
            {
                Type = TutorialType.Hand,
                content = string.Join(',', hand.Actions),
                text = string.Join(',', hand.Targets),
            },
            "disable" when value.As<WrittenBlock>() is { } block => new()
            {
                Type = TutorialType.DisableActions,
                flags = (int)block.Actions,
                content = block.AllowPopup,
            },
            "trigger" when value.As<WrittenTrigger>() is { } trigger => new()
            {
                Type = TutorialType.Trigger,
                flags = (int)trigger.Events,
                text = trigger.Item,
            },
            _ => new(),
        };

    private sealed class WrittenHand
    {
        public string[] Actions { get; init; } = [];
        public string[] Targets { get; init; } = [];
    }

    private sealed record WrittenBlock(TutorialAction Actions, string AllowPopup = "");

    private sealed record WrittenTrigger(TutorialTriggers Events, string Item = "");
}
