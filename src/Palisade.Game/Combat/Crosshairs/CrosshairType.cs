namespace Palisade.Game.Combat;

/// <summary>The crosshair that a weapon shows from the hip.</summary>
public enum CrosshairType
{
    CROSS,
    CIRCLE,
    TRIANGLE,
    ANGULAR,
    RECTANGULAR,
    HORIZONTAL_ROW_7,
    NONE,
    HORIZONTAL_THIN,
    CIRCLE_PARTED,
    CROSS_RECTANGLE,
    COUNT,
}
