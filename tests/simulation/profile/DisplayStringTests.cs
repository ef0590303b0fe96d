/*
 * Pins down the text shown to players for durations, large numbers and entity names. The first two
 * tests call DisplayStringUtil directly with tables of cases, while entity names need an engine
 * and the default level table loaded first.
 */
using Cobblestep.Utils;

namespace Cobblestep.Simulation.Tests;

public sealed class DisplayStringTests
{
    /// <summary>
    /// Half a second is taken off, so the cases also prove rounding up: 3599.5 seconds reads 1h and
    /// -5.5 reads -5s. With precision -1, a day or more shows the remainder as a clock (86,700 is a
    /// day and 05:00), while an explicit precision keeps units.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, "0s")]
    [InlineData(-5, -1, false, "-5s")]
    [InlineData(3600, -1, false, "1h")]
    [InlineData(3601, -1, false, "1h 1s")]
    [InlineData(3661, 2, false, "1h 1m")]
    [InlineData(86400, -1, false, "1d")]
    [InlineData(86700, -1, false, "1d 05:00")]
    [InlineData(90061, -1, false, "1d 01:01:01")]
    [InlineData(90061, 4, false, "1d 1h 1m 1s")]
    [InlineData(125, -1, true, "2 minutes 5 seconds")]
    public void Durations_are_written_in_units(int seconds, int precision, bool longNames, string text) =>
        Assert.Equal(
            text,
            DisplayStringUtil.FormatTime(TimeSpan.FromSeconds(seconds - 0.5), precision, longNames)
        );

    /// <summary>
    /// Square brackets are shorthand for the mspace tags. Halves round away from zero, so 12.5
    /// gives 13, and a cutoff of -1 turns shortening off.
    /// </summary>
    [Theory]
    [InlineData(99_999, 0, 100_000, "99,999")]
    [InlineData(150_600, 0, 100_000, "[151K]")]
    [InlineData(1000, 2, 1000, "[1K]")]
    [InlineData(1500, 2, 1000, "[1.5K]")]
    [InlineData(1_234_567, 2, 1000, "[1.23M]")]
    [InlineData(5000, 0, -1, "5,000")]
    [InlineData(2e18, 2, 1000, "[2000Q]")]
    [InlineData(12.345, 2, 1000, "12.35")]
    [InlineData(12.5, 0, 1000, "[13]")]
    public void Large_numbers_are_shortened_in_even_width_digits(
        double number,
        int decimals,
        int cutoff,
        string text
    ) =>
        Assert.Equal(
            text.Replace("[", "<mspace=0.65em>").Replace("]", "</mspace>"),
            DisplayStringUtil.FormatNumber((decimal)number, decimals, cutoff)
        );

    [Fact]
    public void An_entity_is_named_by_its_level_or_else_by_its_type()
    {
        using var engine = new TestEngine();
        GenericEntityLevelStats.DebugDefaultInit();

        // Level 9 has no name of its own here and falls back to the type's name.
        Assert.Equal(
            ["House Supplies", "Your House", "Your House", "BuildingChain"],
            new[] { 0, 1, 8, 9 }.Select(level =>
                DisplayStringUtil.GetDisplayName(GenericEntityType.BuildingChain, level)
            )
        );
        Assert.Equal(85, GenericEntityLevelStats.Instance.Data.Count);
        Assert.Equal(24, GenericEntityLevelStats.Instance.GetLoadableStoreItems().Count);
    }
}
