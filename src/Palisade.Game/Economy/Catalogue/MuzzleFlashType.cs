namespace Palisade.Game.Economy;

/// <summary>The flash a weapon shows when it fires.</summary>
public enum MuzzleFlashType
{
    GENERIC,
    FLASHY,
    BIG_FLASHY,
    BIG_FLASH_LONG,
    GL,
    COUNT,
}
