/*
 * Tests the choice between a local and a web copy of the game, and the recovery of earned gold
 * from text that can't be loaded. After builds a named state whose island has run a given number
 * of ticks, and GoldIn hands two texts to the recovery and turns a failure into null.
 */
namespace Cobblestep.Simulation.Tests;

public sealed class LoadingDataTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A tie goes to the local copy. A copy that never ran still beats a missing one, and with both
    /// missing there is no valid state.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "local")]
    [InlineData(5, 6, "web")]
    [InlineData(6, 5, "local")]
    [InlineData(null, 0, "web")]
    [InlineData(0, null, "local")]
    [InlineData(null, null, null)]
    public void The_copy_whose_island_has_run_longer_is_chosen(int? localTicks, int? webTicks, string? chosen)
    {
        var data = new GameStateLoadingData
        {
            LocalGameState = After(localTicks, "local"),
            WebGameState = After(webTicks, "web"),
        };
        Assert.Equal(chosen is not null, data.TryGetValidState(out var state));
        Assert.Equal(chosen, state?.YourSim.LevelName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Earned_gold_is_recovered_from_a_cut_off_save_of_either_layout_but_never_half_a_number(
        bool pretty
    )
    {
        world.Inventory.GiveGoldReward(1234, "test");
        // The reward of 1234 counts as 4936 earned. Spending 900 leaves a balance of 4036, so
        // finding 4936 proves that the total earned was read and not the balance.
        world.Inventory.SubtractResource(ResourceType.Gold, 900, "test");
        var text = world.State.ToJson(pretty);
        var amount = text.IndexOf("4936,", StringComparison.Ordinal);

        Assert.Equal(4936, GoldIn(text[..^40], null));
        // The cut falls just after the comma that ends the number.
        Assert.Equal(4936, GoldIn("garbage", text[..(amount + 5)]));
        // Here the text ends in 49, with nothing to show that the number is complete, so it must
        // be refused.
        Assert.Null(GoldIn(text[..(amount + 2)], null));
    }

    /// <summary>
    /// The third number counts, with its fraction dropped, so 25.5 gives 25. An unreadable x leaves
    /// the web's 0 to win, a list that ends after two numbers gives nothing, and NaN and -5 are
    /// both refused.
    /// </summary>
    [Theory]
    [InlineData("[10.0,0.0,25.5]", null, 25)]
    [InlineData("[1,2,30,4,5]", "[1,2,40,4,5]", 40)]
    [InlineData("[1,2,50,4,5]", "[1,2,40,4,5]", 50)]
    [InlineData("[1,2,x,4,5]", "[1,2,0,4,5]", 0)]
    [InlineData("[1,2],\"other\":7,", null, null)]
    [InlineData("[1,2,NaN,4]", "[1,2,-5,4]", null)]
    public void The_larger_readable_amount_counts(string local, string? web, int? gold)
    {
        const string Before = """{"type":{"class":"Inventory","ns":""},"data":{"resources":""";
        Assert.Equal(gold, GoldIn(Before + local, web is null ? null : Before + web));
    }

    private static int? GoldIn(string? local, string? web) =>
        new GameStateLoadingData { LocalLoadStr = local, WebLoadStr = web }.TryParseEarnedGold(out var gold)
            ? gold
            : null;

    private GameState? After(int? ticks, string name)
    {
        if (ticks is null)
            return null;
        // A new default state replaces the world's current one each time, so two calls return
        // separate games.
        world.Continue(GameState.CreateDefaultState());
        world.Home.LevelName = name;
        world.Tick(ticks.Value);
        return world.State;
    }
}
