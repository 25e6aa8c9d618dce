namespace Brindlecay.SaveLoadUtil;

/// <summary>A developer's list of saves, one row to each.</summary>
public abstract class SaveSlotPanel : Component
{
    /// <summary>The parent of the rows.</summary>
    public RectObject m_Container { get; } = Kit.Column().Gap(5);

    public void Hide() => Object.Destroy();

    protected static T Framed<T>(T panel, UITranslationLabel titleKey)
        where T : SaveSlotPanel => DevKit.Sheet(typeof(T).Name, titleKey, Kit.Scroll(panel.m_Container)).Add(panel);

    protected SaveLoadItem AddRow() => m_Container.AddChild(SaveLoadItem.Build().Object).Get<SaveLoadItem>()!;

    protected void Cleanup() => ViewUtils.DestroyExisting(m_Container);
}
