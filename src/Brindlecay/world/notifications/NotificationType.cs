namespace Brindlecay;

/// <summary>The bits of a notification flag. Each set bit gets a bubble of its own.</summary>
[Flags]
public enum NotificationType
{
    None = 0,
    Normal = 1,
    Special = 2,
}
