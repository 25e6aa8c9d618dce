/*
 * Makes a Fighter from a character's skills and shows it through the base view. Build assembles
 * the template: the artwork sits in body, which is handed to the motion, while the bar and stars
 * are siblings of body and so do not inherit its movement or scale.
 */
namespace Brindlecay.Popup;

/// <summary>A survivor in a fight.</summary>
public sealed class FightCharacterView : FightBaseView
{
    [Wired("health")]
    private readonly AmountType m_HealthSkill = null!;

    [Wired("fight")]
    private readonly AmountType m_FightSkill = null!;

    public void Init(Character character)
    {
        // The skills are read once, so a skill that changes later does not alter this Fighter.
        var fighter = new Fighter(
            new Amount(character.GetSkill(m_HealthSkill).Value),
            character.GetSkill(m_FightSkill).Value
        );
        Show(fighter, character.CurrentCharacterSkin, character.Level.customOffset, character.DeathSound);
    }

    [Template(nameof(FightCharacterView))]
    private static FightCharacterView Build()
    {
        var bust = Kit.Picture().At(Anchor.Bottom).Set(image => image.Object.LocalScale = new Vector2(-1, 1));
        // Taking the sprite's own pivot makes the cudgel turn about that point and not about its
        // middle.
        var cudgel = Kit.Picture("fight/cudgel")
            .At(Anchor.Bottom, 42, 52)
            .Set(image => image.Rect.Pivot = image.Sprite!.Pivot);
        // The scale sits on this inner box and shrinks offsets too: the bust's 47 becomes about
        // 35. Body itself stays unscaled.
        var figure = Kit.Box(
                Kit.Box(bust).At(Anchor.Bottom, 0, 47),
                Kit.Picture("fight/legs").At(Anchor.Bottom),
                cudgel
            )
            .At(Anchor.Bottom)
            .Set(box => box.LocalScale = new Vector2(0.74f));
        var body = Kit.Box(figure).At(Anchor.Bottom);
        var stars = Kit.Icon("fight/stars", 50, 24).On(Anchor.Bottom, -20, 84).PopIn().Hidden();
        var bar = FightBarView.Build(Theme.Grass, 54, 15).On(Anchor.Bottom, 0, 121);
        var shadow = Kit.Picture("ui/disc").Tint(Theme.Ink.WithAlpha(0.2f)).Size(60, 13).On(Anchor.Bottom, 0, 2);

        var root = Kit.Box(shadow, body, stars, bar).Named(nameof(FightCharacterView)).Size(56, 128);
        var motion = root.Add(FighterMotion.Build(body, facing: 1, stars.Object, cudgel.Object));
        return root.Add(
            new FightCharacterView
            {
                ArtContainer = bust,
                m_BarView = bar,
                Controller = motion,
            }
        );
    }
}
