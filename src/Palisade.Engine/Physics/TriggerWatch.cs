/*
 * Tells listeners when colliders enter or leave their triggers. Add sorts colliders into triggers
 * and visitors, and Step tests every pair, compares the result with the pairs remembered in
 * Inside, and queues the changes before telling anyone. Remove must forget a collider in all three
 * collections, or later steps would go on testing it.
 */
namespace Palisade.Engine.Physics;

/// <summary>Compares the triggers that have a listener with the mobile colliders, once a physics step.</summary>
internal static class TriggerWatch
{
    private static readonly List<(Collider Trigger, ITriggerListener Listener)> Triggers = [];
    private static readonly List<Collider> Visitors = [];
    private static readonly HashSet<(Collider Trigger, Collider Visitor)> Inside = [];
    private static readonly List<(Collider Trigger, ITriggerListener Listener, Collider Visitor, bool Entered)> Crossings = [];
    private static Collider? removing;

    static TriggerWatch() => World.OnReset(() =>
    {
        Triggers.Clear();
        Visitors.Clear();
        Inside.Clear();
    });

    public static void Add(Collider collider)
    {
        if (collider.IsTrigger && collider.Get<ITriggerListener>() is { } listener)
        {
            Triggers.Add((collider, listener));
        }
        else if (collider.IsMobile)
        {
            Visitors.Add(collider);
        }
    }

    public static void Remove(Collider collider)
    {
        if (collider.IsTrigger || collider.IsMobile)
        {
            // Read by static tests, which allocate nothing: bodies lose their colliders at every death.
            removing = collider;
            Triggers.RemoveAll(static entry => entry.Trigger == removing);
            Visitors.Remove(collider);
            // Forgetting the pair here means no exit is reported, and a collider added again while
            // inside enters anew.
            Inside.RemoveWhere(static pair => pair.Trigger == removing || pair.Visitor == removing);
            removing = null;
        }
    }

    public static void Step()
    {
        Crossings.Clear();
        foreach ((Collider trigger, ITriggerListener listener) in Triggers)
        {
            int mask = Collisions.MaskOf(trigger.Entity.Layer);
            foreach (Collider visitor in Visitors)
            {
                bool isInside = visitor.Matches(mask, hitTriggers: true) && Overlap(trigger, visitor);
                // Add succeeds only for a pair not yet known and Remove only for a known one, so a
                // visitor that stays inside or outside queues nothing.
                if (isInside ? Inside.Add((trigger, visitor)) : Inside.Remove((trigger, visitor)))
                {
                    Crossings.Add((trigger, listener, visitor, isInside));
                }
            }
        }

        // Listeners switch colliders off, so they are told only after the lists have been gone through.
        foreach ((Collider trigger, ITriggerListener listener, Collider visitor, bool entered) in Crossings)
        {
            // An earlier listener in this loop may have taken either collider off the lists.
            if (trigger.IsListed && visitor.IsListed)
            {
                Tell(listener, visitor, entered);
            }
        }
    }

    /// <summary>
    /// Compares only the first piece of each collider.
    /// </summary>
    private static bool Overlap(Collider trigger, Collider visitor) => trigger.Pieces[0].Shape.Overlaps(visitor.Pieces[0].Shape);

    private static void Tell(ITriggerListener listener, Collider visitor, bool entered)
    {
        // Each call is guarded by itself, so a listener that throws does not keep the others from
        // being told.
        try
        {
            if (entered)
            {
                listener.OnTriggerEnter(visitor);
            }
            else
            {
                listener.OnTriggerExit(visitor);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
