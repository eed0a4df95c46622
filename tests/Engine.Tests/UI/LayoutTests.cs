/*
 * Checks where elements land and what painting them costs. The layout tests build a small tree,
 * step so that positions are worked out, then compare screen rectangles with sums done by hand.
 * The painting tests read the quads, batches and allocated bytes that Interface.PaintScreen leaves
 * behind. The base class makes one canvas unit equal one pixel until a test resizes the screen.
 */
namespace Palisade.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 these are 0.5 and
    /// 0.667, so 0.5 is used and the canvas measures 1920 by 1440 units.
    /// </summary>
    [Theory]
    [InlineData(2520, 1080, 1f)]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(960, 720, 0.5f)]
    public void A_corner_element_follows_a_resize_and_the_reference_screen_always_fits(int width, int height, float scale)
    {
        var corner = LayoutRect.Create("Corner", Canvas.Layout);
        // Both anchors now sit in the top right corner, so the negative offsets reach inwards from
        // it. At 1280 by 720 the left edge is 1280 - 340 * 2/3, about 1053.3.
        corner.AnchorMin = Vector2.One;
        corner.SetOffsets(new Vector2(-340, -140), new Vector2(-40, -40));
        Step();
        Screen.Resize(width, height);
        Step();

        Assert.Equal(width - 340 * scale, corner.ScreenRect.X, 0.01f);
        Assert.Equal(height - 40 * scale, corner.ScreenRect.Max.Y, 0.01f);
        Assert.True(Canvas.Layout.Size is { X: > 1919.9f, Y: > 1079.9f });
    }

    [Fact]
    public void A_stack_shares_spare_room_among_stretched_children_and_skips_inactive_ones()
    {
        // Padding leaves 960 of the 1000. Taking off 200, 100 and two gaps of 10 gives the
        // stretched child 640, starting at 20 + 200 + 10 = 230. Without the first child one gap
        // goes too: 960 - 100 - 10 = 850.
        var row = Element(Canvas, 0, 0, 1000, 100).Entity.Add(new Stack { Spacing = 10, Padding = new Vector2(20, 0) });
        var first = Element(row, 0, 0, 200, 50);
        var stretched = LayoutRect.Create("Stretched", row.Layout);
        var last = Element(row, 0, 0, 100, 50);
        Step();
        Assert.Equal(new Rect(230, 0, 640, 100), stretched.ScreenRect);
        Assert.Equal(new Rect(880, 0, 100, 50), last.ScreenRect);

        first.Entity.SetActive(false);
        Step();
        Assert.Equal(new Rect(20, 0, 850, 100), stretched.ScreenRect);
    }

    [Fact]
    public void A_grid_wraps_its_rows_and_grows_to_hold_them()
    {
        var area = Element(Canvas, 0, 0, 620, 1000);
        area.Pivot = new Vector2(0.5f, 1);
        // A cell width of 0 shares out the columns: (620 - 2 * 10) / 3 = 200. Five cells need two
        // rows, 2 * 80 + 10 = 170 high, and the last cell is second in the lower row, at x = 200 +
        // 10.
        area.Entity.Add(new Grid { Columns = 3, CellSize = new Vector2(0, 80), Spacing = new Vector2(10), FitsContent = true });
        var cells = Enumerable.Range(0, 5).Select(_ => LayoutRect.Create("Cell", area)).ToArray();
        Step();

        Assert.Equal(170, area.Size.Y);
        Assert.Equal(new Rect(210, area.ScreenRect.Y, 200, 80), cells[4].ScreenRect);
    }

    [Fact]
    public void Painting_skips_hidden_canvases_and_allocates_nothing()
    {
        var hidden = Canvas.Create("Hidden");
        hidden.Enabled = false;
        Control(hidden, 0, 0);
        Control(Canvas, 0, 0);
        Element(Canvas, 0, 0, 300, 50).Entity.Add(new Label { Text = "<color=#FF0000>a b</color>c" });
        var list = new DrawList();
        Step();

        // The first two frames bake glyphs and set up comparers; the third is what counts.
        var allocated = 0L;
        for (var frame = 0; frame < 3; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Interface.PaintScreen(list);
            Interface.HitTest(Vector2.One);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // One quad for the button's image and one for each of the letters a, b and c. The space
        // and the hidden canvas add none.
        Assert.Equal(4, list.QuadCount);
        Assert.Equal(1, list.Batches.Length);
    }

    [Theory]
    [InlineData(0f, 0f, "Vector")]
    [InlineData(0.5f, 0f, "Vector Vector* Vector")]
    [InlineData(0f, 0.3f, "Vector Vector* Vector")]
    public void Only_what_shines_or_dissolves_is_batched_for_the_shader_that_shows_it(float shine, float dissolve, string batches)
    {
        // Only the middle image gets an effect, so it has to split the row into three batches.
        // With both values at 0 the three images share one.
        var images = new Image[3];
        for (var i = 0; i < images.Length; i++)
        {
            images[i] = Element(Canvas, 10 + 110 * i, 10, 100, 40).Entity.Add(new Image());
        }

        images[1].Shine = shine;
        images[1].Dissolve = dissolve;
        Step();
        var list = new DrawList();
        Interface.PaintScreen(list);

        var seen = new List<string>();
        foreach (var batch in list.Batches)
        {
            seen.Add(batch.Kind + (batch.HasEffects ? "*" : ""));
        }

        Assert.Equal(batches, string.Join(' ', seen));
    }
}
