/*
 * Checks small helpers: the choice between phone and tablet layout, the countdown formats and the
 * scatter of a ray.
 */
namespace Palisade.Game.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1680, 1050, true)]
    [InlineData(1024, 768, true)]
    public void The_layout_follows_the_window_at_start_and_not_a_later_resize(int width, int height, bool isTablet)
    {
        World.Reset(new HostOptions { Width = width, Height = height });
        // Resizes to the opposite kind of shape, 3:1 after a tablet start and square after a wide
        // one, so a helper that read the current size would give the reverse answer.
        Screen.Resize(isTablet ? 2400 : 800, 800);

        Assert.Equal((!isTablet, isTablet), (MathUtils.ShouldDisable(isForTablet: true), MathUtils.ShouldDisable(isForTablet: false)));
    }

    [Theory]
    [InlineData(0, "00:00:00", "00:00")]
    [InlineData(3725, "01:02:05", "62:05")]
    public void Countdowns_have_two_digits_a_field(int seconds, string withHours, string withoutHours) =>
        Assert.Equal((withHours, withoutHours), (FormatUtils.GetHourMinSecFormat(seconds), FormatUtils.GetMinSecFormat(seconds)));

    [Fact]
    public void A_distorted_ray_strays_by_up_to_a_third_of_the_amount()
    {
        var directions = Enumerable.Range(0, 200).Select(_ => new Ray(Vector3.Zero, Vector3.Forward).Distort(0.3f).Direction);

        // Dividing by Z undoes the scaling to unit length and leaves the offset per unit forward,
        // here 0.3 / 3. Equality asks that the limit be reached as well as kept.
        Assert.Equal(0.1f, directions.Max(direction => MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / direction.Z), 1e-5f);
    }
}
