namespace Brindlecay;

/// <summary>The base of every definition, set and system. Saves refer to one by its <see cref="Asset.Id"/>.</summary>
public abstract class BaseIdObject : TranslationObject;
