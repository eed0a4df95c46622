namespace Palisade.Game.UI;

/// <summary>One coin of a burst. Each frame it covers a share of the way that is left to its target.</summary>
public sealed class UIAnimatedCoin : Component
{
    private const float ARRIVAL_DISTANCE = 3f;

    public float m_Speed = 10f;

    private Vector3 m_TargetPosition;
    private int m_AddAmount;
    private bool m_ShouldMove;

    /// <summary>Raised with the amount that the coin carries.</summary>
    public event Action<int>? ArrivedToTarget;

    public void ShowAt(Vector3 position)
    {
        m_ShouldMove = false;
        Transform.Position = position;
        Entity.SetActive(true);
    }

    public void Init(Vector3 target, int addAmount)
    {
        m_TargetPosition = target;
        m_AddAmount = addAmount;
        m_ShouldMove = true;
    }

    protected override void OnUpdate()
    {
        if (!m_ShouldMove)
        {
            return;
        }

        Transform.Position = Vector3.Lerp(Transform.Position, m_TargetPosition, Scalar.Clamp01(Clock.RealDelta * m_Speed));
        if (Vector3.Distance(Transform.Position, m_TargetPosition) < ARRIVAL_DISTANCE)
        {
            ArrivedToTarget?.Invoke(m_AddAmount);
            m_ShouldMove = false;
            Entity.SetActive(false);
        }
    }
}
