namespace Brindlecay.Engine;

/// <summary>Content that knows how much room it wants. Width is settled first, since height may follow from it.</summary>
public interface IMeasurable
{
    /// <summary>The least width it can be squeezed to.</summary>
    float MinWidth { get; }

    float PreferredWidth { get; }

    float HeightFor(float width);
}
