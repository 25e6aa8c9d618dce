namespace Brindlecay;

/// <summary>Something the player counts, and how much of it they hold. Only <see cref="ResourceSystem"/> changes that.</summary>
public sealed class Resource : BaseIdObject, IItemResource
{
    private readonly Sprite? icon;
    private Art? art;
    private Art? iconArt;

    public TranslationReference Title { get; init; }
    public TranslationReference Description { get; init; }
    public ResourceType Type { get; init; } = null!;
    public ResourceCap Cap { get; init; } = null!;
    public float Factor { get; init; }

    /// <summary>The gem price of one, for dishes and tools.</summary>
    public int StaticGemCost { get; init; }

    public bool IsUnlocked { get; set; }
    public bool IsNew { get; set; } = true;

    /// <summary>The stock as stored, which may lie above the cap. <see cref="Amount"/> is what the player has.</summary>
    public int Value { get; set; }

    public TalentSet? TalentSet { private get; set; }

    public Sprite? Icon
    {
        get => icon ?? (art is { HasSprite: true } ? art.ArtPieces[0].Sprite : null);
        init => icon = value;
    }

    public Art? Art
    {
        get => art ?? (icon is null ? null : iconArt ??= new Art().CreateInstanceFromSprite(icon));
        set => art = value;
    }

    /// <summary>The resource in rich text: its sprite tag, or its title. Content gives the sprite's name.</summary>
    public string TextIcon
    {
        get => string.IsNullOrEmpty(field) ? Title.GetText(this) : $"<sprite name={field}>";
        init;
    } = "";

    public Amount Amount => Calculate();
    public Resource ItemResource => this;

    public Amount Calculate()
    {
        var cap = Cap.GetCap();
        if (TalentSet is { List.Count: > 0 })
            cap = TalentSet.Get<Hoarder>().Calculate(cap, Type);
        return Calculator.CapValue(new Amount(Value, cap));
    }

    public override string ToString() => TextIcon;
}
