using System.Text;

namespace Palisade.Game.UI;

/// <summary>A pooled "+ 250" that rises to its place and fades, on real time.</summary>
public sealed class AttributeChange : Component
{
    public const string CURRENCY_INCREASE_TEXT = "{COLOR}+ {CURRENCY_SPRITE}{INCREASE}";
    public const string CURRENCY_DECREASE_TEXT = "{COLOR}- {CURRENCY_SPRITE}{DECREASE}";

    private static readonly Vector2 m_StartPosition = new(0, -50);
    private static readonly Vector2 m_EndPosition = Vector2.Zero;

    public required Label m_NotificationText;
    public float m_FadeoutTime = 0.7f;
    public Color m_PositiveEffectColor = Color.White;
    public Color m_NegativeEffectColor = Color.White;

    private readonly StringBuilder sb = new();
    private Action? m_Callback;
    private bool isInitialized;
    private bool isPositiveEffect;
    private Routine? notificationRoutine;

    /// <summary>Sets what the next activation shows under the target, and what happens when it has faded.</summary>
    public void PrepareForActivation(Transform targetTransform, string displayText, int changeAmount, Action? callback)
    {
        m_Callback = callback;
        isInitialized = true;
        isPositiveEffect = changeAmount > 0;
        if (Transform.Parent != targetTransform)
        {
            Transform.SetParent(targetTransform, keepWorld: false);
        }

        m_NotificationText.Text = sb.Clear()
            .Append(displayText)
            .Replace(isPositiveEffect ? "{INCREASE}" : "{DECREASE}", Math.Abs((long)changeAmount).ToString())
            .ToString();
    }

    public void Deactivate() => Entity.SetActive(false);

    protected override void OnCreate()
    {
        if (!isInitialized)
        {
            m_NotificationText.Text = "";
        }
    }

    protected override void OnEnable()
    {
        // The pool switches a new text on once before anything has been put into it.
        if (isInitialized)
        {
            StopRoutine(notificationRoutine);
            notificationRoutine = StartRoutine(Fade());
        }
    }

    private IEnumerator<Wait> Fade()
    {
        Color color = isPositiveEffect ? m_PositiveEffectColor : m_NegativeEffectColor;
        for (float elapsed = 0; elapsed < m_FadeoutTime; elapsed += Clock.RealDelta)
        {
            float progress = elapsed / m_FadeoutTime;
            Entity.Layout.AnchoredPosition = Vector2.Lerp(m_StartPosition, m_EndPosition, progress);
            m_NotificationText.Color = color.WithAlpha(1 - progress);
            yield return Wait.EndOfFrame;
        }

        m_Callback?.Invoke();
        Deactivate();
    }
}
