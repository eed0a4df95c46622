using System.Runtime.InteropServices;

namespace Palisade.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the transforms under its object. Switching the object off returns it to the
/// graph's first state and drops its triggers; the other parameters stay.
/// </summary>
public sealed class Animator : Component
{
    private const int MaxJunctions = 4;

    private readonly Dictionary<int, float> parameters = [];
    private readonly HashSet<int> pendingTriggers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Dictionary<string, Action<float>> properties = [];
    private PoseWriter? pose;
    private AnimationState? state;
    private float previousTime;
    private float fadeLength;
    private float fadeElapsed;
    private bool hasPosed;
    private bool isAtRest;
    private bool isFresh;

    public required AnimationGraph Graph { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, as interface animations do.</summary>
    public bool RealTime { get; set; }

    public int CurrentState => State.Id;

    public string CurrentStateName => State.Name;

    /// <summary>Time in the current state as a share of its clip; it keeps counting past 1.</summary>
    public float StateTime { get; private set; }

    private AnimationState State => state ?? Graph.States[0];

    private PoseWriter Pose => pose ??= new PoseWriter(Graph, Transform, properties);

    /// <summary>The id of a parameter or state name, the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public void SetInt(int id, int value) => parameters[id] = value;

    public void SetBool(int id, bool value) => parameters[id] = value ? 1 : 0;

    public void SetFloat(int id, float value) => parameters[id] = value;

    public int GetInt(int id) => (int)GetFloat(id);

    public bool GetBool(int id) => GetFloat(id) != 0 || pendingTriggers.Contains(id);

    public float GetFloat(int id) => parameters.TryGetValue(id, out float value) ? value : 0;

    /// <summary>Sets a trigger until a transition uses it. A switched-off object ignores it.</summary>
    public void SetTrigger(int id)
    {
        if (Entity.IsActive)
        {
            pendingTriggers.Add(id);
        }
    }

    public void ResetTrigger(int id) => pendingTriggers.Remove(id);

    /// <summary>Calls an action whenever a clip raises the named event.</summary>
    public Animator On(string eventName, Action action)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + action;
        return this;
    }

    /// <summary>Says where the clips' tracks for the named number go.</summary>
    public Animator Bind(string property, Action<float> setter)
    {
        properties[property] = setter;
        pose = null;
        return this;
    }

    /// <summary>Jumps to a state and shows its pose at once.</summary>
    public void Play(int stateId, float normalizedTime = 0)
    {
        CrossFade(stateId, 0, normalizedTime);
        WritePose();
    }

    public void CrossFade(int stateId, float seconds, float normalizedTime = 0)
    {
        BeginFade(seconds);
        Enter(Graph.Find(stateId), normalizedTime);
    }

    /// <summary>Starts over: first state, no parameters, and the transforms looked up afresh.</summary>
    public void Rebind()
    {
        parameters.Clear();
        pose = null;
        Restart();
    }

    protected override void OnDisable()
    {
        if (!Entity.IsActive)
        {
            Restart();
        }
    }

    protected override void OnAnimate()
    {
        if (state is null)
        {
            Enter(State, 0);
        }

        TakeTransitions();
        AnimationState playing = State;
        if (playing.Clip is not { } clip || isAtRest)
        {
            return;
        }

        float seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        float rate = playing.Speed * (playing.SpeedParameter is { } id ? GetFloat(id) : 1);
        previousTime = isFresh ? MathF.BitDecrement(StateTime) : StateTime;
        isFresh = false;
        StateTime = clip.Length > 0 ? StateTime + seconds * rate / clip.Length : 1;
        fadeElapsed += seconds;
        WritePose();
        isAtRest = !clip.Loops && StateTime >= 1 && fadeElapsed >= fadeLength;
        RaiseEvents(clip);
    }

    private void Restart()
    {
        state = null;
        StateTime = 0;
        hasPosed = false;
        fadeLength = 0;
        pendingTriggers.Clear();
    }

    private void TakeTransitions()
    {
        AnimationTransition? next = FirstOpen(Graph.AnyStateTransitions, fromAny: true) ?? FirstOpen(State.Transitions);
        if (next is not null)
        {
            BeginFade(next.Fade);
        }

        for (int hops = 0; next is not null && hops <= MaxJunctions; hops++)
        {
            foreach (int trigger in next.Triggers)
            {
                pendingTriggers.Remove(trigger);
            }

            Enter(next.Target, next.Target.StartsAnywhere ? Rng.Value : 0);
            next = State.Clip is null ? FirstOpen(State.Transitions) : null;
        }
    }

    private AnimationTransition? FirstOpen(List<AnimationTransition> transitions, bool fromAny = false)
    {
        foreach (AnimationTransition transition in transitions)
        {
            bool wouldRepeat = fromAny && transition.Target == state && transition.Triggers.Count == 0;
            bool lacksTrigger = transition.Triggers.Count > pendingTriggers.Count;
            if (!wouldRepeat && !lacksTrigger && IsDue(transition) && ConditionsHold(transition))
            {
                return transition;
            }
        }

        return null;
    }

    private bool IsDue(AnimationTransition transition) =>
        transition.ExitTime is not { } exit
        || State.Clip is not { } clip
        || (clip.Loops ? JustPassed(exit, loops: true) : StateTime >= exit);

    private bool ConditionsHold(AnimationTransition transition)
    {
        foreach ((int parameter, int value, bool equal) in CollectionsMarshal.AsSpan(transition.Conditions))
        {
            int actual = pendingTriggers.Contains(parameter) ? 1 : GetInt(parameter);
            if (actual == value != equal)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the last advance crossed a share of the clip. A loop's end is not crossed by starting the loop.</summary>
    private bool JustPassed(float share, bool loops) => loops
        ? StateTime >= share && Math.Floor((double)StateTime - share) > Math.Floor((double)previousTime - share)
        : previousTime < share && share <= StateTime;

    private void BeginFade(float seconds)
    {
        fadeLength = hasPosed ? seconds : 0;
        fadeElapsed = 0;
        if (fadeLength > 0)
        {
            Pose.Remember();
        }
    }

    private void Enter(AnimationState next, float normalizedTime)
    {
        state = next;
        StateTime = previousTime = normalizedTime;
        isFresh = true;
        isAtRest = false;
    }

    private void WritePose()
    {
        if (State.Clip is { } clip)
        {
            float share = clip.Loops ? Scalar.Repeat(StateTime, 1) : MathF.Min(StateTime, 1);
            float weight = fadeLength > 0 ? Ease.InOutQuad.Evaluate(fadeElapsed / fadeLength) : 1;
            Pose.Write(clip, State.Channels, share * clip.Length, weight);
            hasPosed = true;
        }
    }

    private void RaiseEvents(AnimationClip clip)
    {
        AnimationState? raising = state;
        foreach ((float time, string name) in clip.Events)
        {
            // A listener may have changed the state or switched the object off.
            if (state == raising && JustPassed(time / clip.Length, clip.Loops) && listeners.TryGetValue(name, out Action? listener))
            {
                listener();
            }
        }
    }
}
