namespace Palisade.Engine.Animation;

/// <summary>A state machine over clips, built once and shared by any number of animators. It starts in its first state.</summary>
public sealed class AnimationGraph
{
    private readonly List<AnimationState> states = [];

    public IReadOnlyList<AnimationState> States => states;

    internal List<AnimationChannel> Channels { get; } = [];

    internal List<AnimationTransition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. The clip must have all its tracks by now.</summary>
    public AnimationState Add(string name, AnimationClip? clip = null)
    {
        states.Add(new AnimationState(name, clip, clip is null ? [] : [.. clip.Tracks.Select(track => IndexOf(track.Channel))]));
        return states[^1];
    }

    /// <summary>Adds a way into a state from every state, which wins over their own. Only a trigger re-enters the target.</summary>
    public AnimationTransition FromAny(AnimationState target, float fade = 0)
    {
        AnyStateTransitions.Add(new AnimationTransition(target, fade));
        return AnyStateTransitions[^1];
    }

    internal AnimationState Find(int id)
    {
        foreach (AnimationState state in states)
        {
            if (state.Id == id)
            {
                return state;
            }
        }

        throw new ArgumentException($"None of the states {string.Join(", ", states.Select(state => state.Name))} has the id {id}.");
    }

    private int IndexOf(AnimationChannel channel)
    {
        if (!Channels.Contains(channel))
        {
            Channels.Add(channel);
        }

        return Channels.IndexOf(channel);
    }
}
