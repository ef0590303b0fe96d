/*
 * Gives each BlockType a display entry whose template makes a LandBlock on demand. TemplateOf puts
 * off LookOf until the template is called, so listing the types builds no meshes. LookOf matches
 * the type to a base look, mostly Lawn, Plain or a helper made from Plain, and swaps in trim from
 * BlockTrim. Nothing is cached here: a look and its meshes are made anew at each call.
 */
using Cobblestep.Rendering;
using Cobblestep.Simulation.Land;
using Cobblestep.UI;
using static Cobblestep.Simulation.Land.BlockType;
using static Numbloom.Content.BlockTrim;

namespace Numbloom.Content;

/// <summary>The look of every kind of land.</summary>
public static class Blocks
{
    /// <summary>
    /// None is listed too, with a null template. Each read builds a new array.
    /// </summary>
    public static BlockDisplayData[] All =>
        [.. Enum.GetValues<BlockType>().Select(type => new BlockDisplayData(type, TemplateOf(type)))];

    public static BlockDisplayData Fallback => new(Default, TemplateOf(Default));

    /// <summary>
    /// A type that LookOf does not name still gets a template, and shows up as plain lawn instead
    /// of failing.
    /// </summary>
    private static Func<SceneObject>? TemplateOf(BlockType type) =>
        type == None ? null : () => new LandBlock(LookOf(type));

    /// <summary>
    /// The first arm that matches wins. Arms with &gt;= and &lt;= compare the enum's numbers, so a
    /// new member numbered inside such a range takes that look unless an earlier arm names it. A
    /// with expression replaces a list and does not add to it: GroundWGrass2 swaps Lawn's tuft and
    /// share of .14 for four posies and .85, but keeps its Checker. Hues are qualified because Gold
    /// is a land type here too, and BlockType.Half because System also has a Half.
    /// </summary>
    private static BlockLook LookOf(BlockType type) =>
        type switch
        {
            GroundWGrass2 => Lawn(Hues.Soil) with
            {
                Sprinkles = [Posy(Hues.Pink), Posy(Hues.White), Posy(Hues.Lilac), Posy(Hues.Lemon)],
                SprinkleShare = .85f,
            },
            SoilWGrass8 => Plain(0x6CC56A, 0x9A6238) with
            {
                Sprinkles = [Windfall(Hues.Red), Windfall(Hues.Red), Windfall(Hues.Orange), Tuft(Hues.Pine)],
                SprinkleShare = .7f,
            },
            GroundWGrass3 => Lawn(Hues.Soil) with
            {
                Sprinkles =
                [
                    Clump(Hues.Pink, Hues.White),
                    Clump(Hues.Lemon, Hues.Rose),
                    Clump(Hues.White, Hues.Lilac),
                ],
                SprinkleShare = 1,
            },
            GroundWGrass or (>= GroundWGrass4 and <= GroundWGrass7) => Lawn(Hues.Soil) with
            {
                Sprinkles = [Daisy(Hues.White), Daisy(Hues.Blush), Daisy(Hues.White), Tuft(Hues.Green)],
                SprinkleShare = .55f,
            },
            >= RockWGrass1 and <= RockWGrass7 => Lawn(Hues.Stone) with
            {
                Sprinkles = [Pebbles(Hues.Stone), Tuft(Hues.Green)],
                SprinkleShare = .35f,
            },
            >= SoilWGrass2 and <= SoilWGrass7 => Plain(0x6CC56A, 0x9A6238) with
            {
                Sprinkles = [Tuft(Hues.Pine), Tuft(Hues.Leaf), Daisy(Hues.Lilac)],
                SprinkleShare = .35f,
            },
            FullGrass => Lawn(Hues.Leaf),
            Sand => Plain(0xF6DFA0, 0xE6C184) with
            {
                Sprinkles =
                [
                    Specks(Color.Hex(0xE6C986)),
                    Specks(Hues.Cream),
                    Pebbles(Hues.Cream),
                    Starfish(Hues.Pink),
                ],
            },
            MuddyRoad or MuddyRoadCorner or MuddyRoadCross or MuddyRoadZigzag => Gritty(0xEBC988, 0xB9814F),
            Soil or FullGround => Gritty(0xCB9662, 0xA9713F),
            DriedGround => Gritty(0xE3B877, 0xC08A50),
            Clay => Gritty(0xE5A079, 0xC9714F),
            PlowedGround => Plain(0xB9814F, 0x9A6238) with
            {
                Pattern = Lines(Hues.Wood, count: 3, width: .12),
            },
            RedPebbles => Stony(0xE8917A, 0xC9674F),
            Rock or Rock2 => Stony(0xB7BBD0, 0x9297B3),
            Coal => Stony(0x77739A, 0x5A5677),
            Gold => Stony(0xFFD75E, 0xE3A928),
            Concrete => Plain(0xD9DCEA, 0xAAAFC6),
            Metal => Plain(0xB9CADF, 0x8496B4),
            Stone1 or Stone2 => Paved(0xBFC3D8, 0x9A9FB8),
            Stone3 or Stone4 => Paved(0xD9C9B4, 0xB3A08A),
            BlockType.Half or Quarter => Paved(0xCDB9EE, 0xA48ED6),
            HalfDark or QuarterDark => Paved(0x9C8CCB, 0x7868A8),
            HalfLight or QuarterLight => Paved(0xF3D9E4, 0xD9AFC4),
            Snow => Plain(0xE9F6FF, 0x9FC6F2) with { Sprinkles = [Pebbles(Hues.White), Specks(Hues.Sky)] },
            Ice => Shiny(0xBDEBFA, 0x8CCDF0, Hues.White),
            Water => Shiny(0x6FD6EE, 0x4CB4E0, Hues.White),
            WaterGreen => Shiny(0x62D6BE, 0x3DB3A2, Hues.Leaf),
            Lava => Shiny(0xFF9447, 0xC9523F, Hues.Lemon),
            Magma => Shiny(0x96627A, 0x6B4560, Hues.Orange),
            WoodDark => Boarded(0xA9713F, 0x7D4E2C),
            WoodNormal => Boarded(0xD39C5E, 0x9A6238),
            WoodLight => Boarded(0xEFCB90, 0xC29458),
            Bridge => new(Hues.Tan, Hues.Wood) { IsDeck = true, Pattern = Footbridge() },
            _ => Lawn(Hues.Soil),
        };

