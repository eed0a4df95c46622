namespace Palisade.Game.Combat;

/// <summary>The kinds of launcher round, one pool each.</summary>
public enum ExplosiveBulletType
{
    GENERIC,
    GL,
    RPG,
    COUNT,
}
