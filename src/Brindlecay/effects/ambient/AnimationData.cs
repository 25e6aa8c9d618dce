namespace Brindlecay;

/// <summary>A decoration's sprite sheet and how it is played. The sheet's grid comes from its picture.</summary>
public sealed class AnimationData
{
    public Sprite Sprite { get; init; } = null!;
    public int StartFrame { get; init; }

    /// <summary>The frame after the last of the loop; 0 stands for the whole sheet.</summary>
    public int EndFrame { get; init; }
    public int FPS { get; init; } = 6;
    public AnimationType AnimationType { get; init; }
    public AnimationPauseType AnimationPauseType { get; init; }

    /// <summary>Frame numbers between commas, played in place of the loop's range.</summary>
    public string FrameSequence { get; init; } = "";

    public int Columns => Sprite.Columns;
    public int Rows => Sprite.Rows;
    public Vector2 FrameSize => Sprite.Size / new Vector2(Columns, Rows);
}

/// <summary>The far end of a walk, from its start.</summary>
public sealed record PingPongData(Vector2 DeltaPos);

/// <summary>Map units each second, and whether the frames play only now and then on the way.</summary>
public sealed record LinearData(float Speed, bool Pause = false);

/// <summary>How far above its decoration a shadow lies. Only a negative offset makes one.</summary>
public sealed record ShadowData(float Offset);

/// <summary>The first and last frame of a blip.</summary>
public sealed record BlipData(int BlipStartFrame, int BlipEndFrame);

/// <summary>Where a decoration stops on its way, and the first and last frame of what it does there.</summary>
public sealed record PitStopData(Vector2 StopPosition, int BlipStartFrame, int BlipEndFrame);
