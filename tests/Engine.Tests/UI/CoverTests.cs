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
        Interface.PaintScreen(list);

        Assert.Equal(hides, Interface.HidesView());

        // What lies under a cover is not painted at all: only the cover's one quad is left.
        Assert.Equal(hides, list.QuadCount == 1);
    }
}
