/*
 * Builds the parts of the tutorial overlay and hands them to a TutorialOverlay component.
 * Everything around the hole hangs on one mask element, so moving or resizing the mask carries the
 * shades and the frame with it. The arrow, the gesture and the hint card lie outside the blocker
 * group and can be shown without it. HintCard is public and works under any parent.
 */
namespace Palisade.Content.Screens;

/// <summary>The tutorial's overlay: four shades around a framed hole, an arrow, a hand and the hint's card.</summary>
public static class TutorialScreen
{
    /// <summary>Reaches past the screen's edges from wherever the hole is.</summary>
    private const float ShadeReach = 12_000;

    public static TutorialOverlay Overlay(Canvas canvas)
    {
        var blocker = canvas.Group("Blocker");
        // Starts with no size; the shades meet at its edges, so its rectangle is the hole.
        var mask = blocker.Element("Mask").Size(0, 0);
        // Above and Below also reach far past both sides, while Left and Right are just as tall as
        // the hole. Together they surround it without overlapping at the corners.
        Image[] shades =
        [
            mask.Blocker("Above").DockTop(ShadeReach, -ShadeReach, -ShadeReach),
            mask.Blocker("Below").DockBottom(ShadeReach, -ShadeReach, -ShadeReach),
            mask.Blocker("Left").DockLeft(ShadeReach, -ShadeReach),
            mask.Blocker("Right").DockRight(ShadeReach, -ShadeReach),
        ];
        // The negative inset puts the frame 3 outside the hole, so it does not cover what is being
        // pointed out.
        mask.Image("Frame", Skin.Frame, Theme.Accent).Inset(-3);

        var arrow = canvas.Icon("pointer", 72, Theme.Accent).Shadowed();
        // The arrow is placed and turned by the middle of its top edge, not by its centre.
        arrow.Layout.Pivot = new Vector2(0.5f, 1);
        var hand = canvas.Group("Gesture").Size(84, 84);
        hand.Image("Touch", Skin.Ring, Theme.Accent);
        return canvas.Add(new TutorialOverlay
        {
            blocker = blocker,
            shades = shades,
            mask = mask,
            indicatorObject = arrow,
            gestureIndicator = hand,
            handIcon = hand.Icon("hand", 104, Theme.Text).At(Anchor.Center, 14, -48).Shadowed(),
            mouseIcon = hand.Icon("mouse", 64, Theme.Text).Shadowed(),
            pointerCapture = canvas.Element("Capture").Add(new PointerCapture { IgnoresCover = true }),
            tutorialText = HintCard(canvas),
        });
    }

    /// <summary>A card, switched off, with the label that it holds.</summary>
    public static Label HintCard(IElement parent)
    {
        // The label comes back, not this card, so showing the hint means switching on the label's
        // parent.
        var card = parent.Image("Hint", Skin.Popup).Size(700, 148).With(new Group()).Inactive();
        card.Image("Stripe", Skin.BarFill, Theme.Accent).DockLeft(8, -2);
        card.Icon("info", 60, Theme.Accent).At(Anchor.Left, 32);
        return card.Paragraph("", 40).Align(TextAlignment.Left).Inset(116, 12, 28, 12);
    }
}
