namespace Brindlecay.View;

/// <summary>A tent's level on a crystal, which is lit and sparkles while its survivor could raise it.</summary>
public sealed class ObeliskCrystalView : FloatingView
{
    public required Image _crystal { get; init; }
    public required SceneObject _sparkle { get; init; }
    public required Label _text { get; init; }

    public void SetData(int value, bool visible, bool active, bool animating)
    {
        _crystal.Object.SetActive(visible);
        ShaderUtil.Grayscalify(_crystal.Material ?? _crystal.OwnMaterial(), active ? 0 : 1);
        _sparkle.SetActive(active && animating);
        _text.Text = $"{value}";
    }

    public override void OnDespawned() => SetData(0, false, false, false);

    [Template(nameof(ObeliskCrystalView))]
    private static ObeliskCrystalView Build()
    {
        var sparkle = Kit.Icon("ui/sparkle", 14).On(Anchor.TopRight, -3, -6).Object;
        var twinkle = new Clip("twinkle", 1.4f) { Loops = true }
            .Scale(sparkle, (0, 0), (0.35f, 1.1f), (0.8f, 0))
            .Rotate(sparkle, (0, 0), (0.8f, 90));
        sparkle.Add(new ClipPlayer(twinkle) { DefaultClip = twinkle.Name });
        var crystal = Kit.Picture("markers/crystal")
            .On(Anchor.Center)
            .Hidden()
            .With(Kit.Label(Theme.SmallCaption).OneLine().Fill().As(out var level), sparkle);
        return Floating(
            Kit.Box(crystal),
            new ObeliskCrystalView
            {
                _crystal = crystal,
                _sparkle = sparkle,
                _text = level,
            }
        );
    }
}
