namespace Palisade.Game.Combat;

/// <summary>The clickable part of a turret slot. Seen from above, it is kept clear of what comes and goes on the screen.</summary>
public sealed class TurretSelector : Component, IPointerClickHandler
{
    private static readonly List<TurretSelector> Shown = [];
    private static Camera? s_Camera;

    static TurretSelector()
    {
        ReadableAreas.AddSource(AddAreas);
        World.OnReset(() =>
        {
            Shown.Clear();
            s_Camera = null;
        });
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Managers.AudioManager.PlayUIAudio(SoundType.SHORT);
        GetInParent<TurretSlot>()?.SelectTurret();
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>Where the slots lie on the screen while the camera that places turrets is looking.</summary>
    private static void AddAreas(List<Rect> into)
    {
        if (Shown.Count == 0)
        {
            return;
        }

        s_Camera ??= World.Find<PauseCamera>(includeInactive: true)?.Get<Camera>();
        if (s_Camera is not { IsActiveAndEnabled: true } camera)
        {
            return;
        }

        foreach (TurretSelector selector in Shown)
        {
            float radius = selector.Get<SphereCollider>()?.Radius ?? 0;
            Vector3 centre = camera.WorldToScreen(selector.Transform.Position);
            float pixels = MathF.Abs(camera.WorldToScreen(selector.Transform.Position + camera.Transform.Right * radius).X - centre.X);
            if (centre.Z > 0)
            {
                into.Add(Rect.Around(new Vector2(centre.X, centre.Y), new Vector2(2 * pixels)));
            }
        }
    }
}
