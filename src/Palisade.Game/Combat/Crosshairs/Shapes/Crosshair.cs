/*
 * Supplies the event handling for simple crosshairs, while derived shapes supply the parts and
 * their layout. Recoil calls AdjustParts with the stronger axis, the end of recoil calls it with
 * 0, and aiming switches the parts off.
 */
namespace Palisade.Game.Combat;

/// <summary>Base of the simple crosshairs, whose parts move apart with the recoil. The HUD does not carry them.</summary>
public class Crosshair : Component
{
    private const float SPREAD_PER_DISTORTION = 960f;

    protected float m_BaseSpread;

    public bool Active { get; private set; }

    /// <summary>The parts that <see cref="Toggle"/> switches.</summary>
    protected virtual IEnumerable<Transform> Parts => [];

    public virtual void Toggle(bool active)
    {
        if (active)
        {
            // Returns the parts to their resting spread before they appear, so that recoil from
            // before does not show.
            AdjustParts(0f);
        }

        Active = active;
        foreach (var part in Parts)
        {
            part.Entity.SetActive(active);
        }
    }

    public virtual void Init(Weapon weapon)
    {
        Active = false;
        // Turns the weapon's distortion into layout distance: 0.02 gives a base spread of 19.2. It
        // must be set before AdjustParts, which derived shapes compute from it.
        m_BaseSpread = SPREAD_PER_DISTORTION * weapon.WeaponShootMode.m_BaseDistort;
        AdjustParts(0f);
    }

    public virtual void AdjustParts(float multiplier)
    {
    }

    protected static void SetX(LayoutRect part, float x) => part.AnchoredPosition = part.AnchoredPosition with { X = x };

    protected static void SetY(LayoutRect part, float y) => part.AnchoredPosition = part.AnchoredPosition with { Y = y };

    protected override void OnCreate()
    {
        EventManager.AddListener<Vector3>(GunEvents.GUN_RECOIL, a => AdjustParts(MathF.Max(MathF.Abs(a.X), MathF.Abs(a.Y))));
        EventManager.AddListener(GunEvents.GUN_RECOIL_END, () => AdjustParts(0f));
        EventManager.AddListener<Weapon, bool>(GunEvents.GUN_SWITCH_AIM, (_, aiming) => Toggle(!aiming));
    }
}
