namespace Brindlecay.Engine;

/// <summary>One thing wrong with the content, and where.</summary>
/// <remarks>A line of 0 stands for a whole folder, which has no lines.</remarks>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}

/// <summary>The content cannot be used. The message lists every error, one to a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public IReadOnlyList<ContentError> Errors => errors;
}
