namespace Brindlecay;

/// <summary>Every tent, pitched or not.</summary>
public sealed class ObeliskSet : RuntimeSet<Tent>
{
    public readonly RuntimeSetEvent<Tent> OnChanged = new();

    /// <summary>The tent of a survivor, of a location or of a deck.</summary>
    public Tent? Find(BaseIdObject? part) =>
        List.FirstOrDefault(tent => tent.Character == part || tent.Location == part || tent.Deck == part);
}
