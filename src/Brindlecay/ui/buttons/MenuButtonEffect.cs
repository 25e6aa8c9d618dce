namespace Brindlecay.UI;

/// <summary>The two idle animations of a menu button, which a <see cref="MenuButtonFXManager"/> sets off.</summary>
public sealed class MenuButtonEffect : Component
{
    public required ClipPlayer animationObject { get; init; }

    /// <summary>The name of one of the player's clips; none for a button without that animation.</summary>
    public string? mainClip { get; init; }

    public string? secondaryClip { get; init; }

    public bool PlayMain { get; set; }

    public bool PlaySecondary { get; set; }

    public bool HasMain => mainClip is not null;

    public bool HasSecondary => secondaryClip is not null;

    public void TriggerMain() => Trigger(mainClip, PlayMain);

    public void TriggerSecondary() => Trigger(secondaryClip, PlaySecondary);

    private void Trigger(string? clip, bool isOn)
    {
        if (clip is not null && isOn && !animationObject.IsPlaying)
            animationObject.Play(clip);
    }
}
