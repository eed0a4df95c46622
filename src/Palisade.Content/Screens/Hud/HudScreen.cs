/*
 * Builds the controls and readouts of a running stage and hands the few that others need back as
 * HudParts. Build makes gauges, buttons and boosters first, then the hands lock and the HUD canvas
 * that hold references to them, and last ties the pause and armory buttons to the canvas's pausing
 * methods. Booster and Countdown each make one self-contained group. The armory and exit buttons
 * share a corner and the Tab key, so their two containers work only as alternatives.
 */
namespace Palisade.Content.Screens;

/// <summary>The screen of a running stage. Nothing that stops the pointer may lie in its middle, or the mouse cannot look.</summary>
internal static class HudScreen
{
    // The stage model finds these parts by name and switches them for the bonus modes.
    public const string StageProgressName = "Stage progress";
    public const string DefenceName = "Defence controls";
    public const string BonusName = "Bonus controls";
    public const string EndlessWaveName = "Endless wave";

    private const float Edge = Theme.Margin;
    /// <summary>
    /// Serves both as the size of the corner buttons and as the step past them: a neighbour at Edge
    /// + TopButton + 20 starts 20 units clear of the button.
    /// </summary>
    private const float TopButton = 92;

    public static HudParts Build(Transform root)
    {
        var hud = root.Screen("HUD", CanvasSignatures.HUD_CANVAS, WindowSignatures.HUD_WINDOW, Depth.Hud).With(new PointerCapture());
        hud.Image("Top shade", Skin.FadeDown, Theme.Ink.WithAlpha(0.38f)).DockTop(190);
        var pause = hud.RoundButton("Pause", "pause", TopButton).At(Anchor.TopLeft, Edge, 30).OnKey(Key.Escape);
        hud.Balance(hud, CurrencyType.MONEY).At(Anchor.TopRight, Edge + TopButton + 20, 46);

        var defence = hud.Element(DefenceName);
        HudGauges.BaseHealth(defence).At(Anchor.TopLeft, Edge + TopButton + 20, 30);
        var armory = defence.RoundButton("Guns", "gun", TopButton).At(Anchor.TopRight, Edge, 30).OnKey(Key.Tab);
        var grenade = Booster(defence, "Grenade", BoosterType.GRENADE, "grenade", Key.G).At(Anchor.Left, Edge, 110);
        var medkit = Booster(defence, "Medkit", BoosterType.MEDKIT, "medkit", Key.H).At(Anchor.Left, Edge, -40);

        var bonus = hud.Element(BonusName);
        var exit = bonus.RoundButton("Leave", "home", TopButton).At(Anchor.TopRight, Edge, 30).OnKey(Key.Tab);
        var bonusTimer = bonus.Title("", 54).Named("Bonus timer").At(Anchor.Top, 0, 44, 700, 70).Hidden();

        // Hangs from the HUD, not from the defence controls, because endless mode hides the
        // progress and keeps those controls.
        var progress = hud.Element(StageProgressName).At(Anchor.Top, 0, 38, 520, 104);
        HudGauges.StageProgress(progress).DockBottom(22, 16);
        HudGauges.WeaponPlate(hud).At(Anchor.Bottom, 0, 30);
        Countdown(hud);

        var controls = CombatControls.Add(hud);
        hud.Add(new UIBusyHandsLock
        {
            m_TriggerControl = controls.Fire.Button,
            m_GunControls = [controls.Aim.Button, controls.Reload.Button],
            m_GrenadeControl = grenade.Button,
            m_MedkitControl = medkit.Button,
        });
        // The wave text lies inside the progress element and goes when that is switched off. The
        // endless wave text is a child of the HUD, so it can show in its place.
        var canvas = hud.Register(new UIHUDCanvas
        {
            m_WaveText = progress.Title("", 42).Named("Wave").DockTop(54),
            m_EndlessWaveText = hud.Title("", 54).Named(EndlessWaveName).At(Anchor.Top, 0, 44, 520, 70),
            m_InventoryWeaponUnlockedIndicator = armory.Image("New", Skin.Badge, Theme.Danger).At(Anchor.TopRight, -2, -2, 30, 30),
            m_AimButton = controls.Aim.Entity,
            m_ReloadButton = controls.Reload.Entity,
            m_BonusStageExitButton = exit.Button,
        });
        // The pause menu pairs PauseGameplay with UnPauseGameplay; the armory button calls a
        // different method, PauseGame, so the two are not interchangeable.
        pause.LeadsTo(CanvasSignatures.PAUSE_CANVAS, before: canvas.PauseGameplay);
        armory.LeadsTo(CanvasSignatures.ARMORY_CANVAS, before: canvas.PauseGame);
        return new HudParts(canvas, hud, armory.Entity, grenade.Entity, medkit.Entity, bonusTimer);
    }

    /// <summary>
    /// The tag in spritePathString picks sprite 0, the one icon that WithSprites gives the update
    /// text, so the two must change together. The empty start and end elements only mark positions:
    /// their y offsets of -10 and 50 set a travel of 60 units.
    /// </summary>
    private static IconButtonView Booster(IElement parent, string name, BoosterType type, string icon, Key key)
    {
        var button = parent.RoundButton(name, icon, 108);
        var cooldown = button.Image("Cooldown", Skin.Disc, Theme.Ink.WithAlpha(0.78f)).Inset(3);
        cooldown.Fill = FillKind.Radial;
        cooldown.IsFillReversed = true;
        var amount = button.Badge(color: Theme.Accent).At(Anchor.TopRight, -8, -6);
        return button.OnKey(key).With(new UIBoosterButton
        {
            boosterType = type,
            amountText = amount.Label,
            amountUpdateText = button.Text("", 40).WithSprites(icon).Shadowed().Size(140, 52).Hidden(),
            amountChangeTweenStartTransform = button.Element("Change start").At(Anchor.Right, -70, -10, 0, 0),
            amountChangeTweenEndTransform = button.Element("Change end").At(Anchor.Right, -70, 50, 0, 0),
            cooldownImage = cooldown,
            spritePathString = " <sprite index=0 tint=1>",
        });
    }

    private static void Countdown(IElement hud)
    {
        var countdown = hud.Element("Countdown").At(Anchor.Center, 0, 165, 600, 200);
        var scrim = countdown.Scrim(0.55f).Size(280, 210);
        var digit = countdown.Title("", 140, Theme.Accent).Named("Digit").DockBottom(150);
        countdown.Text("menu.waveComing", 36).Uppercase().Shadowed().DockTop(46, 6).ShownWhile(IsCounting);
        // Set only now because IsCounting captures digit, which must be assigned before the
        // function can become a delegate. The scrim itself is made first, as an earlier sibling of
        // the digit.
        scrim.ShownWhile(IsCounting);
        countdown.Add(new UIWaveTimer { m_TimerText = digit, m_IsForTablet = MathUtils.IsForTablet() });

        var skip = hud.Button("Next wave", "", ButtonStyle.Accent, "fast-forward", 34)
            .At(Anchor.Bottom, 0, 190, 300, 76).OnKey(Key.Space);
        // The button and this component need each other: the component is given the button and its
        // label, and only then can the click be tied to FastForward.
        var proceed = hud.Add(new UIProceedNextWave
        {
            m_Button = skip.Pulse(),
            m_ButtonText = skip.Label,
            isForTablet = MathUtils.IsForTablet(),
        });
        skip.OnClick(proceed.FastForward);

        bool IsCounting() => digit.Enabled && digit.Text != "";
    }
}
