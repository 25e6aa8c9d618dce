namespace Brindlecay.View;

/// <summary>
/// A tent's level on a paper tag, named for the tent and counted against its last level, so that a tent just pitched,
/// at 0, reads as one at the start of its way and not as a survivor's level or a tent come to nothing. Its crystal is
/// lit and sparkles while the tent's survivor could raise it.
/// </summary>
public sealed class ObeliskCrystalView : FloatingView
{
    public required SceneObject _tag { get; init; }
    public required Image _crystal { get; init; }
    public required SceneObject _sparkle { get; init; }
    public required Label _text { get; init; }

    public void SetData(int value, bool visible, bool active, bool animating)
    {
        _tag.SetActive(visible);
        ShaderUtil.Grayscalify(_crystal.Material ?? _crystal.OwnMaterial(), active ? 0 : 1);
        _sparkle.SetActive(active && animating);
        _text.Text = TranslationProvider.Text("tent_level", value, Tent.LAST_LEVEL);
    }

    public override void OnDespawned() => SetData(0, false, false, false);

    [Template(nameof(ObeliskCrystalView))]
    private static ObeliskCrystalView Build()
    {
        var sparkle = Kit.Icon("ui/sparkle", 12).On(Anchor.TopRight, -1, -2).Object;
        var twinkle = new Clip("twinkle", 1.4f) { Loops = true }
            .Scale(sparkle, (0, 0), (0.35f, 1.1f), (0.8f, 0))
            .Rotate(sparkle, (0, 0), (0.8f, 90));
        sparkle.Add(new ClipPlayer(twinkle) { DefaultClip = twinkle.Name });
        var crystal = Kit.Icon("markers/crystal", 14, 18).With(sparkle);
        var tag = Kit.Row(crystal, Kit.Label(Theme.TinyStrong).OneLine().Hug().As(out var level))
            .Backed("ui/pill_light")
            .Pad(new Insets(5, 2, 8, 2))
            .Gap(3)
            .Height(22)
            .Hug()
            .On(Anchor.Center)
            .Hidden();
        return Floating(
            Kit.Box(tag),
            new ObeliskCrystalView
            {
                _tag = tag,
                _crystal = crystal,
                _sparkle = sparkle,
                _text = level,
            }
        );
    }
}
