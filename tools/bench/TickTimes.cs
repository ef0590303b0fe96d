namespace Numbloom.Bench;

/// <summary>What a tick of the world costs with nobody watching: the full island, and one ten times as crowded.</summary>
internal static class TickTimes
{
    private const int TicksTimedTogether = 100;

    /// <summary>Needs a running game whose home is the full island.</summary>
    public static void Measure()
    {
        var (few, many) = (IslandWith(300), IslandWith(3000));

        // Until the runtime has compiled the hot code for good.
        Timing.InTurns(() => TimeTick(few), () => TimeTick(many), turns: 100);
        var (tick, crowdedTick) = Timing.InTurns(() => TimeTick(few), () => TimeTick(many), turns: 50);
        Table.Row("tick, 300 entities", tick, 0.1, "ms");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(few);
        Table.Row("  allocated", GC.GetAllocatedBytesForCurrentThread() - before, 0, "B", "in 100 ticks");
        Table.Ratio("tick, 3,000 entities", crowdedTick, tick, target: 12, "300 entities");
    }

    /// <summary>A copy of the home island, filled up with more of the things that are on it.</summary>
    private static BaseSim IslandWith(int entities)
    {
        var island = GameState.FromJson(Game.Current.State!.ToJson(pretty: false)).YourSim;
        island.ResumeSim();
        var things = island
            .AllGenericEntities.Where(entity => entity != island.Player && !entity.HasComponent<QuestGiver>())
            .ToArray();
        for (var count = island.AllGenericEntities.Count; count < entities; count++)
        {
            var thing = things[count % things.Length];
            island.CreateAndAddEntity(thing.GenericEntityType, thing.Pos, Quaternion.Identity, thing.Level);
        }
        return island;
    }

    private static double TimeTick(BaseSim island) =>
        Timing.Milliseconds(() => Tick(island)) / TicksTimedTogether;

    private static void Tick(BaseSim island) => island.Update(TicksTimedTogether * BaseSim.TimeStep);
}
