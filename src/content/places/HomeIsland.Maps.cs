using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

// The island when it is whole, drawn twice: who brings each cell, and what the cell is made of.
internal static partial class HomeIsland
{
    /// <summary>
    /// By expansion number. Each waits for a plot that it borders, and for the one two before it, so that
    /// only a few signs stand in the sea at a time.
    /// </summary>
    private static readonly Plot[] Plots =
    [
        new('0', After: ""), // the starting land
        new('a', After: ""), // daisy meadow
        new('b', After: "a"), // Gwen's green
        new('c', After: "a"), // beach
        new('d', After: "b"), // duck pond
        new('e', After: "ac"), // orchard
        new('f', After: "ad"), // vegetable patch
        new('g', After: "ce"), // harbour
        new('h', After: "bf"), // village square
        new('i', After: "dg"), // fern glade
        new('j', After: "ah"), // snowfield
        new('k', After: "ci"), // lagoon
        new('l', After: "dj"), // oasis
        new('m', After: "ek"), // rose court
        new('n', After: "jl"), // skating lake
        new('o', After: "lm"), // red canyon
        new('p', After: "gn"), // lighthouse point
        new('q', After: "io"), // lily marsh
        new('r', After: "ep"), // stone garden
        new('s', After: "oq"), // volcano
        new('t', After: "gr"), // treasure spit
        new('u', After: "is"), // mossy woods
        new('v', After: "rt"), // rainbow terrace
    ];

    /// <summary>A <c>?</c> is where the plot's sign stands until it is unlocked.</summary>
    private const string PlotMap = """
                                            rrrrrrrrrrvvvvvvvvvvvv
                    nnnnnnnnnn    jjjjjj    rrrrrrrrrrvvvvvvvvvvvv
                    nnnnnnnnnnjjjjjjjjjjjjrrrrrrrrrrrrrrvvv?vvvvvv
                    nnnnnnnnnnnnjjjjjjjjjjrrrrrrr?rrrrrrvvvvvvvvvv
            ssss    nnnnnnn?nnjjjjjjjjjjjjjjrrrrrrrrrrrrvvvvvvvvvv
          ssssssssnnnnnnnnnnnnjjjjjjj?jjjjjjeeeeeeeeeeeemmmmmmmmmm
        ssssssssssssnnnnnnnnnnjjjjjjjjjjjjjjeeeeeeeeeeeemmmmmmmmmmmm
        ssssssssssssffffffffffffaaaaaaaaaaeeeeeeeeeeeeeemmm?mmmmmmmm
        sssssss?ssssffffffffffffaaaaaaaaaaaaeee?eeeeeeeemmmmmmmmmmmm
          ssssssssssfffffffff?ffaaaaaaaaaaaaeeeeeeeeeeeemmmmmmmmmm
          ooooooooffffffffffffffaaaaaaaaaaaaaaeeeeeeeeeemmmmmmmmmm
          ooooooooooffffffffffffaaaaaaa?aaaaaabbbbbbbbbbhhhhhhhhhh
        ooooooooooooooffffffffffaaaaaaaaaaaabbbbbbbbbbbbhhhhhhhhhhhh
        oooooooooooooodddddddddd000000000000bbbbbbbbbbbbhhhhhhhhhhhh
        ooooooo?oooodddddddddddd000000000000bbbbbbbbbbbbhhh?hhhhhhhh
          oooooooooodddddddddddd00000000000000bbb?bbbbbbhhhhhhhhhhhh
          oooollllddddddddddd?dd0000000@000000bbbbbbbbbbhhhhhhhhhh
          lllllllllldddddddddddd0000000000000000bbgggggggghhhhpppp
          lllllll?lldddddddddddd00000000000000ggggggggggggggpppppppppp
          llllllllllllddddiiiiiiii00000000ccccggggggggggggggpppppppppp
          lllllllllllliiiiiii?iiiiiiccccccccccggggggggggggggppp?pppppp
          lllllllllllliiiiiiiiiiiiiiccccc?ccccccggg?ggggggggpppppppppp
              lluuuuuuiiiiiiiiiiiiiiccccccccccccggggggggggggpppppppppp
              uuuuuuuuuuiiiiiiiiiiiiccccccccccccccggggggttttpp
              uuuuuuu?uuiiiiiiiiiiiicccccccccccccctttttttttttt
              uuuuuuuuuuuuiiiiqqqqqqqqcccckkkkkkkkttttt?tttttt
              uuuuuuuuuuuuqqqqqqq?qqqqkkkkkkk?kkkktttttttttttt
              uuuuuuuuuuqqqqqqqqqqqqqqkkkkkkkkkkkkkktttttttttt
                          qqqqqqqqqqqqkkkkkkkkkkkkkktttttttttt
                          qqqqqqqqqqqqkkkkkkkkkkkk
                            qqqqqqqq      kkkkkk
        """;

