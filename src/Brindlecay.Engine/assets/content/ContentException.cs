namespace Brindlecay.Engine;

/// <summary>One thing wrong with the content, and where.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}

/// <summary>The content cannot be used. The message lists every error, one to a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public IReadOnlyList<ContentError> Errors => errors;
}
