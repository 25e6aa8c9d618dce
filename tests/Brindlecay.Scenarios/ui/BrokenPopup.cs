namespace Brindlecay.Scenarios;

/// <summary>A template that fails, for the tests of what the popups make of that.</summary>
internal static class BrokenPopup
{
    [Template(nameof(BrokenPopup))]
    private static SceneObject Build() => throw new InvalidOperationException("This view cannot be made.");
}
