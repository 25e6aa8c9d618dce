/*
 * Queues components for their start, lists them for the three frame hooks and destroys what was
 * put off. A component enlists at each activation, and its list entries hold the activation epoch
 * of that moment, so inactivation needs no search through the lists: the old entries no longer
 * match. RunStarts has to come before the frame hooks, which pass over components that have not
 * started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>Runs the frame hooks of active components in the order of their activation, and destroys what is due.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();

    private readonly Queue<Component> starting = new();
    private readonly HookList frame = new(Hook.Frame, "OnFrame");
    private readonly HookList animation = new(Hook.Animate, "OnAnimate");
    private readonly HookList lateFrame = new(Hook.LateFrame, "OnLateFrame");
    private readonly Queue<object> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);
        frame.Offer(component);
        animation.Offer(component);
        lateFrame.Offer(component);
    }

    public void DestroyLater(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public void RunStarts()
    {
        // Also starts components activated by an OnStarted in this loop. One that is inactive by
        // now is dropped, and enlists again when reactivated because it is still not started.
        while (starting.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled)
                component.EnsureStarted();
        }
    }

    public void RunFrame() => frame.Run();

    public void RunAnimation() => animation.Run();

    public void RunLateFrame() => lateFrame.Run();

    public void RunDestruction()
    {
        // Runs until the queue is empty, so whatever a destruction hook dooms goes in the same
        // call.
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Object.RemoveNow(component);
            else
                ((SceneObject)next).DestroyNow();
        }
    }

    /// <summary>The components that override one hook. Most override none, and cost a frame nothing.</summary>
    private sealed class HookList(Hook hook, string method)
    {
        private readonly List<(Component Component, int Epoch)> entries = [];

        public void Offer(Component component)
        {
            if (overrides.GetOrAdd((component.GetType(), method), IsOverridden))
                entries.Add((component, component.ActivationEpoch));
        }

        public void Run()
        {
            // A component activated at epoch 1, inactivated at 2 and reactivated at 3 has two
            // entries; only the one with 3 stays, so its hook runs once.
            entries.RemoveAll(static entry => entry.Epoch != entry.Component.ActivationEpoch);
            // Entries offered during the loop lie beyond the count and wait for the next run.
            for (int i = 0, count = entries.Count; i < count; i++)
            {
                var (component, epoch) = entries[i];
                // Checked again, since a hook earlier in this loop may have inactivated the
                // component.
                if (epoch == component.ActivationEpoch && component.IsStarted)
                    component.Run(hook);
            }
        }

        /// <summary>
        /// Reflection finds the most derived version, so an override in any class between Component
        /// and the type counts. The answer is cached by type and method name.
        /// </summary>
        private static bool IsOverridden((Type Type, string Method) key) =>
            key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);
    }
}
