/*
 * Tests how text is broken into lines, how colour tags are read and how labels are painted. The
 * line tests go through Broken, which sets a text and breaks it to a width; that width is mostly
 * measured from a sample string, so that no font measure is written into the tests. The label
 * tests render whole frames through the shared App and compare pixels, and one also watches the
 * bytes held by SpriteCache.
 */
using System.Text;
using CsCheck;

namespace Inkpeak.Engine.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// Each row holds one rule: a full stop may not start a line and an opening bracket may not end
    /// one, a number moves down whole, a word splits only when it is wider than the line, "\r\n" is
    /// one break, and tags take no width. At width zero each line still takes one character.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", "一二三", "一二三|四五")]
    [InlineData("一二三。四", "一二三", "一二|三。四")]
    [InlineData("一二（三）", "一二三", "一二|（三）")]
    [InlineData("一二12345", "一二12", "一二|12345")]
    [InlineData("mmm mm", "mmm", "mmm|mm")]
    [InlineData("mmmmm", "mmm", "mmm|mm")]
    [InlineData("一\r\n\n二", "一二三", "一||二")]
    [InlineData("<color=red>一二</color>三四", "一二三", "一二三|四")]
    [InlineData("一二", "", "一|二")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        var layout = Broken(text, Broken(asWideAs, float.PositiveInfinity).Width);
        var texts = layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(each => each.Rune)));
        // A line's range includes the space or line break that ends it, so that is trimmed before
        // comparing.
        Assert.Equal(lines, string.Join('|', texts.Select(line => line.TrimEnd())));
    }

    /// <summary>
    /// In the first row "乙乙+" would still fit on the first line, but the break goes back to the
    /// comma. In the second the part before the comma is itself wider than three characters, so it
    /// is split as usual.
    /// </summary>
    [Theory]
    [InlineData("甲+1，乙乙+2，丙+3", "甲+1，乙乙+", "甲+1，|乙乙+2，|丙+3")]
    [InlineData("甲乙丙丁戊，己", "甲乙丙", "甲乙丙|丁戊，|己")]
    public void A_list_breaks_between_its_parts_where_a_part_fits(string text, string asWideAs, string lines)
    {
        var layout = Broken(text, Broken(asWideAs, float.PositiveInfinity).Width, breaksAfter: "，");
        var texts = layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(each => each.Rune)));
        Assert.Equal(lines, string.Join('|', texts));
    }

    [Fact]
    public void Any_text_fits_its_width_and_breaks_alike_in_the_width_that_it_asked_for() =>
        Gen.Select(Gen.String["一二，。（）ab1 \n"], Gen.Float[1.1f, 12]).SampleSeeded((text, width) =>
        {
            var layout = Broken(text, width);
            Assert.InRange(layout.Width, 0, width + 0.02f);
            // Each character must fall in a line, even spaces and line breaks. The generated text
            // has no "<" and no surrogate pairs, so its length equals the number of characters
            // laid out.
            Assert.Equal(text.Length, layout.Lines.Sum(line => line.End - line.Start));
            // An empty or very narrow text may measure less than 1.1, the smallest width tested,
            // so the width is held at that.
            Assert.Equal(layout.Lines, Broken(text, Math.Max(1.1f, layout.Width)).Lines);
        });

    [Fact]
    public void A_text_breaks_alike_in_the_width_that_it_measured_after_sizing_it()
    {
        // Its first line ends a hair past the room, and the next would, in that much more room, have taken one more.
        var laidOut = Broken("b。））a）", 2.5634f);
        foreach (var size in (float[])[1, 23, 36, 37])
        {
            // Multiplying by a size and dividing again can land a rounding step away from the
            // measured width, and the lines must not change for that.
            Assert.Equal(laidOut.Lines, Broken("b。））a）", laidOut.Width * size / size).Lines);
        }
    }

    [Fact]
    public void Colour_tags_nest_and_what_is_no_tag_stays_as_text()
    {
        List<(Rune Rune, SKColor? Colour)> read = [];
        // The first closing tag has nothing to close and is dropped. The unknown colour keeps the
        // red around it, yet its closing tag still pairs with it, so the last one ends the red.
        // The eight-digit colour has its alpha at the end.
        RichText.Read("</color><color=#FF0000>甲<color=#0000FF80>乙</color><color=nope>丙</color></color><b", hasTags: true, read);
        Assert.Equal("甲乙丙<b", string.Concat(read.Select(each => each.Rune)));
        Assert.Equal([SKColors.Red, SKColors.Blue.WithAlpha(0x80), SKColors.Red, null, null], read.Select(each => each.Colour));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_label_draws_its_newest_text_in_colour_inside_its_box(bool wraps)
    {
        var label = Show(new Label("旧") { Wraps = wraps }, left: 100, top: 100, width: 200, height: 200);
        // Drawing the old text first makes the label replace something already shown.
        Render().Dispose();
        label.Text = "<color=#FF0000>墨峰修行录墨峰修行录</color>";
        using var picture = Render();
        var red = picture.Pixels.Index().Where(pixel => pixel.Item is { Red: > 128, Green: < 64 }).ToList();
        Assert.NotEmpty(red);
        // Pixels lie row by row, so the remainder is the column and the quotient the row.
        Assert.All(red, pixel => Assert.True(label.Frame.Contains(pixel.Index % picture.Width, pixel.Index / picture.Width)));
    }

    [Fact]
    public void A_rimmed_label_held_still_is_copied_from_a_shared_picture_that_looks_as_its_strokes_did()
    {
        var first = Show(Rimmed(), left: 100.3f, top: 100.6f);
        using var stroked = Render();
        // Taken after the first frame, so only what the still frames add is counted.
        var before = SpriteCache.Bytes;
        for (var frame = 0; frame < 3; frame++)
        {
            App.Step(FrameSeconds);
            Render().Dispose();
        }
        var painted = SpriteCache.Bytes - before;
        using var copied = Render();

        // At most four bytes for each pixel of the frame.
        Assert.InRange(painted, 1, first.Frame.Width * first.Frame.Height * 4);
        var (difference, ink, ground) = (0, 0, stroked.GetPixel(0, 0));
        var box = SKRectI.Round(SKRect.Inflate(first.Frame, 10, 10));
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var (was, now) = (stroked.GetPixel(x, y), copied.GetPixel(x, y));
                difference += Math.Abs(was.Red - now.Red) + Math.Abs(was.Green - now.Green) + Math.Abs(was.Blue - now.Blue);
                ink += Math.Abs(was.Red - ground.Red) + Math.Abs(was.Green - ground.Green) + Math.Abs(was.Blue - ground.Blue);
            }
        }
        // The summed colour difference may be at most a hundredth of the ink, which is how far the
        // stroked picture departs from the background.
        Assert.InRange(difference, 0, ink / 100);

        // An equal label elsewhere must reuse the picture, so the cache may not grow.
        Show(Rimmed(), left: 600, top: 700);
        App.Step(FrameSeconds);
        Render().Dispose();
        Assert.Equal(painted, SpriteCache.Bytes - before);

        static Label Rimmed() =>
            new("墨峰修行录 99") { Outline = SKColors.Black, Colour = SKColors.Gold, Bold = true, Wraps = false };
    }

    private static TextLayout Broken(string text, float width, string? breaksAfter = null)
    {
        var layout = new TextLayout { BreaksAfter = breaksAfter };
        layout.SetText(text, hasTags: true);
        layout.Break(width);
        return layout;
    }
}
