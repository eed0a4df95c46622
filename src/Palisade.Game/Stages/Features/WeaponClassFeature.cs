namespace Palisade.Game.Stages;

/// <summary>Gates a whole class of weapons.</summary>
public sealed class WeaponClassFeature : BaseFeature
{
    public WeaponClassGroup m_WeaponClassGroup;

    public override void Unlock()
    {
    }
}
