namespace Brindlecay.Data;

/// <summary>A kind of amount that survivors have: energy, health or a skill. An icon left out is the smallest one.</summary>
public sealed class AmountType : BaseIdObject
{
    public TranslationReference Title { get; init; }
    public Sprite IconMini { get; init; } = null!;
    public Sprite IconSmall
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite IconLarge
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite IconHuge
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite BarIconBack
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite BarIconActive
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite Requirement
    {
        get => field ?? IconMini;
        init;
    }
    public Sprite? VerticalBar { get; init; }
    public Sprite? HorizontalBar { get; init; }

    /// <summary>The name of the icon in a rich-text sprite tag.</summary>
    public string Icon => IconMini.Name;
}
