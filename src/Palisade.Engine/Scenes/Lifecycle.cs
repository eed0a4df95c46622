/*
 * Holds the engine's component lists and decides when callbacks run. A caller takes Mark, queues
 * components and calls Settle with that mark; Wire puts settling off until the outermost build
 * ends. World then calls Tick for the per-frame callbacks and finishes with EndFrame, which
 * carries out due destructions, detaches transforms and drops destroyed components.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Palisade.Engine.Scenes;

/// <summary>Keeps the created components and makes their calls, always in creation order.</summary>
internal static class Lifecycle
{
    private static readonly Callback[] PerFrame = [Callback.PhysicsStep, Callback.Update, Callback.Animate, Callback.LateUpdate];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];
    /// <summary>
    /// Indexed by the callback's numeric value, so the callbacks in PerFrame must have values from
    /// 0 to 3.
    /// </summary>
    private static readonly List<Component>[] Ticking = [[], [], [], []];
    private static readonly List<Component> Created = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Transform> Destroyed = [];
    private static readonly List<(Entity Entity, double Due)> Doomed = [];

    // A stack: a callback that switches other entities settles its own changes above those still being worked through.
    private static readonly List<Component> Changed = [];

    private static int wiringDepth;
    private static bool sweepIsDue;

    public static int Mark => Changed.Count;

    public static void Queue(Component component) => Changed.Add(component);

    /// <summary>Creates, then enables or disables, what was queued since the mark, unless a build is still wiring it.</summary>
    public static void Settle(int mark)
    {
        if (wiringDepth > 0)
        {
            return;
        }

        // Fixed before any callback runs: nested settles add and remove their entries above this
        // point, leaving those from mark to end in place.
        int end = Changed.Count;
        // Sorts only this batch, as entries below the mark may belong to an outer Settle that is
        // looping over them.
        CollectionsMarshal.AsSpan(Changed)[mark..].Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (int i = mark; i < end; i++)
        {
            // A full pass of its own, so that the whole batch has been through creation before the
            // first component is enabled.
            Changed[i].CreateIfDue();
        }

        for (int i = mark; i < end; i++)
        {
            Changed[i].SyncEnabled();
        }

        Changed.RemoveRange(mark, Changed.Count - mark);
    }

    public static T Wire<T>(Func<T> build)
    {
        int mark = Mark;
        T built;
        wiringDepth++;
        try
        {
            built = build();
        }
        finally
        {
            wiringDepth--;
        }

        // In a nested build this returns at once and leaves the entries queued. With an outer mark
        // of 0 and an inner one of 2, the outer call settles both parts from 0.
        Settle(mark);
        return built;
    }

    public static void Register(Component component)
    {
        Created.Add(component);
        foreach (var callback in OverriddenBy(component.GetType()))
        {
            Ticking[(int)callback].Add(component);
        }
    }

    public static void StartLater(Component component) => Unstarted.Add(component);

    public static void DetachLater(Transform transform) => Destroyed.Add(transform);

    public static void DestroyAt(Entity entity, double due) => Doomed.Add((entity, due));

    public static void SweepLater() => sweepIsDue = true;

    public static void Tick(Callback callback)
    {
        CollectionsMarshal.AsSpan(Unstarted).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // Count is read afresh each time round, so components added by a start are started in this
        // same pass.
        for (int i = 0; i < Unstarted.Count; i++)
        {
            Unstarted[i].StartIfDue();
        }

        Unstarted.Clear();
        var components = Ticking[(int)callback];
        // Components registered during these calls join the end of the list and get their turn in
        // this tick. Removal waits for EndFrame, so indices don't shift meanwhile.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsTicking)
            {
                components[i].Call(callback);
            }
        }
    }

    public static void Broadcast(Callback callback)
    {
        // The copy lets a callback register components, which this broadcast then leaves out.
        foreach (var component in Created.ToArray())
        {
            if (!component.IsDestroyed && component.Entity.IsActive)
            {
                component.Call(callback);
            }
        }
    }

    public static void EndFrame()
    {
        // Runs backwards so that RemoveAt skips nothing; an entry added by a callback lands at the
        // end and waits for the next frame.
        for (int i = Doomed.Count - 1; i >= 0; i--)
        {
            if (Doomed[i] is var (entity, due) && due <= Clock.ExactTime)
            {
                Doomed.RemoveAt(i);
                entity.Destroy();
            }
        }

        // Comes after the timed destructions, so their transforms are detached in the same frame.
        Destroyed.ForEach(static transform => transform.Detach());
        Destroyed.Clear();
        if (sweepIsDue)
        {
            sweepIsDue = false;
            Created.RemoveAll(static component => component.IsDestroyed);
            Array.ForEach(Ticking, static list => list.RemoveAll(static component => component.IsDestroyed));
        }
    }

    public static void Reset()
    {
        // Overridden is kept, since it depends only on component types and not on the world.
        Array.ForEach([.. Ticking, Created, Unstarted, Changed], list => list.Clear());
        Destroyed.Clear();
        Doomed.Clear();
    }

    // Most components do nothing each frame, so only those that override a call are listed for it.
    private static Callback[] OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
        {
            Overridden[type] = callbacks = FindOverridden(type);
        }

        return callbacks;
    }

    /// <summary>
    /// Finds the method by name, OnUpdate for Callback.Update, so the enum names and the method
    /// names must match. One still declared by Component itself has not been overridden.
    /// </summary>
    private static Callback[] FindOverridden(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
