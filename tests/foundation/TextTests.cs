using Tamberlyn.Common;

namespace Numbloom.Foundation.Tests;

public class TextTests
{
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
}
