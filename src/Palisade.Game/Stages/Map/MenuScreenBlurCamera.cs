namespace Palisade.Game.Stages;

/// <summary>Takes the blurred still of the map whenever the screen changes.</summary>
public sealed class MenuScreenBlurCamera : ScreenBlurCamera
{
    /// <summary>The still is blurred anyway, so it is taken at this fraction of the screen's size.</summary>
    private const int SIZE_DIVISOR = 4;

    public required RenderTexture m_BlurTexture;

    public Vector3 LastBlurredCameraPosition { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        m_BlurTexture.Resize(Screen.Width / SIZE_DIVISOR, Screen.Height / SIZE_DIVISOR);
        m_Camera.Target = m_BlurTexture;
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, TryBlurScreen);
    }

    private void TryBlurScreen(string canvas)
    {
        LastBlurredCameraPosition = Transform.Position;
        ActivateCamera();
    }
}
