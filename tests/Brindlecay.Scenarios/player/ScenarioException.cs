namespace Brindlecay.Scenarios;

/// <summary>The scripted player could not take a step, or did not find what it expected.</summary>
public sealed class ScenarioException(string message, Exception? cause = null) : Exception(message, cause);
