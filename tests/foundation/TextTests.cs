/*
 * Checks the string helpers: exact search, snake case and the OutsideText methods. ForLog escapes
 * and shortens text for a log line, Cut shortens it to a number of UTF-16 units, and IsBlank tells
 * whether there is anything to see.
 */
using Tamberlyn.Common;

namespace Numbloom.Foundation.Tests;

public class TextTests
{
    /// <summary>
    /// The searched text has 6 characters, so a start of 9 lies past its end and must give -1
    /// instead of throwing. An empty search also gives -1, where string.IndexOf would give the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("ca", 0, 2)]
    [InlineData("bc", 4, 4)]
    [InlineData("ca", 5, -1)]
    [InlineData("c", 9, -1)]
    [InlineData("CA", 0, -1)]
    [InlineData("", 0, -1)]
    public void Searching_is_exact_and_safe_past_the_end(string search, int start, int found) =>
        Assert.Equal(found, "abcabc".IndexOfFast(search, start));

    [Fact]
    public void Every_capital_starts_a_snake_case_word() =>
        Assert.Equal("CHEST_X_P_REWARD", "ChestXPReward".ToUpperSnakeCase());

    /// <summary>
    /// Control characters, line separators, direction overrides and zero-width characters become
    /// lower-case escapes. Emoji, markup, U+200E, the soft hyphen and U+FFFD pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("two\nlines", @"two\nlines")]
    [InlineData("a\r\n\tb", @"a\r\n\tb")]
    [InlineData("\u0000\u001b[2J\u0085\u2028\u2029", @"\u0000\u001b[2J\u0085\u2028\u2029")]
    [InlineData("Zoë 🐉 <b>", "Zoë 🐉 <b>")]
    [InlineData("a\u202Egpj.exe", @"a\u202egpj.exe")]
    [InlineData(
        "\u202A\u202B\u202C\u202D\u2066\u2067\u2068\u2069 \u200B\u200C\u200D\uFEFF",
        @"\u202a\u202b\u202c\u202d\u2066\u2067\u2068\u2069 \u200b\u200c\u200d\ufeff"
    )]
    [InlineData("\u200E\u00AD\uFFFD", "\u200E\u00AD\uFFFD")]
    public void Outside_text_is_logged_on_one_line_and_as_it_was_written(string text, string logged) =>
        Assert.Equal(logged, OutsideText.ForLog(text));

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" \t\n", true)]
    [InlineData("\u200B\u202E\uFEFF \u2066", true)]
    [InlineData("\u200Ba", false)]
    [InlineData("é", false)]
    [InlineData("🐉", false)]
    public void Outside_text_of_spaces_and_unseen_characters_is_blank(string? text, bool blank) =>
        Assert.Equal(blank, OutsideText.IsBlank(text));

    [Fact]
    public void Outside_text_is_cut_short_without_parting_a_character()
    {
        var dragons = string.Concat(Enumerable.Repeat("🐉", 1000));
        Assert.Equal(
            "a" + string.Concat(Enumerable.Repeat("🐉", OutsideText.LoggedLength / 2)) + "…",
            OutsideText.ForLog("a" + dragons)
        );
        // A dragon takes two UTF-16 units, so a limit of 3 has room for one whole dragon. At a
        // limit of 4, two fit exactly and no ellipsis is added.
        Assert.Equal("🐉…", OutsideText.Cut(dragons, 3));
        Assert.Equal("🐉🐉", OutsideText.Cut("🐉🐉", 4));
        // Each U+0001 grows to six characters when escaped, so the limit has to hold for the
        // escaped text, not only for the input.
        Assert.InRange(
            OutsideText.ForLog(new string('\u0001', 1 << 20)).Length,
            1,
            OutsideText.LoggedLength + 6
        );
    }
}
