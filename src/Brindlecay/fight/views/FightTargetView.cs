namespace Brindlecay.Popup;

/// <summary>One target slot as it is drawn on the bar.</summary>
public sealed class FightTargetView : UIComponent
{
    private const float Waiting = 0.5f;
    private const float Missed = 0.2f;

    public required Image image { get; init; }

    /// <summary>Under the target, in its own colour while it waits, so that it reads as red or blue at half strength.</summary>
    public required Image plate { get; init; }

    /// <summary>Lights up over a target that was hit.</summary>
    public required Image yellowPart { get; init; }
    public required ClipPlayer animator { get; init; }
    public required Sprite AttackBg { get; init; }
    public required Sprite DefenseBg { get; init; }

    public static FightTargetView Build()
    {
        var light = Kit.Picture("fight/fill").Tint(Theme.Gold).Fill(2);
        var image = Kit.Sliced("fight/target_attack").Fill().With(light);

        // A waiting target is drawn at half strength over a plate of its own colour, which keeps it bright on the dark
        // groove; one that was missed fades to a bare pale plate.
        var plate = Kit.Sliced("fight/target_plate").Tint(Theme.PaperShade).Fill();
        var slot = Kit.Box(plate, image).Named("Target").On(Anchor.Center).Hidden();
        slot.Height = 42;
        var animator = new ClipPlayer(
            Motion(new Clip("Idle", 0.1f), from: 0.6f, lit: 0),
            Motion(new Clip("Spawn", 0.4f), from: 0, lit: 0),
            Motion(new Clip("Hit", 0.25f), from: 1.4f, lit: 1)
        );
        return slot.Having(animator)
            .Add(
                new FightTargetView
                {
                    image = image,
                    plate = plate,
                    yellowPart = light,
                    animator = animator,
                    AttackBg = Sprite.Named("fight/target_attack"),
                    DefenseBg = Sprite.Named("fight/target_defend"),
                }
            );

        // Only the height moves: the width is what the player aims at.
        Clip Motion(Clip clip, float from, float lit) =>
            clip.Track(y => slot.LocalScale = new Vector2(1, y), (0, from), (clip.Length, 1, Ease.OutBack))
                .Track(alpha => light.Alpha = alpha, (0, lit), (clip.Length, lit * 0.7f));
    }

    /// <param name="size">Half the length of the bar.</param>
    public void Show(TargetData target, float size, bool first)
    {
        Object.SetActive(!target.IsParked);
        if (target.IsParked)
            return;

        Rect.AnchoredPosition = new Vector2(size * target.center, 0);
        Rect.Width = size * 2 * target.width;
        var defends = target.type == TargetType.DEFEND;
        (image.Sprite, image.Alpha) = (defends ? DefenseBg : AttackBg, Waiting);
        plate.Color = defends ? Theme.Sea : Theme.Red;
        animator.Restart(first ? "Spawn" : "Idle");
    }

    public void ShowHit() => animator.Restart("Hit");

    public void ShowMissed() => (image.Alpha, plate.Color) = (Missed, Theme.PaperShade);
}
