/*
 * Checks the order of component hooks as objects are created, switched, paused and destroyed, and
 * what cloning, moving and running two applications leave intact. Witness writes a line to Seen
 * for each hook and Step runs a frame, so Seen records what ran and when. Tests clear Seen after
 * setup where the creation lines would get in the way.
 */
namespace Brindlecay.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_dormant_until_parented_and_then_created_before_it_is_activated()
    {
        var scene = App.Scene;
        var parent = new SceneObject();
        parent.Add(new Witness("a", Seen));
        parent.AddChild(new SceneObject()).Add(new Witness("b", Seen));
        Assert.Empty(Seen);

        // Both are created before either is activated, so an activation hook can count on the
        // whole attached tree having been created.
        parent.SetParent(scene);
        Assert.Equal(["a created", "b created", "a activated", "b activated"], Seen);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var witness = Live().Add(new Witness("a", Seen));
        witness.StartRoutine(Steps());
        App.Post(() => Seen.Add("posted"));
        Tweens.DelayedCall(0, () => Seen.Add("tween"));
        // Destruction waits for the end of the frame: the object still gets its start, frame and
        // late hooks in the coming Step, and is inactivated and destroyed last.
        witness.Object.Destroy();
        Seen.Clear();

        Step();

        Assert.Equal(
            ["a started", "a frame", "routine", "posted", "tween", "a late", "a inactivated", "a destroyed"],
            Seen
        );
        Assert.True(witness.IsDestroyed && witness.Object.IsDestroyed);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            Seen.Add("routine");
        }
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_runs_the_frame_hook_once()
    {
        var witness = Live().Add(new Witness("a", Seen));
        Step();
        Seen.Clear();

        // Coming back must not enter the component twice for the frame, nor run its start hook
        // again.
        witness.Enabled = false;
        witness.Enabled = true;
        Step();

        Assert.Equal(["a inactivated", "a activated", "a frame", "a late"], Seen);
    }

    [Fact]
    public void An_error_in_one_hook_is_reported_and_the_frame_goes_on()
    {
        App.UnhandledError += error => Seen.Add(error.Message);
        // Added first, so its hook throws before the witness has its turn in the same frame.
        Live().Add(new Failing());
        Live().Add(new Witness("a", Seen));
        Step();
        Assert.Equal(["boom", "a frame", "a late"], Seen[^3..]);
    }

    [Fact]
    public void Pause_and_quit_follow_the_tree_and_quit_runs_once()
    {
        var first = Live();
        // The second object gets its witness before the first does, so tree order and adding order
        // differ; a before b shows that the tree decides.
        Live().Add(new Witness("b", Seen));
        first.Add(new Witness("a", Seen));
        Seen.Clear();

        App.SetPaused(true);
        App.RunQuitHooks();
        App.RunQuitHooks();

        Assert.Equal(["a paused", "b paused", "a quit", "b quit"], Seen);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_handlers()
    {
        var original = Live();
        var part = original.AddChild(new SceneObject("part"));
        // One part lies inside the cloned tree and one outside: the clone must point to its own
        // child but keep App.Scene. The lambda captures part, so that captured variable has to be
        // redirected too, or the press would rename the original's child.
        original.Add(new Holder { Parts = [part, App.Scene], Pressed = () => part.Name = "pressed" });

        var clone = original.Clone(App.Scene);
        clone.Get<Holder>()!.Pressed();

        Assert.Equal([clone.Children[0], App.Scene], clone.Get<Holder>()!.Parts);
        Assert.Equal(("part", "pressed"), (part.Name, clone.Children[0].Name));
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        // The mirror flips, doubles and turns, so the item needs new local values to keep its
        // corner at (5, 7). A point away from the item's origin is compared because the origin
        // alone would show only the position.
        var mirror = Live();
        (mirror.LocalPosition, mirror.LocalScale, mirror.LocalRotation) = (new(10, 0), new(-2, 2), 90);
        var item = Live();
        item.LocalPosition = new(4, 6);
        var corner = item.ToWorld(Vector2.One);

        item.SetParent(mirror, keepWorld: true);

        Assert.True(Vector2.Distance(corner, item.ToWorld(Vector2.One)) < 1e-4f);
    }

    [Fact]
    public void Applications_in_one_process_share_no_state()
    {
        using var first = new App(Options);
        Engine.App.State<List<int>>().Add(1);
        // The newest application becomes the current one, so State now answers for second.
        // MakeCurrent turns back to first, whose entry is still there.
        using var second = new App(Options);
        Assert.Empty(Engine.App.State<List<int>>());
        first.MakeCurrent();
        Assert.Single(Engine.App.State<List<int>>());
    }

    private sealed class Holder : Component
    {
        public required List<SceneObject> Parts { get; init; }
        public required Action Pressed { get; init; }
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Witness(string name, List<string> seen) : Component
    {
        protected override void OnCreated() => seen.Add($"{name} created");

        protected override void OnActivated() => seen.Add($"{name} activated");

        protected override void OnStarted() => seen.Add($"{name} started");

        protected override void OnFrame() => seen.Add($"{name} frame");

        protected override void OnLateFrame() => seen.Add($"{name} late");

        protected override void OnInactivated() => seen.Add($"{name} inactivated");

        protected override void OnDestroyed() => seen.Add($"{name} destroyed");

        /// <summary>
        /// The value is not logged, so a resume would read the same as a pause.
        /// </summary>
        protected override void OnAppPause(bool paused) => seen.Add($"{name} paused");

        protected override void OnAppQuit() => seen.Add($"{name} quit");
    }
}
