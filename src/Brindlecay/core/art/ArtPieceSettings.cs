namespace Brindlecay.Data;

/// <summary>Whether a sprite stands still or is a sheet of frames.</summary>
public enum ArtType
{
    Static = 0,
    Animation = 1,
}

/// <summary>Where a piece of art lies and how it plays.</summary>
public sealed record ArtPieceSettings
{
    public bool OverrideCustomSettings { get; set; }
    public bool HideInUI { get; set; }
    public ArtType ArtType { get; set; }

    /// <summary>Frames a second.</summary>
    public int Speed { get; set; }

    public int StartFrame { get; set; }
    public int EndFrame { get; set; }
    public int Columns { get; set; }
    public int Rows { get; set; }

    /// <summary>The drawing order among the pieces.</summary>
    public int Layer { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>In degrees.</summary>
    public float Rotation { get; set; }
}
