/*
 * Holds the list of tweens and drives them from the animation phase of each frame. Tween's
 * constructor and Restart call Add, Update advances what is listed, and ended or nested tweens are
 * dropped in one sweep afterwards. IsListed on a tween mirrors its place in the list, so the two
 * must change together.
 */
namespace Palisade.Engine.Tweens;

/// <summary>Advances every live tween once a frame, oldest first.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    static TweenRunner()
    {
        World.AddSystem(FramePhase.Animation, Update);
        World.OnReset(() =>
        {
            Tweens.ForEach(tween =>
            {
                // No kill or completion actions run on a reset, and clearing IsListed lets Restart
                // add a kept tween again.
                tween.Abandon();
                tween.IsListed = false;
            });
            Tweens.Clear();
        });
    }

    /// <summary>The tweens in play, some of them perhaps ended this frame.</summary>
    public static List<Tween> Live => Tweens;

    public static void Add(Tween tween)
    {
        // A tween that ended and restarted within one frame is still listed; a second entry would
        // advance it twice a frame.
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            Tweens.Add(tween);
        }
    }

    public static void ForEachOf(object? target, Action<Tween> action)
    {
        // Tweens started by an action are not among those meant.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Drives(Tweens[i], target))
            {
                action(Tweens[i]);
            }
        }
    }

    public static bool Any(object? target)
    {
        foreach (Tween tween in Tweens)
        {
            if (Drives(tween, target))
            {
                return true;
            }
        }

        return false;
    }

    private static void Update()
    {
        // The count is taken first, so tweens started during the pass wait for the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            Advance(Tweens[i]);
        }

        Tweens.RemoveAll(static tween =>
        {
            bool isOver = !tween.IsActive || tween.IsNested;
            tween.IsListed = !isOver;
            return isOver;
        });
    }

    private static bool Drives(Tween tween, object? target) =>
        target is not null && tween.IsActive && !tween.IsNested && ReferenceEquals(tween.Target, target);

    private static void Advance(Tween tween)
    {
        if (tween.Target is Component { IsDestroyed: true } or Entity { IsDestroyed: true } or Transform { Entity.IsDestroyed: true })
        {
            tween.Abandon();
        }

        float seconds = tween.UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!tween.IsPlaying || tween.IsNested || seconds <= 0)
        {
            return;
        }

        // An exception from a setter or action ends that tween alone, and the pass goes on.
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Abandon();
            Log.Exception(exception);
        }
    }
}
