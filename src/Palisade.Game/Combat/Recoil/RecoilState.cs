/*
 * Accumulates recoil from shots and wears it away over time. Load must come first to supply the
 * weapon's numbers; after that Kick adds one shot and Decay, called with the elapsed time, reduces
 * and bounds the total that Values exposes. Decay works in two phases: at the weapon's own rate
 * while shots keep coming, then at a rate taken from what is left once 0.2 seconds pass without
 * one.
 */
namespace Palisade.Game.Combat;

/// <summary>The recoil being carried: x sideways, y upwards, z (negative) backwards. It wears off fast once firing stops.</summary>
public sealed class RecoilState
{
    private const float m_RecoilDecayMultiplier = 50f;
    private const float m_FireDecayTime = 0.2f;
    private const float SETTLE_DIVISOR = 5f;

    private Vector3 m_RecoilValues;
    private Vector3 m_RecoilRates;
    private Vector3 m_RecoilDecayRates;
    private Vector3 m_MinRecoilValues;
    private Vector3 m_MaxRecoilValues;
    private Vector3 decayer;
    private bool m_Fired;
    private bool stop;
    private float m_LastFireTime;

    public Vector3 Values => m_RecoilValues;

    /// <summary>Takes a weapon's numbers for aimed or hip fire and starts from rest.</summary>
    public void Load(Weapon weapon, bool aim)
    {
        m_RecoilRates = aim ? weapon.AimWeaponRecoilRates : weapon.WeaponRecoilRates;
        // The weapon's decay number is a divisor, so a larger one wears off more slowly: a rate of
        // 0.2 over 4 gives 0.05.
        m_RecoilDecayRates = m_RecoilRates / (aim ? weapon.AimWeaponRecoilDecayRates : weapon.WeaponRecoilDecayRates);
        m_MinRecoilValues = aim ? weapon.AimWeaponRecoilMin : weapon.WeaponRecoilMin;
        m_MaxRecoilValues = aim ? weapon.AimWeaponRecoilMax : weapon.WeaponRecoilMax;
        m_RecoilValues = Vector3.Zero;
        m_Fired = false;
    }

    public void Kick(WeaponRecoilBase model)
    {
        // Only flags the shot; the next Decay sees the flag, restarts the quiet timer and clears
        // it.
        m_Fired = true;
        m_RecoilValues = model.Recoil(m_RecoilRates, m_RecoilValues);
    }

    public void Decay(float deltaTime)
    {
        UpdatePhase(deltaTime);
        var step = decayer * deltaTime * m_RecoilDecayMultiplier;
        var x = Scalar.MoveTowards(m_RecoilValues.X, 0f, step.X);
        // Sideways recoil can have either sign, so it moves towards zero and snaps there once
        // within one decay rate. The other two axes step one way only and rely on the clamp below
        // to stop them.
        var decayed = new Vector3(MathF.Abs(x) <= decayer.X ? 0f : x, m_RecoilValues.Y - step.Y, m_RecoilValues.Z + step.Z);
        m_RecoilValues = Vector3.Clamp(decayed, m_MinRecoilValues, m_MaxRecoilValues);
    }

    private void UpdatePhase(float deltaTime)
    {
        if (m_Fired)
        {
            decayer = m_RecoilDecayRates;
            m_Fired = false;
            m_LastFireTime = 0f;
            stop = false;
        }
        else if (!stop)
        {
            m_LastFireTime += deltaTime;
            if (m_LastFireTime >= m_FireDecayTime)
            {
                stop = true;
                // Fixed once, when the quiet phase begins. A fifth of the remainder, times the
                // multiplier of 50, removes ten times the remainder per second, so it is gone in
                // about 0.1 seconds.
                decayer = Vector3.Abs(m_RecoilValues) / SETTLE_DIVISOR;
            }
        }
    }
}
