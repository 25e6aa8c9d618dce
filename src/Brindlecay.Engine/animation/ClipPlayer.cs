namespace Brindlecay.Engine;

/// <summary>
/// A small state machine whose states are clips. It starts over, from <see cref="DefaultClip"/>, each time it is
/// activated.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly List<(string Trigger, string? From, string To)> transitions = [];
    private readonly List<string> triggers = [];
    private int nextEvent;
    private int playCount;

    public ClipPlayer(params Clip[] clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public string? DefaultClip { get; set; }
    public float Speed { get; set; } = 1;
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying { get; private set; }

    public Clip this[string name] => clips[name];

    public ClipPlayer Add(Clip clip)
    {
        clips.Add(clip.Name, clip);
        return this;
    }

    /// <summary>Lets a trigger lead to a clip, from one clip or from any.</summary>
    public ClipPlayer On(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from, to));
        return this;
    }

    /// <summary>Sets a trigger. It stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Plays a clip. The clip that is playing already is not rewound.</summary>
    public void Play(string name)
    {
        if (!IsPlaying || Current?.Name != name)
            Restart(name);
    }

    public void Restart(string name)
    {
        (Current, Position, nextEvent, IsPlaying) = (clips[name], 0, 0, true);
        playCount++;
        Current.Show(0);
    }

    public void Stop()
    {
        (Current, IsPlaying) = (null, false);
        playCount++;
    }

    /// <summary>Jumps to the end of the current clip, firing the events on the way.</summary>
    public void SkipToEnd()
    {
        if (IsPlaying)
            PlayTo(Current!.Length);
    }

    protected override void OnActivated()
    {
        if (Current is null && DefaultClip is not null)
            Restart(DefaultClip);
    }

    protected override void OnInactivated()
    {
        // Disabling only pauses it.
        if (Object.IsActive)
            return;
        triggers.Clear();
        Stop();
    }

    protected override void OnAnimate()
    {
        FollowTrigger();
        if (IsPlaying)
            PlayTo(Position + Time.Delta * Speed);
    }

    private void FollowTrigger()
    {
        foreach (var (trigger, from, to) in transitions)
        {
            if ((from is null || from == Current?.Name) && triggers.Remove(trigger))
            {
                Restart(to);
                return;
            }
        }
    }

    private void PlayTo(float time)
    {
        var clip = Current!;
        var play = playCount;
        Position = Math.Min(time, clip.Length);
        clip.Show(Position);
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Position)
        {
            clip.Events[nextEvent++].Call();
            if (play != playCount)
                return;
        }

        if (time < clip.Length)
            return;
        if (clip.Loops)
            (Position, nextEvent) = (clip.Length > 0 ? time % clip.Length : 0, 0);
        else if (clip.Next is { } next)
            Restart(next);
        else
            IsPlaying = false;
    }
}
