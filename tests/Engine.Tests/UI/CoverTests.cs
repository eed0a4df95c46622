/*
 * Pins down when Interface.PaintScreen may report that the interface hides the view behind it.
 * Each case lays a full-screen element over a button, spoils at most one property, steps one frame
 * so the layout settles, then paints into a fresh DrawList. The returned ScreenCover and the quad
 * count have to agree: a recognised cover leaves one quad, and a rejected one leaves more.
 */
namespace Palisade.Engine.Tests;

public sealed class CoverTests : InterfaceTest
{
    [Theory]
    [InlineData("plain", true)]
    [InlineData("faded", false)]
    [InlineData("in a fading group", false)]
    [InlineData("short of the edge", false)]
    [InlineData("with a sprite", false)]
    [InlineData("half filled", false)]
    public void Only_a_plain_opaque_rectangle_over_the_whole_screen_hides_the_view(string cover, bool hides)
    {
        // The button comes first in the hierarchy and so lies under the cover. Without it a
        // rejected cover could also paint a single quad, and the count would prove nothing.
        Control(Canvas, 0, 0);
        var image = Cover(Canvas);
        switch (cover)
        {
            case "faded":
                image.Color = Color.White.WithAlpha(0.99f);
                break;
            case "in a fading group":
                Canvas.Entity.Add(new Group { Alpha = 0.5f });
                break;
            case "short of the edge":
                // Moves the left edge in by one unit, which at 1920 by 1080 bares a strip one
                // pixel wide.
                image.Layout.SetOffsets(new Vector2(1, 0), Vector2.Zero);
                break;
            case "with a sprite":
                image.Sprite = new BoxSprite(Color.White, Color.White, 20);
                break;
            case "half filled":
                image.Fill = FillKind.Horizontal;
                image.FillAmount = 0.5f;
                break;
        }

        Step();
        var list = new DrawList();
        var found = Interface.PaintScreen(list);

        Assert.Equal(hides ? ScreenCover.Plain : ScreenCover.None, found);

        // What lies under a cover is not painted at all: only the cover's one quad is left.
        Assert.Equal(hides, list.QuadCount == 1);
    }

    [Theory]
    [InlineData("opaque", true)]
    [InlineData("maybe see-through", false)]
    [InlineData("kept to its aspect", false)]
    [InlineData("faded", false)]
    public void A_still_over_the_whole_screen_covers_the_view_but_is_no_loading_cover(string still, bool covers)
    {
        Control(Canvas, 0, 0);
        // At 16 by 9 the texture has the screen's own proportions, so keeping its aspect would
        // still fill the screen. That case therefore swaps in a square texture as well.
        var picture = LayoutRect.Create("Still", Canvas.Layout).Entity.Add(new Picture { Texture = new RenderTexture(16, 9), IsOpaque = true });
        switch (still)
        {
            case "maybe see-through":
                picture.IsOpaque = false;
                break;
            case "kept to its aspect":
                picture.KeepsAspect = true;
                picture.Texture = new RenderTexture(16, 16);
                break;
            case "faded":
                picture.Color = Color.White.WithAlpha(0.99f);
                break;
        }

        Step();
        var list = new DrawList();
        var found = Interface.PaintScreen(list);

        Assert.Equal(covers ? ScreenCover.Still : ScreenCover.None, found);
        Assert.Equal(covers, list.QuadCount == 1);
    }
}
