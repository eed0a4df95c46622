using System.Globalization;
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

    private const int MOST_KEPT_TEXTS = 256;

    // A fight shows the same few rewards again and again; each text is made once.
    private static readonly Dictionary<(string, int), string> s_Texts = [];

    private readonly StringBuilder sb = new();
    private Action? m_Callback;
    private bool isInitialized;
    private bool isPositiveEffect;

    // The fade under way, stepped at the end of each frame by delays of this component; stopping its routines stops it.
    private float m_FadeElapsed;
    private Action? m_ResumeFade;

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

        if (!s_Texts.TryGetValue((displayText, changeAmount), out string? text))
        {
            text = sb.Clear()
                .Append(displayText)
                .Replace(isPositiveEffect ? "{INCREASE}" : "{DECREASE}", Math.Abs((long)changeAmount).ToString(CultureInfo.InvariantCulture))
                .ToString();
            if (s_Texts.Count < MOST_KEPT_TEXTS)
            {
                s_Texts[(displayText, changeAmount)] = text;
            }
        }

        m_NotificationText.Text = text;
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
            StopAllRoutines();
            m_FadeElapsed = 0;
            Fade();
        }
    }

    private void ResumeFade()
    {
        m_FadeElapsed += Clock.RealDelta;
        Fade();
    }

    private void Fade()
    {
        if (m_FadeElapsed < m_FadeoutTime)
        {
            Color color = isPositiveEffect ? m_PositiveEffectColor : m_NegativeEffectColor;
            float progress = m_FadeElapsed / m_FadeoutTime;
            Entity.Layout.AnchoredPosition = Vector2.Lerp(m_StartPosition, m_EndPosition, progress);
            m_NotificationText.Color = color.WithAlpha(1 - progress);
            After(Wait.EndOfFrame, m_ResumeFade ??= ResumeFade);
            return;
        }

        m_Callback?.Invoke();
        Deactivate();
    }
}
