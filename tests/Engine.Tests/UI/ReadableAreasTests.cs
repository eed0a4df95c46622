namespace Palisade.Engine.Tests;

public sealed class ReadableAreasTests : InterfaceTest
{
    [Fact]
    public void A_counting_number_is_found_and_painted_without_making_its_text()
    {
        var counter = Element(Canvas, 100, 100, 600, 60).Entity.Add(new Label { Alignment = TextAlignment.Left });
        var hidden = Element(Canvas, 100, 300, 600, 60).Entity.Add(new Label());
        hidden.SetNumber(0, static _ => " ");
        var areas = new List<Rect>();
        var list = new DrawList();
        counter.SetFraction(1_234_567, 9_999_999);
        Step();
        Interface.PaintScreen(list);

        // The first rounds set up what the walk and the painting keep. The runtime itself may allocate now and then
        // (a method compiled anew), so the fewest bytes of several rounds is what a round of this code costs.
        long allocated = long.MaxValue;
        for (int round = 0; round < 6; round++)
        {
            counter.SetFraction(7_654_321 + round, 9_999_999);
            long before = GC.GetAllocatedBytesForCurrentThread();
            ReadableAreas.Collect(areas);
            Interface.PaintScreen(list);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
        AssertSame(counter.ScreenTextRect, Assert.Single(areas));

        // Read, the number is up to date, and a format that shows only blanks leaves nothing to read.
        Assert.Equal("7654326/9999999", counter.Text);
        var wide = areas[0];
        counter.SetNumber(12);
        ReadableAreas.Collect(areas);
        AssertSame(counter.ScreenTextRect, Assert.Single(areas));
        Assert.True(areas[0].Width < wide.Width / 5);
    }

    [Fact]
    public void One_walk_a_frame_serves_every_floating_element_and_leaves_out_each_ones_own()
    {
        var wave = Element(Canvas, 100, 900, 400, 60).Entity.Add(new Label { Text = "Wave 3" });
        var notice = Element(Canvas, 700, 500, 400, 100);
        Element(notice, 0, 0, 400, 100).Entity.Add(new Label { Text = "Base under attack" });
        var (all, others) = (new List<Rect>(), new List<Rect>());
        Step();

        ReadableAreas.CollectInFrame(others, notice);
        wave.Text = "";
        ReadableAreas.CollectInFrame(all);
        Assert.Equal((2, 1), (all.Count, others.Count));
        Assert.True(others[0].Y > 800);

        // What changed is seen from the next frame on.
        Step();
        ReadableAreas.CollectInFrame(others, notice);
        Assert.Empty(others);
    }

    private static void AssertSame(Rect expected, Rect actual)
    {
        AssertNear(new Vector3(expected.X, expected.Y, expected.Width), new Vector3(actual.X, actual.Y, actual.Width), 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }
}
