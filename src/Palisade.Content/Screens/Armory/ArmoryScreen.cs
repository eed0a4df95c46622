/*
 * Builds the armory screen and connects its controls to UIArmoryCanvas. Build makes the two tab
 * bodies, then the top bar with their headers, registers the armory with both, and lets AddWaysOut
 * add the exits. The same screen serves the menu and a run: InRun is passed along as a condition,
 * so the exits follow the game's state after building.
 */
namespace Palisade.Content.Screens;

/// <summary>The armory: a bar with two tabs over the weapon or the turret tab. During a run it leads back to the fight.</summary>
public static class ArmoryScreen
{
    public const float ListHeight = 224;

    public static void Build(Transform root)
    {
        var screen = root.Screen("Armory", CanvasSignatures.ARMORY_CANVAS, WindowSignatures.ARMORY_WINDOW);
        screen.BlurredBackdrop(0.92f);
        var preview = WeaponPreview.Build();
        var weapons = WeaponTab.Build(screen, preview);
        var turrets = TurretTab.Build(screen);

        var bar = screen.TopBar();
        var headers = bar.Sections.Add(new Canvas());
        var weaponsHeader = bar.Sections.Tab("Weapons tab", "armory.weapons", isLarge: true).Silent();
        var turretsHeader = bar.Sections.Tab("Turrets tab", "armory.turrets", isLarge: true).Silent();
        bar.Counters.Balances(screen);
        var armory = screen.Register(new UIArmoryCanvas
        {
            m_WeaponTabUnderline = weaponsHeader.Underline,
            m_TurretTabUnderline = turretsHeader.Underline,
            m_WeaponTabText = weaponsHeader.Label,
            m_TurretTabText = turretsHeader.Label,
            m_Canvases = [weapons, turrets],
            weaponViewer = preview,
            choiceSectionCanvas = headers,
        });
        // Headers and armory need each other: the armory takes their labels and underlines, so
        // their clicks can only be wired once it exists.
        weaponsHeader.Select(true).OnClick(() => armory.OnTabSelected(UIArmoryCanvas.WEAPON_TAB));
        turretsHeader.Select(true).OnClick(() => armory.OnTabSelected(UIArmoryCanvas.TURRET_TAB));
        AddWaysOut(bar, armory);
    }

    private static void AddWaysOut(TopBarView bar, UIArmoryCanvas armory)
    {
        // Back and Resume have opposite conditions, so one way out is offered both in the menu and
        // in a run.
        bar.Back.OnClick(armory.BackToMainMenu).ShownWhile(() => !InRun());
        bar.Background.IconButton("Resume", "back").At(Anchor.Left, Theme.Margin, 8, 104, 68)
            .LeadsTo(CanvasSignatures.HUD_CANVAS, before: armory.OnBack)
            .OnKey(Key.Escape).OnKey(Key.Tab, showsCap: false).ShownWhile(InRun);
        var deploy = bar.Sections.Button("Deploy", "armory.deploy", icon: "turret", textSize: 32).Size(210, 68)
            .LeadsTo(CanvasSignatures.INVENTORY_CANVAS, before: armory.OpenTurretPlacement)
            .ShownWhile(() => InRun() && !Managers.MissionManager.IsBonusStageSelected);
        // Assigned late because the button's own action needs the armory first.
        armory.m_TurretPlacementWindowTransition = deploy.Entity;
        bar.Sections.IconButton("Leave stage", "home", 68).OnClick(armory.BackToMainMenu).ShownWhile(InRun);
    }

    private static bool InRun() => Managers.MissionManager.InGame;
}
