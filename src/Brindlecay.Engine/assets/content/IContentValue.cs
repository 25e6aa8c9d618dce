namespace Brindlecay.Engine;

/// <summary>A value with a YAML form of its own.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <summary>Reads the value. What is wrong with it goes to <see cref="ContentNode.Error"/>, not into an exception.</summary>
    static abstract TSelf Read(ContentNode node);
}
