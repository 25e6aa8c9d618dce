namespace Brindlecay.Tutorial;

/// <summary>A set of tutorials: the known ones, or those that the save lists as seen.</summary>
public sealed class TutorialSet : RuntimeSet<TutorialDef>;
