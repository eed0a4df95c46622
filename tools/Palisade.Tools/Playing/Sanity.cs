/*
 * Looks for states the game should not be in and reports them as a DriverException. CheckBalances
 * looks at the stored amounts and throws at once, while CheckOnceSettled runs the game until
 * FindFault finds nothing or the time is up. FindFault decides by the open canvas which rules
 * apply and returns the first broken one as a phrase for the message, or null.
 */
namespace Palisade.Tools.Playing;

/// <summary>What must be true of the game whatever its player has done, once any animation under way has finished.</summary>
public sealed class Sanity(GameDriver game)
{
    private const float SettlingTime = 20;

    private static MissionManager Mission => Managers.MissionManager;

    /// <summary>
    /// A bonus mode's weapon is told by having COUNT as its class group.
    /// </summary>
    private static bool HoldsBonusWeapon => Character.Main.CurrentEquippedWeapon?.WeaponClassGroup == WeaponClassGroup.COUNT;

    public void CheckOnceSettled()
    {
        // The game keeps running while this waits, so a fault that passes within 20 seconds is
        // forgiven and just a lasting one is thrown.
        if (!game.TryRunUntil(() => FindFault() == null, SettlingTime))
        {
            throw new DriverException($"For {SettlingTime} s, {FindFault()}.");
        }
    }

    public static void CheckBalances()
    {
        CheckBalance("money", Managers.EconomyManager.CurrentMoney);
        CheckBalance("diamonds", Managers.EconomyManager.CurrentDiamondAmount);
        // COUNT closes the enum and is no booster itself, so the loop stops short of it.
        for (BoosterType type = 0; type < BoosterType.COUNT; type++)
        {
            CheckBalance(type, Managers.BoosterManager.GetBoosterAmount(type));
        }

        foreach (var type in Enum.GetValues<FillableResourceType>())
        {
            CheckBalance(type, Managers.FillableResourceController.GetFillableResource(type).CurrentAmount);
        }
    }

    private static void CheckBalance(object name, int amount)
    {
        if (amount < 0)
        {
            throw new DriverException($"The balance of {name} is {amount}.");
        }
    }

    private static bool IsOpen(string canvas) => Managers.UIManager.IsCanvasActive(canvas);

    private string? FindFault()
    {
        // While a hint is up, none of the rules below are applied.
        if (game.Hint != null)
        {
            return null;
        }

        // Comes before the canvas rules, as it holds on any screen: Escape, Enter or the menu's
        // trophies button must be within reach.
        if (Hotkey.FindReachable(Key.Escape) == null && Hotkey.FindReachable(Key.Enter) == null && !game.CanTap("Menu/Trophies"))
        {
            return "there was no way on and no way back";
        }

        if (IsOpen(CanvasSignatures.MENU_CANVAS))
        {
            return FaultOnMenu();
        }

        if (IsOpen(CanvasSignatures.HUD_CANVAS))
        {
            return FaultOnHud();
        }

        // Reached when neither the menu nor the HUD is open. Another screen may lie over a run,
        // but then the clock has to stand still.
        return IsOpen(CanvasSignatures.DUMMY_CANVAS) && !game.CanTap("Statistics/Confirm") ? "no screen was open"
            : Mission.InGame && Clock.Scale > 0 ? "the run went on behind another screen"
            : null;
    }

    /// <summary>
    /// The first match wins, so when several rules are broken the message names the topmost.
    /// </summary>
    private string? FaultOnMenu() =>
        Mission.InGame ? "the menu was open during a run"
        : game.Enemies.Any() ? "enemies were about on the menu"
        : HoldsBonusWeapon ? "a bonus mode's weapon was held on the menu"
        : game.Eye.Entity.Require<Camera>() == Camera.Main ? "the menu showed the view from the post"
        : Clock.Scale != 1 && game.CanTap("Menu/Trophies") ? "the clock was wrong on the menu"
        : null;

    private string? FaultOnHud()
    {
        if (!Mission.InGame)
        {
            return "the HUD was open without a run";
        }

        // If the trigger cannot be reached, something lies over the HUD, and a paused or slowed
        // run is then no fault.
        if (Hotkey.FindReachable(Key.MouseLeft) == null)
        {
            return null;
        }

        return Mission.IsPaused || Clock.Scale != 1 ? "the run stood still with nothing over it"
            : Mission.BaseHealth <= 0 ? "the run went on with the base fallen"
            : !game.Eye.Entity.Require<Camera>().IsActiveAndEnabled ? "the player could not see"
            : Mission.IsBonusStageSelected ? null
            : HoldsBonusWeapon ? "a bonus mode's weapon was held in a stage"
            : Mission.SpawnedZombies.Count > SpawnManager.DEFAULT_MAX_VISIBLE_ZOMBIE_COUNT ? "too many zombies were out"
            : Managers.StageController.GetCurrentStageIndex() != StageController.GetStageIndexOfWave(Mission.CurrentPlayedWave)
                ? "the wave was of another stage"
            : null;
    }
}