    /// <summary>
    /// Only the bank differs between lawns, so grass over soil and over stone meets in the same
    /// green on top.
    /// </summary>
    private static BlockLook Lawn(Color bank) =>
        new(Theme.Grass, bank)
        {
            Checker = Color.Hex(0x83CB52),
            Sprinkles = [Tuft(Color.Hex(0x66BC4C))],
            SprinkleShare = .14f,
        };

    /// <summary>
    /// The checker lies 12% of the way from top to side, so it follows both colours. Sprinkles and
    /// pattern are left for the callers to set.
    /// </summary>
    private static BlockLook Plain(int top, int side) =>
        new(Color.Hex(top), Color.Hex(side)) { Checker = Color.Lerp(Color.Hex(top), Color.Hex(side), .12f) };

    /// <summary>
    /// Both specks are derived from the top colour, one darker and one lighter, so a new ground
    /// needs just its two colours.
    /// </summary>
    private static BlockLook Gritty(int top, int side) =>
        Plain(top, side) with
        {
            Sprinkles = [Specks(Color.Hex(top).Darker(.1f)), Specks(Color.Hex(top).Lighter(.3f))],
            SprinkleShare = .4f,
        };

    private static BlockLook Stony(int top, int side) =>
        Plain(top, side) with
        {
            Sprinkles = [Pebbles(Color.Hex(side))],
            SprinkleShare = .35f,
        };

    /// <summary>
    /// The glint is passed in because it does not follow from the other two: white on water, lemon
    /// on lava.
    /// </summary>
    private static BlockLook Shiny(int top, int side, Color glint) =>
        Plain(top, side) with
        {
            Sprinkles = [Specks(glint)],
            SprinkleShare = .45f,
        };

    /// <summary>
    /// Flagstones lightens one slab by a further .12, on top of the .22 given here.
    /// </summary>
    private static BlockLook Paved(int top, int side) =>
        Plain(top, side) with
        {
            Pattern = Flagstones(Color.Hex(top).Lighter(.22f)),
        };

    /// <summary>
    /// The gaps are 70% of the way to the side colour and .025 wide; PlowedGround draws the same
    /// three lines at .12 as furrows.
    /// </summary>
    private static BlockLook Boarded(int top, int side) =>
        Plain(top, side) with
        {
            Pattern = Lines(Color.Lerp(Color.Hex(top), Color.Hex(side), .7f), count: 3, width: .025),
        };
}
