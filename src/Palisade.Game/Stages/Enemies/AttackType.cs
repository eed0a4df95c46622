namespace Palisade.Game.Stages;

/// <summary>A zombie's attack animation; the last two strike with the left arm.</summary>
public enum AttackType
{
    ATTACKING1,
    ATTACKING2,
    ATTACKING3,
    ATTACKING4,
    ATTACKINGLEFT5,
    ATTACKINGLEFT6,
    COUNT,
}