    // csharpier-ignore
    private static readonly GroundKey Grounds = new()
    {
        ['.'] = Grass,          [','] = GroundWGrass,   [';'] = SoilWGrass2,    ['`'] = RockWGrass1,
        ['='] = MuddyRoad,      ['/'] = PlowedGround,   [':'] = Sand,           ['d'] = DriedGround,
        ['c'] = Clay,           ['x'] = RedPebbles,     ['~'] = Water,          ['g'] = WaterGreen,
        ['*'] = Snow,           ['i'] = Ice,            ['w'] = WoodNormal,     ['p'] = Stone3,
        ['s'] = Stone1,         ['o'] = Rock,           ['r'] = HalfLight,      ['l'] = Quarter,
        ['v'] = HalfDark,       ['$'] = Gold,           ['k'] = Coal,           ['m'] = Magma,
        ['&'] = Lava,
    };

    private const string GroundMap = """
                                            ssssssssssvvrrrr$$$$ii
                    **iiiiiiii    ******    ss``````ssvvvvrrrr$$$$
                    **iiiiiiii************``ss``pp``ss``vvvvrrrr$$
                    **iiiiiiii************``ss``````ss``llvvvvrrrr
            kkkk    **iiiiiiii**************ssssssssss``llllvvvvrr
          kkmmmmmm**************************;;;;;;;;;;;;,,,,rr,,,,
        kkkkmm&&&&mm************************;;,,;;,,;;,,,,rrrrrr,,,,
        kkkkmm&&&&mm......==....,,,,,,,,,,;;;;;;;;;;;;;;rrrrrrrrrr,,
        kkkkmmmmmmmm..////==////,,,,,,,,,,,,;;,,;;,,==,,,,rrrrrr,,,,
          kkkkkkkkkk..////==////,,,,,,,,,,,,;;;;;;;;==;;,,,,rr,,,,
          xxxxxxxx....////==////,,,,,,,,,,,,,,,,;;,,==,,,,,,,,,,,,
          xxxxxxxxcc..////==////,,,,,,==,,,,,,....,,==............
        ccccxxxxcccccc....==....,,,,,,==,,,,........==......pppppp..
        ccccccxxxxcccc................==............==....pppppppppp
        ccccccccxxxx....::~~~~::......==............==....pppppppppp
          ccccccxxxx....~~~~~~~~......==............==....pppppppppp
          ccccdddd......~~~~~~~~......=@==============,,....pppppp
          dd......dd....::~~~~::..................::::::::....::oo
          ....~~............................::::::::::::::::::::oooooo
          ..~~~~~~..dd....;;;;;;;;::::::::::::::::::wwwwwwwwoo::oooooo
          ....~~....dd;;;;;;;;;;;;;;::::::::::::::::wwwwwwwwwwwwwwwwww
          dd......dddd;;;;;;``;;;;;;::::::::::::::::wwwwwwwwoooooo::oo
              dd````;;;;;;``````;;;;::::::::::::::::wwwwwwwwoo::::::::
              ``````;;;;;;;;``;;;;;;::::::::::::::::::::::::::
              ``,,,,,,;;;;;;;;;;;;;;::::::::::::::::::::::::::
              ``,,,,,,;;;;;;;;;;;;;;;;::::::::::::::::$$$$$$::
              ``,,,,,,;;;;;;;;gggggggg::::::~~~~::::::$$$$$$::
              ;;;;;;;;;;;;;;;;gggggggg::::~~~~~~~~::::$$$$$$::
                          ;;;;gg;;gggg::::~~~~~~~~::::::::::::
                          ;;;;gggggggg::::::~~~~::
                            ;;;;;;;;      ::::::
        """;
}
