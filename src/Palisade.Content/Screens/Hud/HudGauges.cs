/*
 * Builds three separate read-outs and attaches to each the components that update it. BaseHealth
 * joins a bar to the repair button and adds the glow of HealComing, whose event listeners share
 * one local flag. StageProgress lays a slider over a bar divided into equal waves. WeaponPlate
 * sets the weapon's outline beside its ammo count.
 */
namespace Palisade.Content.Screens;

/// <summary>The HUD's read-outs: base health, stage progress and the weapon in hand.</summary>
internal static class HudGauges
{
    public static Image BaseHealth(IElement parent)
    {
        var panel = parent.Image("Base health", Skin.Glass).Size(440, 92).With(new KeepClear());
        panel.Icon("base", 30, Theme.Dim).At(Anchor.TopLeft, 22, 14);
        panel.Heading("word.base").At(Anchor.TopLeft, 60, 12, 140, 36);
        var bar = panel.Bar("Health", Theme.Money, 24).At(Anchor.BottomLeft, 20, 16, 312, 24);
        var repair = panel.Panel("Repair", Skin.Badge).At(Anchor.Right, 18, 4, 70, 70);
        repair.Icon("wrench", 38, Theme.Ink);
        // Otherwise the disabled look would be laid over the colour that the controller gives the
        // button.
        repair.AsButton().DimsWhenDisabled = false;
        repair.OnKey(Key.F).Color = Theme.Dim.Shade(0.7f);

        var health = panel.Add(new UIBaseHealthController
        {
            m_FillBar = bar.Add(new UIDynamicFillBar { m_FillBar = bar.Fill }),
            m_RepairButton = repair.AsButton(),
            m_ButtonImage = repair,
            m_HealthLeftText = panel.Text("100", 38).AlignRight().At(Anchor.TopLeft, 210, 6, 120, 46),
            m_DefaultButtonColor = repair.Color,
            m_LowRiskButtonColor = Theme.Money,
            m_ModerateRiskButtonColor = Theme.Accent,
            m_HighRiskButtonColor = Theme.Danger,
        });

        // A damaged base's bar takes the warning colour of the repair button.
        panel.Add(new Repainter(() => bar.Fill.Color = health.m_RepairButton.Interactable ? repair.Color : Theme.Money));
        HealComing(bar);
        return panel;
    }

    /// <summary>The medkit mends the base well after the press; meanwhile the whole bar glows with what is on its way.</summary>
    private static void HealComing(BarView bar)
    {
        const float pulsesPerSecond = 2.5f;
        var glow = bar.Image("Heal coming", color: Theme.Money.Shade(1.5f)).Hidden();
        bool isComing = false;
        // Sets the flag and the glow together, so that the two cannot drift apart.
        void Set(bool coming) => glow.Enabled = isComing = coming;
        // Other boosters pass the old value through. While a medkit is on its way, another type's
        // start gives true || false and its end gives true && true, so the glow stays until the
        // medkit's own end or an aborted game.
        EventManager.AddListener<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, type => Set(isComing || type == BoosterType.MEDKIT));
        EventManager.AddListener<BoosterType>(BoosterEvents.BOOSTER_USE_ENDED, type => Set(isComing && type != BoosterType.MEDKIT));
        EventManager.AddListener(MissionEvents.ABORT_GAME, () => Set(false));
        // The alpha swings between 0.05 and 0.55, two and a half times a second.
        glow.Entity.Add(new Repainter(() =>
            glow.Color = glow.Color.WithAlpha(0.3f + 0.25f * MathF.Sin(Clock.RealTime * pulsesPerSecond * MathF.Tau))));
    }

    public static BarView StageProgress(IElement parent)
    {
        var bar = parent.Bar("Progress");
        // Starting at 1 and stopping short of the count puts marks only between waves: four waves
        // would have them at 0.25, 0.5 and 0.75.
        for (var wave = 1; wave < StageController.WAVES_PER_STAGE; wave++)
        {
            var mark = bar.Image("Wave mark", Skin.Disc, Theme.Text).Size(5, 30).Layout;
            mark.AnchorMin = mark.AnchorMax = new Vector2((float)wave / StageController.WAVES_PER_STAGE, 0.5f);
        }

        bar.Icon("flag", 34).Shadowed().At(Anchor.Right, -62, 4);
        var cursor = bar.Image("Cursor", Skin.Disc, Theme.Ink).Size(50, 50);
        // Each wave takes WAVE_SPAN of the slider's range, so a value of two whole spans matches
        // the second wave mark.
        var slider = bar.Element("Slider").Add(new Slider
        {
            Max = StageController.WAVES_PER_STAGE * UIZombieCounter.WAVE_SPAN,
            Fill = bar.Fill,
            Handle = cursor.Layout,
        });
        return bar.With(new UIZombieCounter
        {
            m_ProgressBar = bar.Add(new UIDynamicFillBar { m_FillBar = bar.Fill }),
            killedZombieSlider = slider,
            skullCursorImage = cursor.Icon("skull", 36),
            skullColor = Theme.Danger,
            m_IsForTablet = MathUtils.IsForTablet(),
        });
    }

    public static Image WeaponPlate(IElement parent)
    {
        var plate = parent.Image("Weapon", Skin.Glass).Size(380, 96).With(new UIWeaponSlot()).With(new KeepClear());
        plate.Image("Divider", color: Theme.Text.WithAlpha(0.16f)).DockLeft(2, 212, 16);
        // Across the plate's 380, the outline spans 18 to 198, the divider stands at 212 and the
        // ammo count runs from 224 to 368, so a new width for one means moving the others.
        var outline = plate.Image("Outline", color: Theme.Text).Inset(18, 10, 182, 10);
        var ammo = plate.Text("", 54).Named("Ammo").Inset(224, 0, 12, 0);
        return plate
            .With(new UIWeaponSilhouette { m_WeaponSilhouetteImage = outline })
            .With(new UIAmmoCounter { m_AmmoText = ammo, m_IsForTablet = MathUtils.IsForTablet() });
    }
}
