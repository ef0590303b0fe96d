/*
 * Holds a name together with a flag telling whether it was chosen or drawn at random. Assigning
 * Name marks it as chosen and tells listeners, while the initial draw and Copy write the fields
 * directly and so do neither.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A pet's name: a ready-made one until the child chooses another.</summary>
public sealed class NameComp : IEntityComponent
{
    private static readonly RunLocal<Random> Generator = new(Chance.NewGenerator);

    /// <summary>
    /// Every new instance draws a name, which loading or Copy may then replace.
    /// </summary>
    [Saved]
    private string name = GetRandomName();

    public event Action? OnNameChange;

    // csharpier-ignore
    public static IReadOnlyList<string> PremadeNameList { get; } =
    [
        "Mr. Fenwhistle", "Lucky", "Boots", "Waffles", "Tin Tin", "Abby", "Joey", "Ms. Quillabee", "Cooper",
        "Jack", "Kit Kat", "Hopper", "Raisin", "Wiggles", "Blinky", "Bam Bam", "Munchy", "Andy", "Bailey",
        "Basil", "Bella", "Blossom", "Bonnie", "Candy", "Chloe", "Coco", "Clover", "Delilah", "Dolly",
        "Felix", "Freddy", "Gus", "Ike", "Iris", "Izzy", "Lizzy", "King", "Queen", "Mac", "Maxwell",
        "Nelson", "Muffin", "Olive", "Pearl", "Peanut", "Petra", "Rocky", "Rufus", "Poppy", "Rosie",
        "Sparky", "Skye", "Taz", "Sunny", "Wade", "Violet", "Yogi", "Zoey",
    ];

    [Saved("setByPlayer")]
    public bool SetByPlayer { get; private set; }

    public string Name
    {
        get => name;
        set
        {
            name = value;
            SetByPlayer = true;
            // Raised after both values are set, so listeners see the new state; assigning the same
            // name raises it too.
            OnNameChange?.Invoke();
        }
    }

    /// <summary>
    /// Next excludes its upper bound, so the index stays within the list.
    /// </summary>
    public static string GetRandomName() => PremadeNameList[Generator.Value.Next(PremadeNameList.Count)];

    /// <summary>
    /// Going through the setter would mark an inherited random name as the player's choice.
    /// </summary>
    public void Copy(NameComp old) => (name, SetByPlayer) = (old.name, old.SetByPlayer);
}
