namespace Palisade.Game.Core;

/// <summary>The raw drag of the first finger, in pixels, wherever on the screen it is.</summary>
public sealed class UnconstraintedDragManager : Component
{
    private Vector2? m_LastTouchPosition;

    public Vector2 MoveDifference { get; private set; }

    protected override void OnUpdate()
    {
        Vector2? position = Touches.All.Count > 0 ? Touches.All[0].Position : null;
        MoveDifference = position - m_LastTouchPosition ?? Vector2.Zero;
        m_LastTouchPosition = position;
    }
}
