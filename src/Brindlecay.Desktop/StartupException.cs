namespace Brindlecay.Desktop;

/// <summary>The game cannot start, for a reason that its message tells the player in one sentence.</summary>
internal sealed class StartupException(string message) : Exception(message);
