/*
 * Places the movement stick and three buttons in the lower corners of the HUD and attaches to each
 * the component that turns it into input. Add returns the views, so that a caller can reach them
 * afterwards.
 */
namespace Palisade.Content.Screens;

/// <summary>The HUD's movement stick and its fire, aim and reload buttons, each with its key.</summary>
public sealed record CombatControls(StickView Stick, IconButtonView Fire, IconButtonView Aim, IconButtonView Reload)
{
    public static CombatControls Add(IElement hud)
    {
        var stick = hud.Stick("Fixed Joystick", 200).At(Anchor.BottomLeft, 80, 80);
        // The joystick is made before StickFade, which reads its TouchId to tell whether the stick
        // is held and fades the group added to the same element.
        var joystick = stick.Add(new FixedJoystick { background = stick.Background.Layout, handle = stick.Handle.Layout, DeadZone = 0.1f });
        stick.Add(new StickFade { Group = stick.Add(new Group()), Stick = joystick });

        var fire = hud.RoundButton("Fire", "bullet", 160).At(Anchor.BottomRight, 60, 80).OnKey(Key.MouseLeft)
            .With(new UIPressedInputButton(InputButtonEvents.FIRE_COMMAND_BUTTON));
        var aim = hud.RoundButton("Aim", "aim").At(Anchor.BottomRight, 60, 290).OnKey(Key.MouseRight)
            .With(new UIClickedInputButton(InputButtonEvents.AIM_COMMAND_BUTTON));
        var reload = hud.RoundButton("Reload", "reload").At(Anchor.BottomRight, 260, 64).OnKey(Key.R)
            .With(new UIClickedInputButton(InputButtonEvents.RELOAD_COMMAND_BUTTON));
        return new CombatControls(stick, fire, aim, reload);
    }
}
