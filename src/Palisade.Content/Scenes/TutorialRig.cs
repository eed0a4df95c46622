namespace Palisade.Content.Scenes;

/// <summary>
/// The tutorial's lessons: the controls in the first stage, a new gun after it, a turret in the second stage, and each
/// booster when it is first needed. One description serves both layouts, since the overlay follows the controls.
/// </summary>
public sealed class TutorialRig
{
    private readonly InterfaceParts ui;
    private readonly TutorialOverlay overlay;
    private readonly UIArmoryCanvas armory;
    private readonly Label acceptHint;
    private readonly Image stickCover;
    private readonly Image armoryCover;
    private readonly Image[] placementCovers;

    // The screens' parts that the lessons point at, gathered in one pass: a search of the whole interface for each took a
    // tenth of the scene's build.
    private readonly List<Component> screens;

    private TutorialRig(InterfaceParts ui)
    {
        this.ui = ui;
        screens = ui.Root.Entity.GetAllInChildren<Component>(includeInactive: true);
        var canvas = ui.Root.Overlay("Tutorial", Depth.Tutorial);
        overlay = TutorialScreen.Overlay(canvas);
        acceptHint = TutorialScreen.HintCard(canvas);
        armory = Find<UIArmoryCanvas>();
        stickCover = Cover(Find<StickHotkey>().Entity);
        armoryCover = Cover(ui.Hud.ArmoryButton);
        List<Button> placementButtons = Find<UITurretPlacementCanvas>().GetAllInChildren<Button>(includeInactive: true);
        placementCovers = [.. placementButtons.Select(button => Cover(button.Entity))];
    }

    public static void Build(Entity root, InterfaceParts ui)
    {
        var rig = new TutorialRig(ui);
        rig.AddManager(root.Child("MobileTutorialManager"), isForTablet: false);
        rig.AddManager(root.Child("TabletTutorialManager"), isForTablet: true);
    }

    /// <summary>An unseen image, switched off, that keeps pointers and keys from a control.</summary>
    private static Image Cover(Entity control) =>
        control.Layout.Blocker("Tutorial cover", 0).Floating().With(new Button { Interactable = false }).Hidden();

    /// <summary>Light over the first view of the island and over popups, which dim the screen already; zombies stay in sight.</summary>
    private static int BlockerAlphaOf(TutorialStep step) => step switch
    {
        PlayTutorialStep or StartGameTutorialStep or ConfirmPurchaseTutorialStep => 50,
        FightTutorialStep => TutorialStep.BLOCKER_DEFAULT_ALPHA,
        _ => 160,
    };

    private void AddManager(Entity owner, bool isForTablet)
    {
        int nextId = 0;
        int dropId = -1;

        // Steps are numbered in the order in which they are chained, passing over the drop's id; the head of the controls
        // must be 0. Each step keeps an id of its own, since the analytics tell the steps apart by it.
        TutorialStep Chain(bool isStandalone, params TutorialStep[] steps)
        {
            foreach (var (index, step) in steps.Index())
            {
                if (nextId == dropId)
                {
                    nextId++;
                }

                step.id = nextId++;
                step.nextTutorialStep = steps.ElementAtOrDefault(index + 1);
                step.standaloneTutorialSaveKey = isStandalone ? "TUTORIAL_" + step.localizationKey.Split('.')[1] : null;
                step.blockerTargetAlpha = BlockerAlphaOf(step);
                owner.Add(step);
            }

            return steps[0];
        }

        var drop = new DropTurretTutorialStep { localizationKey = "tutorial.dropTurret" };
        TutorialStep controls = Chain(isStandalone: false, Controls());
        TutorialStep[] gunPurchase = GunPurchase();
        TutorialStep gun = Chain(isStandalone: false, gunPurchase);

        // A missed drop stores its id - 2 as the progress that the controls and the gun purchase share, and restarts the
        // controls' step id - 1. Numbered so, it stores the last step of the two, which is what they hold once done, and
        // restarts none: the drag step, still running, shows the way again.
        dropId = gunPurchase[^1].id + 2;
        owner.Add(new TutorialManager
        {
            isForTablet = isForTablet,
            overlay = overlay,
            controllerTutorialStep = controls,
            gunPurchaseTutorialStep = gun,
            standaloneTutorialSteps =
            [
                Chain(isStandalone: true, Grenade()),
                Chain(isStandalone: true, Medkit()),
                Chain(isStandalone: true, Turret(drop)),
            ],
            controllerTutorialBlockers = [armoryCover],

            // A step waits for its own popup to open, so none needs popups held back.
            popupRequiredSteps = [],
        });
        Chain(isStandalone: true, drop);
        drop.id = dropId;
    }

