namespace Brindlecay.View;

/// <summary>The dust and sparks that cover a location while its look changes. It keeps its size on the screen.</summary>
public sealed partial class LocationViewEffects : Component, IAddressablePoolable
{
    public const string Key = "location_view_effects";

    [Wired]
    private readonly Navigation Navigation = null!;

    public required SpriteRenderer[] VolcanoParticles { get; init; }
    public required BoxParticleFX PointsParticles { get; init; }
    public required Component ExplosionParticles { get; init; }
    public float BuildingDuration { get; init; } = 1;
    public float ParticleDuration { get; init; } = 1;

    public Sequence AnimateParticles() =>
        Tweens
            .Sequence()
            .InsertCallback(BuildingDuration, Explode)
            .InsertCallback(BuildingDuration + 0.5f * ParticleDuration, () => ExplosionParticles.Enabled = false);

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
        ExplosionParticles.Enabled = false;
    }

    private void Explode()
    {
        PointsParticles.ActiveOnlyForDelay(ParticleDuration);
        ExplosionParticles.Enabled = true;
    }

    private void ShowClouds(bool shown)
    {
        foreach (var cloud in VolcanoParticles)
            cloud.Enabled = shown;
    }

    private void FollowZoom(CameraPosition camera) => Object.LocalScale = new(camera.Zoom);
}
