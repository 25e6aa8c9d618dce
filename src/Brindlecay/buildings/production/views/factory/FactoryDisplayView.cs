namespace Brindlecay.UI;

/// <summary>The selected product.</summary>
public sealed class FactoryDisplayView : TimedPopupDisplayView
{
    [Wired]
    private readonly FactorySystem factory = null!;

    public override string StartSoundEffect => "CraftTool";

    protected override TimedSystem m_System => factory;
    protected override string CollectSound => "CraftTool";
    protected override UITranslationLabel StartLabel => "factory_make";
    protected override UITranslationLabel WorkingLabel => "factory_working";

    public static FactoryDisplayView Build(TimedSlotsView slots) =>
        Frame(new FactoryDisplayView(), slots, "places/factory_1", "factory_empty");

    protected override void Listen(Subscriptions events)
    {
        base.Listen(events);
        events.Add(factory.FactorySetUnlocked.OnSelect, SetData);
    }

    protected override bool IsUnlocked(ShopItemWithTime item) => factory.FactorySetUnlocked.Contains((FactoryItem)item);
}
