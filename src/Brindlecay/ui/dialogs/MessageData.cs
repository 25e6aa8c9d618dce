namespace Brindlecay.Popup;

/// <summary>A message that is shown once, with the reward for confirming it.</summary>
public sealed record MessageData(
    int MessageId,
    UITranslationLabel MessageLabel,
    UITranslationLabel ButtonLabel,
    ResourceGain ResourceGain
);
