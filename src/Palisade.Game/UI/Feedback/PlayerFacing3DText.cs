namespace Palisade.Game.UI;

/// <summary>A pooled text in the world that keeps turning to the player.</summary>
public sealed class PlayerFacing3DText : Component, IFrequentPoolableObject
{
    private const float PLAYERFACE_CHECK_INTERVAL = 0.1f;

    /// <summary>How much of its opacity a text gains or loses in a second as it leaves or reaches the HUD.</summary>
    private const float FADE_SPEED = 8;
    private static readonly Vector3 poolPosition = new(5000f);

    public required WorldLabel textMesh;

    /// <summary>The height in the world of one step of font size.</summary>
    public float unitsPerFontSize = 0.01f;

    private float timer;
    private bool isUsed;

    // The two drifts, up and to the side, are kept and played again for each number that this text shows.
    private Tween? m_Rise;
    private Tween? m_Slide;
    private Vector2 m_DriftDistance;
    private Vector2 m_DriftCovered;

    public void InitializeText(Vector3 position, string text, Color color)
    {
        timer = 0f;
        textMesh.Text = text;
        textMesh.Color = color;
        Transform.Position = position;
        FacePlayer();
        isUsed = true;
    }

    public void SetFontSize(int size) => textMesh.Size = size * unitsPerFontSize;

    /// <summary>Moves the text up the player's up axis and along the player's right axis, then puts it back in its pool.</summary>
    public void Drift(float up, float upDuration, float side, float sideDuration)
    {
        m_DriftDistance = new Vector2(side, up);
        m_DriftCovered = Vector2.Zero;
        if (m_Rise is null || m_Slide is null)
        {
            m_Rise = Tween.Value(this, 0f, 1f, upDuration, Rise).WithEase(Ease.OutCirc);
            m_Slide = Tween.Value(this, 0f, 1f, sideDuration, Slide).WithEase(Ease.InCirc).OnComplete(Deactivate);
        }
        else
        {
            m_Rise.Restart(upDuration);
            m_Slide.Restart(sideDuration);
        }
    }

    public bool BeingUsed() => isUsed;

    public void Activate(Vector3 target)
    {
        Transform.Position = target;
        textMesh.Enabled = true;
        isUsed = true;
    }

    public void Deactivate()
    {
        Tween.Kill(this);
        Transform.Position = poolPosition;
        textMesh.Enabled = false;
        isUsed = false;
    }

    protected override void OnLateUpdate()
    {
        // A text that drifts over the HUD fades rather than hide what the player reads there.
        if (isUsed)
        {
            float alpha = ReadableView.Covers(Transform.Position, textMesh.Size, textMesh.Text.Length) ? 0 : 1;
            textMesh.Color = textMesh.Color.WithAlpha(Scalar.MoveTowards(textMesh.Color.A, alpha, FADE_SPEED * Clock.Delta));
        }

        timer += Clock.Delta;
        if (isUsed && timer >= PLAYERFACE_CHECK_INTERVAL)
        {
            FacePlayer();
            timer = 0f;
        }
    }

    private void Rise(float share)
    {
        Transform.Position += Character.Main.Transform.Up * (share * m_DriftDistance.Y - m_DriftCovered.Y);
        m_DriftCovered.Y = share * m_DriftDistance.Y;
    }

    private void Slide(float share)
    {
        Transform.Position += Character.Main.Transform.Right * (share * m_DriftDistance.X - m_DriftCovered.X);
        m_DriftCovered.X = share * m_DriftDistance.X;
    }

    // A label is read looking along its forward axis.
    private void FacePlayer() => Transform.Forward = (Transform.Position - Character.Main.Transform.Position).Normalized;
}
