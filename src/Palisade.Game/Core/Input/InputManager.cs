/*
 * Follows the first touch that is neither on the interface nor holding the stick, and turns its
 * movement since the last frame into look input. AssignJoystick has to find a stick first: until
 * then OnUpdate returns at once and the movement reads as zero.
 */
namespace Palisade.Game.Core;

/// <summary>Reads the movement stick and this frame's look-drag, the latter scaled to a reference screen.</summary>
public sealed class InputManager : Component
{
    public const int DEFAULT_WIDTH = 2340;
    public const int DEFAULT_HEIGHT = 1080;

    private Joystick? m_Joystick;
    private int m_LastTouchId = -1;
    private bool m_CameraRotating;
    /// <summary>
    /// Holds the touch's position in the previous frame, not where the drag began.
    /// </summary>
    private Vector2 m_InitialMousePosition;
    private Vector2 m_MoveDifference;

    public (float Horizontal, float Vertical) MovementInput => m_Joystick == null ? (0f, 0f) : (m_Joystick.Horizontal, m_Joystick.Vertical);
    /// <summary>
    /// Makes a swipe across the same share of any screen count the same: 100 pixels on a width of
    /// 1170 read as 200.
    /// </summary>
    public float HorizontalRotationInput => m_CameraRotating ? m_MoveDifference.X * DEFAULT_WIDTH / Screen.Width : 0f;
    public float VerticalRotationInput => m_CameraRotating ? m_MoveDifference.Y * DEFAULT_HEIGHT / Screen.Height : 0f;

    public void AssignJoystick() => m_Joystick = World.Find<Joystick>(includeInactive: true);

    /// <summary>
    /// The stick's touch still counts as interface after the finger has slid off the stick, so
    /// walking does not turn the camera.
    /// </summary>
    public bool IsPointerOnUI(int touchId) => Touches.IsOverInterface(touchId) || touchId == m_Joystick?.TouchId;

    protected override void OnUpdate()
    {
        if (m_Joystick == null)
        {
            return;
        }

        for (var i = 0; i < Touches.All.Count; i++)
        {
            if (!IsPointerOnUI(Touches.All[i].Id))
            {
                Follow(Touches.All[i]);
                return;
            }
        }

        // With no free touch the rotation inputs read 0, whatever difference is still stored.
        m_CameraRotating = false;
        m_LastTouchId = -1;
    }

    private void Follow(Touch touch)
    {
        // A new or different finger starts from zero, or the view would jump by the distance
        // between the two. The phase is checked too, as a new touch may reuse an id. Positions
        // (100, 200) and then (110, 195) give zero and then (10, -5).
        var continues = m_CameraRotating && touch.Id == m_LastTouchId && touch.Phase != TouchPhase.Began;
        m_MoveDifference = continues ? touch.Position - m_InitialMousePosition : Vector2.Zero;
        m_InitialMousePosition = touch.Position;
        m_LastTouchId = touch.Id;
        m_CameraRotating = true;
    }
}
