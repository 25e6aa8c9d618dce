namespace Brindlecay.View;

/// <summary>Marks the places where a story waits for someone to come back.</summary>
public sealed class FloatingReturnHandler : BaseFloatingHandler
{
    protected override AssetRef<Template> Template => new(nameof(FloatingLocationReturn));

    public override int Score(LocationView locationView) => locationView.Assignment?.Current is ReturnWork ? 100 : -1;
}

/// <summary>An open logbook with its bookmark.</summary>
public sealed class FloatingLocationReturn : FloatingView
{
    [Template(nameof(FloatingLocationReturn))]
    private static FloatingLocationReturn Build() =>
        Floating(Tag(Kit.Icon("markers/bookmark", 22)), new FloatingLocationReturn());
}