    private TutorialStep[] Controls() =>
    [
        new PlayTutorialStep { localizationKey = "tutorial.play", tutorialObject = ui.Menu.Play },
        new StartGameTutorialStep
        {
            localizationKey = "tutorial.start",
            tutorialObject = ui.Menu.StageAccept,
            acceptTutorialText = acceptHint,
        },
        new RotateTutorialStep { localizationKey = "tutorial.look", tutorialStartDelay = 1, moveBlocker = stickCover },
        new MoveTutorialStep
        {
            localizationKey = "tutorial.move",
            tutorialStartDelay = 0.6f,
            tutorialObject = Find<StickHotkey>().Entity,
        },
        new ShootTutorialStep
        {
            localizationKey = "tutorial.shoot",
            tutorialStartDelay = 6,
            tutorialObject = HudControl(Key.MouseLeft),
        },
        new AimTutorialStep
        {
            localizationKey = "tutorial.aim",
            tutorialStartDelay = 0.1f,
            tutorialObject = HudControl(Key.MouseRight),
        },
        new ReloadTutorialStep
        {
            localizationKey = "tutorial.reload",
            tutorialStartDelay = 0.1f,
            tutorialObject = HudControl(Key.R),
        },
    ];

    private TutorialStep[] GunPurchase()
    {
        UIItemDescription panel = Find<UIWeaponArmoryEventMediator>().m_ItemDescription;
        return
        [
            new InventoryTutorialStep { localizationKey = "tutorial.armory", tutorialObject = ui.Menu.Armory },
            new SelectGunTutorialStep { localizationKey = "tutorial.selectGun", gunShinyBackground = Skin.SelectedCard },
            new BuyTutorialStep { localizationKey = "tutorial.buyGun", tutorialObject = BuyButton(panel) },
            new ConfirmPurchaseTutorialStep { localizationKey = "tutorial.confirmGun", tutorialObject = ConfirmButton },
            new UpgradeGunTutorialStep { localizationKey = "tutorial.upgradeGun", tutorialObject = panel.m_UpgradeButton?.Entity },
            new ConfirmUpgradeTutorialStep
            {
                localizationKey = "tutorial.upgradeAgain",
                tutorialObject = panel.m_UpgradeButton?.Entity,
            },
            new CloseInventoryTutorialStep
            {
                localizationKey = "tutorial.leaveArmory",
                tutorialObject = Control(armory.Entity, Key.Escape),
            },
        ];
    }

    private TutorialStep Grenade() =>
        new ThrowGrenadeTutorialStep
        {
            localizationKey = "tutorial.grenade",
            tutorialObject = ui.Hud.GrenadeButton,
            targetActiveZombieCount = 5,
        };

    private TutorialStep Medkit() =>
        new UseMedkitTutorialStep
        {
            localizationKey = "tutorial.medkit",
            tutorialObject = ui.Hud.MedkitButton,
            healthThreshold = 60,
        };

    private TutorialStep[] Turret(DropTurretTutorialStep drop) =>
    [
        new TurretInventoryTutorialStep { localizationKey = "tutorial.turretArmory", tutorialObject = ui.Hud.ArmoryButton },
        new SelectTurretTabTutorialStep
        {
            localizationKey = "tutorial.turretTab",
            tutorialObject = armory.m_TurretTabText.GetInParent<Button>()?.Entity,
        },
        new BuyTutorialStep
        {
            localizationKey = "tutorial.buyTurret",
            tutorialObject = BuyButton(Find<UITurretArmoryEventMediator>().m_ItemDescription),
        },
        new ConfirmPurchaseTutorialStep { localizationKey = "tutorial.confirmTurret", tutorialObject = ConfirmButton },
        new DragAndDropTurretTutorialStep
        {
            localizationKey = "tutorial.dragTurret",
            exitBlockers = placementCovers,
            dropTutorialStep = drop,
        },
    ];

    private Entity ConfirmButton => ui.Popups.ConfirmPurchase.Entity;

    private static Entity BuyButton(UIItemDescription panel) => panel.m_PurchaseMethodDescriptions[0].purchaseButton.Entity;

    private static Entity Control(Entity screen, Key key) =>
        screen.GetAllInChildren<Hotkey>(includeInactive: true).First(hotkey => hotkey.Key == key).Entity;

    private Entity HudControl(Key key) => Control(ui.Hud.Controls.Entity, key);

    private T Find<T>()
        where T : Component => screens.OfType<T>().Single();
}
