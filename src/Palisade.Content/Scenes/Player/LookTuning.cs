namespace Palisade.Content.Scenes;

/// <summary>
/// Suits the look to the hand that steers it. A thumb gets aim assistance. A mouse gets none, since any pull would fight it,
/// and slows with the zoom, so that a movement covers the same share of the picture through any sight.
/// </summary>
public sealed class LookTuning : Component
{
    private const float TouchAssistDuration = 0.2f;
    private const float TouchSlowdown = 0.6f;
    private const float HipFieldOfView = 60;
    private const float LensSlowdown = 0.6f;

    public required AimAssistManager Assist { get; init; }
    public required CharacterMovement Movement { get; init; }

    protected override void OnUpdate()
    {
        PointerCapture.LookScale = Zoom();
        for (var i = 0; i < Touches.All.Count; i++)
        {
            if (Touches.All[i] is { Phase: TouchPhase.Moved } touch && !Touches.IsOverInterface(touch.Id))
            {
                var isFinger = touch.Id != Touches.LookId;
                Assist.aimAssistDuration = isFinger ? TouchAssistDuration : 0;
                Movement.m_DecreasedSensitivityMultiplier = isFinger ? TouchSlowdown : 1;
            }
        }
    }

    private float Zoom() => Assist.gun.currentWeapon is { Aiming: true } weapon
        ? (1 - weapon.FieldOfViewChange / HipFieldOfView) * (Assist.gun.CurrentGunFire is ARScopedGun ? LensSlowdown : 1)
        : 1;
}
