using Cobblestep.Simulation.Land;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>What months of play have put on each plot of the home island.</summary>
internal static class IslandFurnishing
{
    private const int MostHearts = 2;

    /// <summary>By expansion number: decorations as the <see cref="Legend"/> spells them, the big ones first.</summary>
    // csharpier-ignore
    private static readonly (string Things, GenericEntityType[] Pets)[] Plots =
    [
        ("fLLiwuem",               [Cat, Dog]),                 // the starting land
        ("RTTTAdSSiwuemiwueiw",    [Horse, Deer, Hedgehog]),    // daisy meadow
        ("GTTFWLLbxiwuesmi",       [Cat, Peacock]),             // Gwen's green
        ("UPQPPJJfkobxo",          [Turtle, Flamingo]),         // beach
        ("HTTAvvviwurrsmeu",       [Swan, Flamingo]),           // duck pond
        ("FFFFFEEEEEbxkgwiu",      [Bear, BlueBird]),           // orchard
        ("NMahhhhSSSSSSSkggb",     [Pig, Chicken, Rooster, Turkey]), // vegetable patch
        ("CPLLbbxxggk",            [Crow]),                     // harbour
        ("BOLLViwu",               [Dog]),                      // village square
        ("AATTvvvvvmmmsrr",        [Panda, Gorilla]),           // fern glade
        ("CIIIIIIIIfLLoos",        [Fox, Owl]),                 // snowfield
        ("PQJokx",                 [Turtle]),                   // lagoon
        ("UPQPYyykgn",             [Camel, Zebra]),             // oasis
        ("LLiwueiwue",             [Cat]),                      // heart garden
        ("IIIIILLfoo",             [Deer]),                     // skating lake
        ("YYYyyynnnbZ",            [Lion, Lizard]),             // red canyon
        ("MJoor",                  []),                         // lookout rock
        ("vvvmmrse",               [Hippo]),                    // lily marsh
        ("AWLrrooui",              [Hedgehog]),                 // stone garden
        ("JJJnnnos",               [BatPet]),                   // volcano
        ("PQJbxxgg",               []),                         // treasure spit
        ("AATTmmmvvs",             [Fox]),                      // mossy woods
        ("OSSiwueLL",              [Peacock]),                  // rainbow islet
    ];

    public static void Furnish(ImaginaryChild child)
    {
        var land = child.Island.BlockMap;
        var random = new Random(1);

        // The parent joins the island only when the game is loaded, and needs a free cell too.
        var taken = child
            .Island.AllGenericEntities.Select(entity => entity.Pos)
            .Append(new(-1, 0, 1))
            .ToList();
        child.Place(BuildingChain, Roomiest(plot: 1), level: 8);
        child.Place(GrowingTree, Roomiest(plot: 2), level: 6);
        child.Place(GrowingTree, Roomiest(plot: 4), level: 3);

        var pets = 0;
        foreach (var (id, plot) in Plots.Index())
        {
            foreach (var letter in plot.Things)
                child.Place(Legend.Things[letter], Roomiest(id), yaw: random.Next(3) == 0 ? 180 : 90);
            foreach (var pet in plot.Pets)
                child.Place(pet, Roomiest(id), level: pets++ % (MostHearts + 1));
        }

        // The best of a few tries, so that things keep apart without lining the shore.
        Vector3 Roomiest(int plot)
        {
            var free = land.GetExpansionCells(plot)
                .Where(cell => land.CanPlace(cell) && !IsPath(land.GetBlock(cell).BlockType))
                .Select(cell => cell.ToVector())
                .Except(taken)
                .ToArray();
            var spot = random
                .GetItems(free, 6)
                .MaxBy(cell => taken.Min(other => Vector3.DistanceSquared(cell, other)));
            taken.Add(spot);
            return spot;
        }
    }

    private static bool IsPath(BlockType ground) => ground is BlockType.Bridge or BlockType.MuddyRoad;
}
