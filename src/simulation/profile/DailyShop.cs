/*
 * Draws the shop offer that User keeps for the day. Each shelf has a base quota, ten in all, and
 * four extra picks are dealt out at random. The priced stock is sorted by cost and split by shelf,
 * and OneFromEachBin then takes one item per price band.
 */
namespace Cobblestep.Simulation;

/// <summary>Draws a day's offer: a few things from each shelf, spread from cheap to dear.</summary>
internal static class DailyShop
{
    private const int ExtraPicks = 4;

    /// <summary>The item set aside leads the offer; nothing else of the previous offer returns.</summary>
    public static List<GenericEntityType> Draw(
        SimulationStats stats,
        List<GenericEntityType> previous,
        GenericEntityType setAside
    )
    {
        var random = Chance.NewGenerator();
        (ShopCategory Category, int Quota)[] shelves =
        [
            (ShopCategory.Plants, 3),
            (ShopCategory.Animals, 2),
            (ShopCategory.Buildings, 2),
            (ShopCategory.Objects, 3),
        ];
        // Quota++ changes the shelf in place because array elements are variables; a List of
        // tuples would not allow it.
        for (var i = 0; i < ExtraPicks; i++)
            shelves[random.Next(shelves.Length)].Quota++;

        // Leaving out the item set aside keeps it from showing up twice. ToLookup preserves the
        // cost order within each shelf, which the price bands rely on.
        var stock = Enum.GetValues<GenericEntityType>()
            .Except([GenericEntityType.Default, setAside, .. previous])
            .Where(type => Cost(type) > 0)
            .OrderBy(Cost)
            .ToLookup(SimulationStats.GetShopCategory);

        List<GenericEntityType> offer = setAside == GenericEntityType.Default ? [] : [setAside];
        foreach (var (category, quota) in shelves)
            offer.AddRange(OneFromEachBin([.. stock[category]], quota, random));
        return offer;

        float Cost(GenericEntityType type) => stats.GetEntityInfo(type).GetStat(SimStatType.Cost);
    }

    private static IEnumerable<GenericEntityType> OneFromEachBin(
        GenericEntityType[] byCost,
        int bins,
        Random random
    )
    {
        if (byCost.Length == 0)
            yield break;
        var width = byCost.Length / bins;
        // The last bin also takes the remainder: 11 items in 3 bins give a width of 3 and the
        // index ranges 0-2, 3-5 and 6-10.
        for (var bin = 0; bin < bins; bin++)
            yield return byCost[
                random.Next(bin * width, bin == bins - 1 ? byCost.Length : (bin + 1) * width)
            ];
    }
}
