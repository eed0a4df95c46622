namespace Palisade.Engine.Input;

/// <summary>The finger that the captured mouse drags over the screen to turn the view.</summary>
internal sealed class LookFinger
{
    private const float ReferenceFrameTime = 1f / 60;
    private const float LongestFrameTime = 0.1f;

    /// <summary>Further out than this, a float position would start to swallow small movements.</summary>
    private const float Leash = 20_000;

    private Vector2 motion;
    private Vector2? position;

    public void Move(Vector2 delta) => motion += delta;

    public void Lift()
    {
        motion = Vector2.Zero;
        position = null;
    }

    /// <summary>
    /// A look drag is scaled to a reference screen and multiplied by the frame time. Both are undone here, so that the same
    /// hand movement turns the same angle at any frame rate and window size.
    /// </summary>
    public Touch Advance(Vector2 referenceScreen)
    {
        var screen = Screen.Size;
        if (position is not { } previous || (motion == Vector2.Zero && previous.Length() > Leash))
        {
            position = screen / 2;
            return new Touch(Touches.LookId, screen / 2, Vector2.Zero, TouchPhase.Began);
        }

        var frameTime = Math.Clamp(Clock.RealDelta, 1e-4f, LongestFrameTime);
        var delta = motion * (ReferenceFrameTime / frameTime) * screen / referenceScreen;
        motion = Vector2.Zero;
        position = previous + delta;
        return new Touch(Touches.LookId, previous + delta, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
