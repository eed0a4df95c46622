/*
 * Gives access to the boss entrances by type through a shared instance, which is the first
 * component created and stays until the world resets.
 */
namespace Palisade.Game.Stages;

/// <summary>The registry of the boss entrances.</summary>
public sealed class AnimationController : Component
{
    public required Dictionary<AnimationType, CustomAnimation> animationMap;

    static AnimationController() => World.OnReset(() => instance = null!);

    public static AnimationController instance { get; private set; } = null!;

    public CustomAnimation GetCustomAnimation(AnimationType type) => animationMap[type];

    protected override void OnCreate() => instance ??= this;
}
