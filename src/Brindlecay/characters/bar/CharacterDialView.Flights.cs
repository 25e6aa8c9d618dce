namespace Brindlecay;

// The pictures' ways between the runes, the finger and the map.
public sealed partial class CharacterDialView
{
    private const float GenieSeconds = 0.3f;
    private const float ReturnDelay = 0.2f;

    private readonly Queue<(SceneObject? Target, Character Character)> moveQueue = new();
    private Routine? moveCoroutine;

    /// <summary>Hides a survivor's picture in a place without assigning them; with no survivor, everybody's.</summary>
    public void FakeAssign(SceneObject target, Character? character)
    {
        foreach (var rune in RunesOf(character))
            rune.characterImage?.AnimateToTarget(target, 1, 0, 0);
    }

    /// <summary>Brings back what <see cref="FakeAssign"/> hid.</summary>
    public void FakeRecall(SceneObject target, Character? character)
    {
        foreach (var rune in RunesOf(character))
            OnReturn(rune.Data!, target);
    }

    private List<CharacterRune> RunesOf(Character? character) =>
        m_ActiveRunesSet.List.FindAll(rune => character is null || rune.Data == character);

    private void FollowRunes()
    {
        foreach (var rune in m_Views)
        {
            if (rune.characterImage is not { } picture)
                continue;
            if (HoldOn(rune) is { wasDragged: true } hold)
                picture.end = Above(hold.eventData);
            picture.Follow(rune.Object.Position);
        }
    }

    private void OnAttach(Character character, SceneObject? target, bool canAssign)
    {
        if (canAssign)
            PictureOf(character)?.AnimateToTarget(target, 1, GenieSeconds, 0);
        else
            OnReturn(character, target);
    }

    private void OnReturn(Character character, SceneObject? target)
    {
        moveQueue.Enqueue((target, character));
        if (moveCoroutine is not { IsRunning: true })
            moveCoroutine = StartRoutine(ConsumeMoveQueue());
    }

    /// <summary>A crew comes home one after another.</summary>
    private IEnumerable<Wait> ConsumeMoveQueue()
    {
        while (moveQueue.Count > 0)
        {
            var (target, character) = moveQueue.Dequeue();
            Tweens.DelayedCall(ReturnDelay, () => FlyHome(character, target)).WithTarget(this);
            yield return Wait.Seconds(ReturnDelay);
        }
    }

    private void FlyHome(Character character, SceneObject? target)
    {
        // A quick player may have picked the survivor up again by now, or even sent them back to work.
        if (
            m_ActiveRunesSet.Find(character) is not { characterImage: { } picture } rune
            || m_AssignmentSet.Find(character) is not null
        )
            return;

        var from = target is { IsDestroyed: false } ? target : null;
        picture.AnimateToTarget(from ?? rune.Object, 0, GenieSeconds, 0);
        if (HoldOn(rune) is not { wasDragged: true })
            picture.FlyHome(from, rune.OnReturnEnd);
    }
}
