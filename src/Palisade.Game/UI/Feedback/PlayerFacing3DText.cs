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

    // A label is read looking along its forward axis.
    private void FacePlayer() => Transform.Forward = (Transform.Position - Character.Main.Transform.Position).Normalized;
}
