/*
 * Checks how TextLayout treats markup, wrapping, shrinking and cutting. The tests compare measured
 * sizes with one another or with multiples of the font size 40. Most go through Lay, whose 5000 by
 * 500 room is so wide that wrapping and shrinking matter only where a test passes a smaller width.
 */
namespace Numbloom.Engine.Tests;

public sealed class TextTests
{
    private static readonly TextStyle Style = new(40, Color.Black) { MinSize = 20 };

    [Theory]
    [InlineData("<b>A</b> <u>b</u> <color=#FF0000>c</color><size=200%>d", "A b cd")]
    [InlineData("<line-height=60%><mspace=0.65em>12</mspace>", "12")]
    [InlineData("3 < 5 and <b>7 > 2</b>", "3 < 5 and 7 > 2")]
    [InlineData("<i>x</i><size=huge><size=1e9><color=#12><", "<i>x</i><size=huge><size=1e9><color=#12><")]
    public void Known_tags_vanish_and_all_else_is_shown(string text, string shown)
    {
        Assert.Equal(shown, Lay(text).ShownText);
        // With literal set, the same text comes back tags and all.
        Assert.Equal(
            text,
            new TextLayout().Set(text, Style, new(5000), wrap: false, literal: true).ShownText
        );
    }

    [Fact]
    public void Tags_change_the_measures_until_they_close()
    {
        // At 200% the first 8 is two digits wide and the second, after the closing tag, one: 2 + 1
        // = 3.
        Assert.Equal(Lay("888").Size.X, Lay("<size=200%>8</size>8").Size.X, 0.01f);
        // The comma takes a full 0.65em cell too: 3 × 26 = 78.
        Assert.Equal(3 * 0.65f * 40, Lay("<mspace=0.65em>1,8</mspace>").Size.X, 0.01f);
        Assert.InRange(Lay("<line-height=60%><u>1</u>\n2").Size.Y, 80, Lay("1\n2").Size.Y - 1);
    }

    [Fact]
    public void Words_wrap_but_pictures_and_sums_shrink_to_stay_on_one_line()
    {
        var words = Lay("how many shapes are there", 400);
        var pictures = Lay("▲  ▲  ▲  ▲  ○  ○  ○  ○", 300);
        var sum = Lay("Add 120 + 340 + 560 = 7", 300);

        Assert.Equal((2, 40), (words.LineCount, words.FontSize));
        Assert.Equal((1, true), (pictures.LineCount, pictures.Fits));
        Assert.InRange(pictures.FontSize, 20, 39);
        Assert.Equal(2, sum.LineCount);
        // At 300 wide the sum shrinks and still takes two lines, whereas the words above wrap at
        // full size 40.
        Assert.InRange(sum.FontSize, 20, 39);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_endless_name_is_cut_short_inside_its_room(bool wrap)
    {
        var layout = new TextLayout().Set(new string('W', 5000), Style, new(300, 60), wrap);

        // The size stops at MinSize 20, where a height of 60 leaves wrapped text two lines.
        Assert.Equal((false, 20, wrap ? 2 : 1), (layout.Fits, layout.FontSize, layout.LineCount));
        Assert.EndsWith("W…", layout.ShownText);
        Assert.InRange(layout.Size.X, 250, 300);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\n")]
    [InlineData("   a  \n b\ud83d 🐈")]
    public void Odd_texts_survive_having_no_room(string text) =>
        Assert.InRange(new TextLayout().Set(text, Style, Vector2.Zero, wrap: true).LineCount, 1, 2);

    private static TextLayout Lay(string text, float width = 5000) =>
        new TextLayout().Set(text, Style, new(width, 500), wrap: true);
}
