namespace Palisade.Game.Economy;

/// <summary>A step that freezes the fight of a normal stage until the player has used one control of the HUD.</summary>
public abstract class FightTutorialStep : TutorialStep
{
    protected static Weapon? HeldWeapon => Character.Main.CurrentEquippedWeapon;

    protected static bool AreHandsFree => HeldWeapon is { Reloading: false } && !Managers.BoosterManager.IsUsingBooster;

    protected override bool Freezes => true;

    protected override bool IsPossible =>
        Managers.MissionManager is { InGame: true, IsPaused: false, IsBonusStageSelected: false }
        && !CinematicManager.IsCinematicActive
        && Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS);
}
