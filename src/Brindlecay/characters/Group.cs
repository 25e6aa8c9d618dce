namespace Brindlecay;

/// <summary>Survivors of one origin or trade, which talents single out, and the place where they are found.</summary>
public sealed class Group : BaseIdObject
{
    public TranslationReference Title { get; init; }
    public Location? Location { get; init; }
}
