namespace Palisade.Engine.Tweens;

/// <summary>How a tween begins its next loop.</summary>
public enum LoopMode
{
    /// <summary>It jumps back to the start.</summary>
    Restart,

    /// <summary>It plays backwards, so there and back takes two loops.</summary>
    Yoyo,
}
