namespace Brindlecay.View;

/// <summary>How the map camera moves. A larger zoom shows more of the map.</summary>
public sealed class CameraSettings : BaseIdObject
{
    /// <summary>Every flight ends at this zoom, whatever it set out from.</summary>
    public const float LandingZoom = 1;

    // A zoom of 0 or less shows nothing, or the map upside down.
    [Above(0), NotAbove(nameof(maxZoom))]
    public float minZoom { get; set; } = 1;

    [Above(0)]
    public float maxZoom { get; set; } = 3;

    /// <summary>Above this zoom, pins replace the indicators.</summary>
    public float pinThreshold { get; init; } = 2;

    /// <summary>A flight this long turns at zoom 1. One of less than a fifth of it is not flown.</summary>
    public float dmin { get; init; } = 0.2f;

    /// <summary>A flight this long turns at zoom 2.</summary>
    public float dmax { get; init; } = 0.8f;

    /// <summary>The share of a flight after which it zooms back in.</summary>
    public float border { get; init; } = 0.5f;

    /// <summary>Half the visible height at zoom 1.</summary>
    public float startCameraSize { get; init; } = 300;

    /// <summary>What is left of a glide's speed after each frame.</summary>
    public float dampFactor { get; init; } = 0.825f;

    /// <summary>A glide stops when the square of its step falls below this.</summary>
    public float minDamp { get; init; } = 0.05f;

    /// <summary>The zoom at which a flight turns. It grows with the square root of the distance.</summary>
    public float MiddleZoom(float distance)
    {
        var pan_a = 1 / (MathF.Sqrt(dmax) - MathF.Sqrt(dmin));
        var pan_b = 1 - MathF.Sqrt(dmin) * pan_a;
        return MathF.Max(1, MathF.Min(maxZoom, MathF.Sqrt(distance) * pan_a + pan_b));
    }
}
