/*
 * Makes the enemy's Fighter from the fight's definition and the talents, and shows it through the
 * base view. Build follows the survivors' template, with a larger bar and a motion that faces the
 * other way and gets no weapon.
 */
namespace Brindlecay.Popup;

/// <summary>The enemy in a fight.</summary>
public sealed class FightEnemyView : FightBaseView
{
    public void Init(FightDefinition definition, IReadOnlyList<Talent> talents)
    {
        var fight = definition.Fight;
        // Fighter.Enemy applies the talents before the bar is filled, so the bar opens on the
        // health that they leave.
        Show(Fighter.Enemy(fight, talents), definition.Icon, fight.customOffset, fight.DeathSound);
    }

    [Template(nameof(FightEnemyView))]
    private static FightEnemyView Build()
    {
        var figure = Kit.Box(Kit.Picture().At(Anchor.Bottom).As(out var picture))
            .At(Anchor.Bottom, 0, -6)
            .Set(box => box.LocalScale = new Vector2(0.92f));
        var body = Kit.Box(figure).At(Anchor.Bottom);
        var stars = Kit.Icon("fight/stars", 80, 38).On(Anchor.Bottom, -10, 122).PopIn().Hidden();
        var bar = FightBarView.Build(Theme.Red, 132, 19).On(Anchor.Bottom, 0, 180);
        // FightBarView.Build gives each bar the same text style, so this one is replaced after
        // building.
        bar.DisplayText.Style = Theme.SmallCaption;
        var shadow = Kit.Picture("ui/disc").Tint(Theme.Ink.WithAlpha(0.2f)).Size(150, 22).On(Anchor.Bottom, 0, 3);

        var root = Kit.Box(shadow, body, stars, bar).Named(nameof(FightEnemyView)).Size(170, 190);
        var motion = root.Add(FighterMotion.Build(body, facing: -1, stars.Object));
        return root.Add(
            new FightEnemyView
            {
                ArtContainer = picture,
                m_BarView = bar,
                Controller = motion,
            }
        );
    }
}
