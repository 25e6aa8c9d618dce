namespace Brindlecay.View;

/// <summary>The dust and sparks that cover a location while its look changes. It keeps its size on the screen.</summary>
public sealed partial class LocationViewEffects : Component, IAddressablePoolable
{
    public const string Key = "location_view_effects";

    [Wired]
    private readonly Navigation Navigation = null!;

    public required SpriteRenderer[] VolcanoParticles { get; init; }
    public required BoxParticleFX PointsParticles { get; init; }

    /// <summary>Plays its burst each time it is enabled.</summary>
    public required FXTweenSpriteFrame ExplosionParticles { get; init; }
    public float BuildingDuration { get; init; } = 1;
    public float ParticleDuration { get; init; } = 1;

    public Sequence AnimateParticles() =>
        Tweens
            .Sequence()
            .InsertCallback(BuildingDuration, Explode)
            .InsertCallback(BuildingDuration + 0.5f * ParticleDuration, () => SwitchExplosion(false));

    public Sequence AnimateClouds() =>
        Tweens
            .Sequence()
            .InsertCallback(0.5f * BuildingDuration, () => ShowClouds(true))
            .InsertCallback(0.5f * BuildingDuration + ParticleDuration, () => ShowClouds(false));

    public void OnSpawned()
    {
        FollowZoom(Navigation.cameraPosition);
        Navigation.OnCameraChanged.AddListener(FollowZoom);
    }

    public void OnDespawned()
    {
        Navigation.OnCameraChanged.RemoveListener(FollowZoom);
        ShowClouds(false);
        SwitchExplosion(false);
    }

    private void Explode()
    {
        PointsParticles.ActiveOnlyForDelay(ParticleDuration);
        SwitchExplosion(true);
    }

    // A burst cut short must not leave a frame of it standing over the new look.
    private void SwitchExplosion(bool on)
    {
        if (!on)
            ExplosionParticles.Stop();
        ExplosionParticles.Enabled = on;
    }

    private void ShowClouds(bool shown)
    {
        foreach (var cloud in VolcanoParticles)
            cloud.Enabled = shown;
    }

    private void FollowZoom(CameraPosition camera) => Object.LocalScale = new(camera.Zoom);
}
