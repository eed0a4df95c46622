/*
 * Checks what the player sees of the fighting: damage texts, floating numbers, zombie health bars,
 * the arrows for zombies out of view and the crosshair. Apart from the test of the text format,
 * which calls the formatter alone, the tests boot a game on the open range, place dummies, and
 * drive the game by shots, keys and elapsed time. They then search the world for the live
 * components and read their state, so the order matters: place, act, let time pass, look.
 */
namespace Palisade.Game.Tests;

public class CombatFeedbackTests
{
    /// <summary>
    /// Numbers up to and including 10000 are written in full, and 10001 is the first to be
    /// shortened. Thousands are cut off, not rounded, so 25999 gives 25K, and there is no unit
    /// above K.
    /// </summary>
    [Theory]
    [InlineData(10000, "10000")]
    [InlineData(10001, "10K")]
    [InlineData(25999, "25K")]
    [InlineData(2_000_000_000, "2000000K")]
    public void Large_damage_is_shown_in_thousands_each_text_made_once(int damage, string expected)
    {
        Assert.Equal(expected, Animated3DTextManager.FormatDamage(damage));
        // Assert.Same compares references, not characters. 10001 and 10999 both read 10K, so the
        // formatter has to hand out one shared string for them instead of building a new one for a
        // hit.
        Assert.Same(Animated3DTextManager.FormatDamage(10001), Animated3DTextManager.FormatDamage(10999));
    }

    [Fact]
    public void A_head_hit_shows_its_damage_its_bonus_and_a_health_bar_until_they_run_out()
    {
        using var game = GameDriver.Boot().OpenRange();
        Zombie zombie = game.Dummy(0, 12, ZombieType.HARD_ARMOR);
        Collider head = zombie.m_HitColliders.First(collider => collider.Get<ZombiePart>()?.m_BodyPart == BodyPart.HEAD);
        // These local functions search the world anew at each call, so the same names serve for
        // the checks before and after the texts run out.
        string[] Texts() => [.. World.FindAll<PlayerFacing3DText>().Where(text => text.BeingUsed()).Select(text => text.textMesh.Text)];
        UIZombieHealthBar[] Bars() => [.. World.FindAll<UIZombieHealthBar>().Where(bar => bar.IsUsed)];

        game.ShootAt(head.Bounds.Center);
        // The damage is worked out from the health that the zombie lost, so the test holds
        // whatever the gun or the armour does to the number.
        Assert.Equal(["+$5", $"{zombie.MaxHealth - zombie.Data.Health}"], Texts());

        game.ShootAt(zombie.ZombieAimCenter);
        Assert.Equal(zombie.RemainingHealthPercentage(), Assert.Single(Bars()).fillbar.FillAmount, 0.001);

        game.RunFor(6);
        Assert.Empty(Texts());
        Assert.Empty(Bars());
    }

    [Fact]
    public void A_floating_number_fades_while_it_lies_over_the_wave_the_base_or_the_ammunition()
    {
        using var game = GameDriver.Boot().OpenRange();
        var camera = SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();
        var texts = World.FindAll<Animated3DTextManager>().Single();
        Rect[] readouts = [.. new[] { "HUD/Wave", "HUD/Base health", "HUD/Weapon" }.Select(name => game.Find(name).Layout.ScreenRect)];
        // Seven columns by seven rows give 49 texts at eighths of the screen, 15 units from the
        // camera, so that some start over the readouts and some in the open.
        for (int column = 1; column < 8; column++)
        {
            for (int row = 1; row < 8; row++)
            {
                texts.DisplayMoney(camera.ScreenToWorld(new Vector3(Screen.Width * column / 8f, Screen.Height * row / 8f, 15)));
            }
        }

        // The middle of the screen, from 30 to 70 percent across and 35 to 65 percent down, where
        // a number must stay fully visible.
        var open = Rect.FromCorners(Screen.Size * new Vector2(0.3f, 0.35f), Screen.Size * new Vector2(0.7f, 0.65f));
        Dictionary<PlayerFacing3DText, int> framesOver = [];
        int fadedOnes = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            foreach (var text in World.FindAll<PlayerFacing3DText>().Where(text => text.BeingUsed()))
            {
                Vector3 point = camera.WorldToScreen(text.Transform.Position);
                bool isOver = readouts.Any(area => area.Contains(new Vector2(point.X, point.Y)));
                // Counts frames in a row over a readout. Leaving it sets the count back to 0, so a
                // text has ten frames to fade after it enters.
                framesOver[text] = isOver ? framesOver.GetValueOrDefault(text) + 1 : 0;
                if (framesOver[text] >= 10)
                {
                    Assert.True(text.textMesh.Color.A < 0.05f, $"\"{text.textMesh.Text}\" is drawn over the HUD");
                    fadedOnes++;
                }
                else if (open.Contains(new Vector2(point.X, point.Y)))
                {
                    Assert.True(text.textMesh.Color.A > 0.95f, $"\"{text.textMesh.Text}\" fades in the open view");
                }
            }
        }

        // Without this the test would pass even if no text had stayed over a readout long enough
        // to be checked.
        Assert.True(fadedOnes > 0);
    }

    [Fact]
    public void Arrows_point_to_zombies_beside_and_behind_the_view_only()
    {
        using var game = GameDriver.Boot().OpenRange();
        game.Dummy(0, 12);
        game.Dummy(-12, 0);
        game.Dummy(-0.1f, -12);
        game.RunFor(0.1f);

        var arrows = World.FindAll<ZombieIndicatorController>().Single().zombieIndicators.Where(arrow => arrow.Enabled);

        // Three dummies but two arrows: the one straight ahead at (0, 12) gets none. The angles
        // may be off by less than two degrees.
        Assert.Equal([102f, 180f], arrows.Select(arrow => arrow.Transform.LocalEuler.Z), (a, b) => MathF.Abs(a - b) < 2);
    }

    [Fact]
    public void The_crosshair_marks_a_target_and_hides_while_aiming_even_after_a_reload()
    {
        using var game = GameDriver.Boot().OpenRange();
        Quillmark.Crosshair crosshair = World.FindAll<CrosshairController>().Single().Current;
        Assert.True(crosshair.dot.Enabled);

        game.AimAt(game.Dummy(3, 12).ZombieAimCenter);
        game.RunFor(0.2f);
        Assert.Equal(crosshair.damagableDetectedColor, crosshair.dot.Color);

        game.Press(Key.MouseRight);
        // The shot comes before R so that the magazine has room for a reload.
        game.Press(Key.MouseLeft);
        game.Press(Key.R);
        game.RunFor(0.7f);
        Assert.True(crosshair.reload.Enabled);
        // Half full after 0.7 seconds means a reload of about 1.4 seconds. The further 1.2 seconds
        // below bring the total to 1.9, well past its end.
        Assert.Equal(0.5, crosshair.reload.FillAmount, 0.05);

        game.RunFor(1.2f);
        // The aim outlasts the reload, so the end of the reload must not bring the dot back.
        Assert.Equal((true, false, false), (game.Weapon.Aiming, crosshair.dot.Enabled, crosshair.reload.Enabled));
    }
}
