/*
 * Turns the events of a Fighter into motions, sounds, bar changes and floating numbers. A subclass
 * makes the Fighter and passes it to Show, which fills the view and subscribes; after that the
 * view only reacts to what is done to the Fighter. Death is the exception: the Die motion waits
 * for the bar to report that its trail has run out.
 */
namespace Brindlecay.Popup;

/// <summary>Acts out what happens to a <see cref="Brindlecay.Fighter"/>.</summary>
public abstract class FightBaseView : PoolableUI
{
    private const string DeathSoundDefault = "DeathCreature";
    private const float BlowSeconds = 1.2f;
    private const float BlowFontSize = 20;
    private const float BlowHeight = 18;

    private string deathSound = "";

    public required Image ArtContainer { get; init; }
    public required FightBarView m_BarView { get; init; }
    public required ClipPlayer Controller { get; init; }

    public Fighter Fighter { get; private set; } = null!;

    public void TriggerIntro() => Controller.SetTrigger(FighterMotion.Intro);

    protected override void OnCreated() => m_BarView.PersonDied += () => Controller.SetTrigger(FighterMotion.Die);

    protected void Show(Fighter fighter, Sprite? picture, Vector2 offset, string soundOfDeath)
    {
        (Fighter, deathSound) = (fighter, soundOfDeath is "" ? DeathSoundDefault : soundOfDeath);
        ViewUtils.SetSpriteAndPivot(ArtContainer, picture, setSize: true);
        ArtContainer.Rect.Pivot = Anchor.Bottom;
        ArtContainer.Rect.AnchoredPosition = offset;
        m_BarView.Init(fighter.Health);

        // Nothing here unsubscribes, so each Show needs a new Fighter; the same one shown twice
        // would play each effect twice.
        fighter.Hurt += OnHurt;
        fighter.Struck += () => Attack("Fight Attack Hit");
        fighter.Charged += () => Attack("Fight Damage Effect");
    }

    private void Attack(string sound)
    {
        Controller.SetTrigger(Rng.Value >= 0.5f ? FighterMotion.Lunge : FighterMotion.Leap);
        Audio.Play(sound);
    }

    /// <summary>
    /// Health has already changed when this runs, so a drop from 10 to 7 shows a loss of 3. A
    /// killing blow sounds the death at once, 1.5 seconds before the bar lets Die start.
    /// </summary>
    private void OnHurt(Amount before)
    {
        m_BarView.TakeDamage(before, Fighter.Health);
        ShowBlow(before.Value - Fighter.Health.Value);
        Controller.SetTrigger(FighterMotion.TakeDamage);
        Audio.Play(Fighter.IsDead ? deathSound : "Fight Defend Hit");
    }

    /// <summary>What a blow cost rises over the bar that it comes off, so that it is seen where it lands.</summary>
    private void ShowBlow(int lost)
    {
        var number = Pooler.Spawn<FloatingNumber>(Object);
        number.SetFontSize(BlowFontSize);
        var over = m_BarView.Object.Position + new Vector2(0, BlowHeight);
        number.Animate($"−{ViewUtils.Format(lost)}", Theme.Missing, over, BlowSeconds);
    }
}
