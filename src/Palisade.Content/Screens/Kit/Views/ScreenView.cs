namespace Palisade.Content.Screens;

/// <summary>A canvas with its default window. Parts made on it go into the window.</summary>
public sealed record ScreenView(Canvas Canvas, Group Window, string CanvasSignature, string WindowSignature) : View(Window)
{
    /// <summary>Where flying coins and diamonds aim. The screen's counters set them.</summary>
    public Transform? Wallet { get; set; }

    public Transform? DiamondPurse { get; set; }

    /// <summary>Makes it a screen that the interface manager knows. The window is a plain one unless another is given.</summary>
    public T Register<T>(T canvas, UIWindowBase? window = null)
        where T : UICanvasBase
    {
        Window.Add(window ?? new UIDefaultWindow()).m_WindowSignature = WindowSignature;
        canvas.m_CanvasSignature = CanvasSignature;
        canvas.m_DefaultWindowSignature = WindowSignature;
        canvas.m_WalletTransform ??= Wallet;
        canvas.m_DiamondPurseTransform ??= DiamondPurse;
        return Canvas.Add(canvas);
    }
}
