namespace Palisade.Game.Core;

/// <summary>Shows how many frames the last real second had.</summary>
public sealed class FPSDisplayer : Component
{
    public required Label m_Text;

    private int m_Frames;
    private float m_Elapsed;

    protected override void OnUpdate()
    {
        m_Frames++;
        m_Elapsed += Clock.RealDelta;
        if (m_Elapsed >= 1)
        {
            m_Text.Text = m_Frames.ToString();
            m_Elapsed = m_Frames = 0;
        }
    }
}
