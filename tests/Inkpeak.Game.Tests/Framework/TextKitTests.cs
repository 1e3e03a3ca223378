/*
 * Pins down the text helpers that edit builders in place, read slices without copying them out,
 * and format or parse numbers. The expected values mostly record edge rules: where a range ends,
 * which empty pieces survive a split, and what unreadable input turns into. Several tests carry
 * one builder through successive calls, so each expectation there depends on the edits before it.
 */
using System.Text;

namespace Inkpeak.Game.Tests;

/// <summary>The string builders, slices and number formats.</summary>
public sealed class TextKitTests
{
    /// <summary>
    /// Seven significant digits, trailing zeros dropped and no exponent: 1234566.5 has used up its
    /// digits before the point and loses the half, while 1e10 is written out in full.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-3f, "-3")]
    [InlineData(0.1f, "0.1")]
    [InlineData(0.00125f, "0.00125")]
    [InlineData(0.99999999f, "1")]
    [InlineData(120.5f, "120.5")]
    [InlineData(1234566.5f, "1234566")]
    [InlineData(1e10f, "10000000000")]
    public void Floats_keep_seven_digits(float value, string text) => Assert.Equal(text, StringHelper.FloatToStr(value));

    [Fact]
    public void The_fast_builder_caches_grows_and_replaces()
    {
        var builder = new StringFastBuilder(4);
        Assert.Equal("", builder.ToString());
        Assert.True(builder.IsEmpty());

        builder.Set("aaa");
        // Same, not Equal: the builder must hand back the very string it was given instead of
        // building a copy.
        Assert.Same("aaa", builder.ToString());
        // Five characters no longer fit the capacity of 4, which doubles to 8.
        Assert.Equal(8, builder.Append("--").Capacity);
        // From "aaa--": an empty search text changes nothing, "aa" to "b" gives "ba--", and a null
        // replacement deletes, leaving "ba". int.MinValue is the awkward number to append, since
        // it has no positive counterpart to negate into.
        Assert.Equal("ba-2147483648", builder.Replace("", "x").Replace("aa", "b").Replace("-", null).Append(int.MinValue) + "");
        Assert.Equal([true, false], [builder.IsModified(5), builder.IsModified(5)]);
    }

    [Fact]
    public void Builders_are_searched_and_edited_in_place()
    {
        // The replacement contains the search text, so inserted characters must not be searched
        // again, or this would not end.
        Assert.Equal("xaaxaa", new StringBuilder("xaxa").ReplaceNoGC("a", "aa").ToString());
        // Start 2 and count 3 limit the change to indexes 2 to 4; the two letters on either side
        // stay.
        Assert.Equal("aabbbbbbaa", new StringBuilder("aaaaaaa").ReplaceNoGC("a", "bb", 2, 3).ToString());
        Assert.Equal("bcx", new StringBuilder("x").SubStringBuilder(new StringBuilder("abcd"), 1, 2).ToString());

        var sb = new StringBuilder().Append('-', 2000);
        // Inserts the first 4 characters at index 1, leaving out the z. The later insert at 9999
        // lies beyond the end and is ignored.
        sb.InsertNoGC("AbAbz", 1, 4);
        sb.InsertNoGC('!', 0);
        sb.InsertNoGC('?', 9999);
        Assert.Equal("!-AbAb" + new string('-', 1999), sb.ToString());
        // The text starts "!-AbAb", so the pairs begin at 2 and 4. Searching from 3 and ignoring
        // case finds 4; the same text with case respected is not found.
        Assert.Equal([4, -1, 4, 5], [sb.IndexOf("aB", 3, true), sb.IndexOf("aB"), sb.LastIndexOf("Ab"), sb.LastIndexOf('b')]);
    }

    [Fact]
    public void Formatting_replaces_the_text_except_with_three_slices()
    {
        var sb = new StringBuilder("old");
        Assert.Equal("1 2 1", sb.AppendFormatNoGC_Int_Int("{0} {1} {0}", 1, 2).ToString());
        // The double 3.9 loses its fraction, while the float keeps its own.
        Assert.Equal("3 2.5 x", sb.AppendFormatNoGC("{0} {1} {2}", 3.9, 2.5f, "x").ToString());
        // This call appends after the existing text, unlike the two above, which replace it.
        Assert.Equal("3 2.5 xcba", sb.AppendFormat3StringSlice("{2}{1}{0}", "a", "b", "c").ToString());
        Assert.Equal(0, StringHelper.sbnum);
    }

    /// <summary>
    /// A max of 3 leaves the rest whole in the third piece. With 0 the two differ: Split cuts once,
    /// at the first separator, while SplitPoolList cuts at them all. The pooled list also drops an
    /// empty last piece, yet keeps an empty one in the middle.
    /// </summary>
    [Theory]
    [InlineData("a,,b", 5, "a||b", "a||b")]
    [InlineData("a,,b", 0, "a|,b", "a||b")]
    [InlineData("a,b,", 0, "a|b,", "a|b")]
    [InlineData("a,b,c,d", 3, "a|b|c,d", "a|b|c,d")]
    public void Slices_split(string text, int max, string pieces, string pooled)
    {
        Assert.Equal(pieces, string.Join('|', new StringSlice(text).Split(',', max)));
        Assert.Equal(pooled, string.Join('|', new StringSlice(text).SplitPoolList(',', max)));
    }

    /// <summary>
    /// The first character lies outside the slice and must not leak into the number. Leading
    /// letters are skipped (lv40 gives 40), trailing ones end the number, and an empty slice gives
    /// 0. Read as unsigned, -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("912.5", 12, 12.5)]
    [InlineData("9-3.25x", -3, -3.25)]
    [InlineData("9lv40", 40, 40)]
    [InlineData("-", 0, 0)]
    public void Slices_read_numbers_from_their_own_range(string text, int whole, double number)
    {
        foreach (var slice in new[] { new StringSlice(text).Substring(1), new StringSlice(new StringBuilder(text)).Substring(1) })
            Assert.Equal((whole, (ulong)Math.Max(whole, 0), number), (slice.ToInt32(), slice.ToUInt64(), slice.ToDouble()));
    }

    [Fact]
    public void Slices_search_and_compare_within_their_range()
    {
        // The 6 is an end index, not a length, so the trimmed slice is "abc" and "cd" is not found
        // in it. IndexOf counts from the slice's start (2), IndexOf2 from the start of the
        // underlying text (5).
        var slice = new StringSlice("x  abcd", 1, 6).TrimStart();
        Assert.Equal([1, -1, 2, 5], [slice.IndexOf("bc"), slice.IndexOf("cd"), slice.IndexOf('c'), slice.IndexOf2('c')]);
        // A slice over a string and one over a builder must agree in hash code as well as equality
        // for the set to find it.
        Assert.Contains(slice, new HashSet<StringSlice> { new StringBuilder("abc") });
        Assert.Equal([-1, 1], [StringSlice.Compare(slice, "abcd"), StringSlice.Compare(slice, "abb")]);
    }

    [Fact]
    public void Checks_and_conversions_refuse_near_misses()
    {
        // The e-mail check accepts an address inside longer text, whereas a phone number with one
        // digit too many is refused.
        Assert.True(StringUtil.IsPhoneNumber("12345678901") && StringUtil.IsEmail("to me@peak.com"));
        Assert.False(StringUtil.IsPhoneNumber("123456789012") || StringUtil.IsEmail("me@peak"));
        Assert.Equal([0.5f, 0, 0], [StringUtil.ToFloat("0.5"), StringUtil.ToFloat("半"), StringUtil.ToInt("1.5")]);
    }
}
