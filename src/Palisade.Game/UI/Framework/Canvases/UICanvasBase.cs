/*
 * Gathers the windows beneath it by signature and shows or hides the whole screen by switching its
 * Canvas component. Init has to finish first, because Open, OpenWindow and the additive calls look
 * windows up in the dictionary that it fills. UIManager drives the screen: it enters by Open, or
 * by OpenWindow and then Show, and leaves by Close. m_ActiveWindow is the window that Close hides,
 * OpenWindow replaces and ShakeActiveWindow shakes; windows opened additively are not tracked
 * there.
 */
namespace Palisade.Game.UI;

/// <summary>A screen: a canvas that holds one or more windows, of which one is active. Its object carries a Canvas.</summary>
public class UICanvasBase : Component
{
    private const float SHAKE_DURATION = 1f;
    private const float SHAKE_STRENGTH = 8f;
    private const int SHAKE_VIBRATO = 10;
    private const float SHAKE_RANDOMNESS = 90f;

    public string m_CanvasSignature = "";
    public string m_DefaultWindowSignature = "";

    /// <summary>Where this screen shows its balances; flying coins aim there.</summary>
    public Transform? m_WalletTransform;
    public Transform? m_DiamondPurseTransform;

    public bool m_IsForGenericResolution = true;
    public bool m_IsForTablet;

    /// <summary>A canvas made for one layout is switched off in the other only when this is set.</summary>
    public bool m_RegisteredToManager;

    /// <summary>The screen's achievements button and its badge, if it has them.</summary>
    public UIBouncingButton? bouncingButton;
    public Image? redeemableAchievementCountBG;
    public Label? redeemableAchievementCountText;

    protected Dictionary<string, UIWindowBase> m_Windows = [];
    protected UIWindowBase? m_ActiveWindow;

    public bool IsForGenericResolution => m_IsForGenericResolution;

    public bool IsForTablet => m_IsForTablet;

    public bool IsForCurrentLayout => IsForGenericResolution || !MathUtils.ShouldDisable(IsForTablet);

    public bool IsRegisteredToManager => m_RegisteredToManager;

    public Transform WalletTransform => m_WalletTransform ?? Transform;

    public Transform DiamondPurseTransform => m_DiamondPurseTransform ?? Transform;

    public string CanvasSignature => m_CanvasSignature;

    public string? ActiveWindowSignature => m_ActiveWindow?.WindowSignature;

    public bool IsOpen => m_Canvas.Enabled;

    /// <summary>
    /// Looked up on first use and then kept, so Hide and IsOpen also work on a screen whose Init
    /// has not run.
    /// </summary>
    protected Canvas m_Canvas => field ??= Entity.Require<Canvas>();

    public virtual void Show()
    {
        // The count is read at each showing, so it does not follow changes made while the screen
        // stays open.
        if (bouncingButton is { Enabled: true })
        {
            ShowRedeemableCount(bouncingButton, Managers.AchievementManager.GetRedeemableAchievementCount());
        }

        m_Canvas.Enabled = true;
    }

    public virtual IEnumerator<Wait> Init()
    {
        m_Windows = [];
        foreach (UIWindowBase window in Entity.GetAllInChildren<UIWindowBase>())
        {
            // Add throws on a duplicate, so each window needs a signature of its own within the
            // canvas.
            m_Windows.Add(window.WindowSignature, window);
            yield return Wait.For(window.Init());
            window.Hide();
        }

        // A miss sets m_ActiveWindow to null, which Close and ShakeActiveWindow tolerate, whereas
        // Open would throw at its indexer.
        if (!m_Windows.TryGetValue(m_DefaultWindowSignature, out m_ActiveWindow))
        {
            Log.Error("Default Window Signature does not exist under this " + m_CanvasSignature);
            yield break;
        }

        m_ActiveWindow.Entity.SetActive(true);
    }

    public virtual void OpenWithoutOpeningWindow() => Show();

    public virtual void Open()
    {
        // Starts from the default window, whichever one was active when the screen was left. To
        // return to a particular window, UIManager uses OpenWindow and Show instead.
        m_ActiveWindow = m_Windows[m_DefaultWindowSignature];
        m_ActiveWindow.Open();
        Show();
    }

    public virtual void Close()
    {
        Hide();
        m_ActiveWindow?.Hide();
    }

    public void Hide()
    {
        m_Canvas.Enabled = false;
        if (bouncingButton is not null)
        {
            DisableAchievementBounce();
        }
    }

    public void DisableAchievementBounce()
    {
        bouncingButton?.StopBounce();
        redeemableAchievementCountBG?.Enabled = false;
        redeemableAchievementCountText?.Enabled = false;
    }

    public void OpenWindow(string windowSignature)
    {
        // The old window closes before the look-up, so an unknown signature logs, throws, and
        // leaves that closed window as the active one.
        m_ActiveWindow?.Close();
        m_ActiveWindow = FindWindow(windowSignature) ?? throw new KeyNotFoundException(windowSignature);
        m_ActiveWindow.Refresh();
        m_ActiveWindow.Open();
    }

    /// <summary>Opens a window beside the active one, which stays the active one.</summary>
    public void OpenWindowAdditive(string windowSignature)
    {
        // Unlike in OpenWindow, an unknown signature is only logged here and nothing else changes.
        if (FindWindow(windowSignature) is { } window)
        {
            window.Refresh();
            window.Open();
        }
    }

    public void CloseWindowAdditive(string windowSignature) => FindWindow(windowSignature)?.Close();

    public void ShakeActiveWindow()
    {
        if (m_ActiveWindow is not null)
        {
            // A shake that began in the middle of another would leave the window tilted.
            Tween.Complete(m_ActiveWindow.Transform);
            m_ActiveWindow.Transform.ShakeRotation(SHAKE_DURATION, SHAKE_STRENGTH, SHAKE_VIBRATO, SHAKE_RANDOMNESS).InRealTime();
        }
    }

    private UIWindowBase? FindWindow(string windowSignature)
    {
        if (!m_Windows.TryGetValue(windowSignature, out UIWindowBase? window))
        {
            Log.Error("Window signature: " + windowSignature + " does not exist under canvas: " + m_CanvasSignature);
        }

        return window;
    }

    private void ShowRedeemableCount(UIBouncingButton button, int count)
    {
        // With nothing to redeem, a bounce and badge left from an earlier showing must be switched
        // off, not merely left unstarted.
        if (count <= 0)
        {
            DisableAchievementBounce();
            return;
        }

        button.StartBounce();
        redeemableAchievementCountBG?.Enabled = true;
        redeemableAchievementCountText?.Enabled = true;
        redeemableAchievementCountText?.Text = count.ToString();
    }
}
