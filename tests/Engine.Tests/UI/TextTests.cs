/*
 * Covers how a Label turns tagged text into symbols, turns numbers into text and fits a line into
 * its room. The Label helper makes each subject in a box 300 by 70, at font size 40 and with Dot
 * as its only sprite, and the expected values rest on those settings. The tests set properties and
 * read the results straight back, without stepping a frame.
 */
namespace Palisade.Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    private static readonly Sprite Dot = new BoxSprite(Color.White, BoxSprite.Round);

    [Fact]
    public void Tags_nest_and_style_what_follows_them()
    {
        // The colour closes while the size is still open, so the two must end independently: c
        // loses the red but keeps 40 - 10 = 30. Only the sprite with tint=1 takes the red; the
        // other stays white.
        var symbols = Label("a<color=#FF0000>b<size=-10><sprite index=0 tint=1><sprite index=0></color>c</size>d").Block.Symbols;

        var red = new Color(1, 0, 0);
        Assert.Equal([null, red, red, Color.White, null, null], symbols.Select(symbol => symbol.Color));
        Assert.Equal([40, 40, 30, 30, 30, 40], symbols.Select(symbol => symbol.Size));
        Assert.Same(Dot, symbols[2].Sprite);
    }

    /// <summary>
    /// These fail for different reasons: no tag at all, a colour with too few digits, a size
    /// without a value, and an index beyond the one sprite.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=#12>x")]
    [InlineData("<size=>x<")]
    [InlineData("<sprite index=7>")]
    public void What_is_no_valid_tag_is_shown_as_written(string text) =>
        Assert.Equal(text, string.Concat(Label(text).Block.Symbols.Select(symbol => symbol.Character)));

    [Fact]
    public void A_number_is_made_into_text_once_and_a_later_text_or_number_replaces_it()
    {
        var label = Label("start");
        label.SetNumber(1234);
        string shown = label.Text;
        label.SetNumber(1234);
        Assert.Same(shown, label.Text);
        Assert.Same(NumberText.Of(1234), shown);

        label.Text = "gone";
        label.SetNumber(1234);
        Assert.Equal("1234", label.Text);
        label.SetNumber(-56_789);
        Assert.Equal(("-56789", "3/30"), (label.Text, NumberText.Fraction(3, 30)));
        Assert.Same(NumberText.Fraction(3, 30), NumberText.Fraction(3, 30));

        int formatted = 0;
        string Clock(int seconds)
        {
            formatted++;
            return $"{seconds / 60}:{seconds % 60:00}";
        }

        Func<int, string> clock = Clock;
        label.SetNumber(65, clock);
        label.SetNumber(66, clock);
        // The tuple is evaluated from left to right, so the count is taken before Text is read. It
        // is 0 because setting a number formats nothing, and 65 was replaced unread. Reading Text
        // then formats 66 once.
        Assert.Equal((0, "1:06"), (formatted, label.Text));
        label.SetNumber(66);
        Assert.Equal(("66", 1), (label.Text, formatted));
    }

    [Fact]
    public void Long_text_wraps_between_words_and_then_shrinks_into_its_room()
    {
        var label = Label("Hold the line and take the island back from them");
        Assert.True(label.PreferredWidth > 600);

        label.Wrap = true;
        // Over 600 wide on one line, the text needs at least three lines in a width of 300, too
        // many for a height of 70 at this size.
        Assert.InRange(label.Block.Size.X, 200, 300);
        Assert.True(label.Overflows);

        label.ShrinkToFit = true;
        Assert.False(label.Overflows);
    }

    private Label Label(string text) =>
        Element(Canvas, 0, 0, 300, 70).Entity.Add(new Label { Text = text, FontSize = 40, Sprites = [Dot] });
}
