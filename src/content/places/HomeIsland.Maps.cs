/*
 * Holds the data that Read turns into land groups when Expansions is first looked at. Read gathers
 * the cells of PlotMap by letter, goes through Plots in order, and asks Grounds for the block at
 * the same cell of GroundMap. A plot's index is its expansion id, and IdOf turns the letters of
 * After into ids: d is 4 and waits for 1 and 3, which are a and c. Inserting or moving a row
 * therefore renumbers others, and a letter without a row would become -1. The two maps share no
 * alphabet: a is a plot in one and SoilWGrass8 in the other.
 */
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

// The island when it is whole, drawn twice: who brings each cell, and what the cell is made of.
internal static partial class HomeIsland
{
    /// <summary>
    /// By expansion number. Each waits for the earlier plots that it borders, so that the island grows in one
    /// piece and only a few signs stand in the sea at a time.
    /// </summary>
    private static readonly Plot[] Plots =
    [
        new('0', After: ""), // the starting land
        new('a', After: ""), // daisy meadow
        new('b', After: "a"), // Gwen's green
        new('c', After: "b"), // beach
        new('d', After: "ac"), // duck pond
        new('e', After: "ab"), // orchard
        new('f', After: "ad"), // vegetable patch
        new('g', After: "bc"), // harbour
        new('h', After: "b"), // village square
        new('i', After: "cd"), // fern glade
        new('j', After: "aef"), // snowfield
        new('k', After: "c"), // lagoon
        new('l', After: "di"), // oasis
        new('m', After: "e"), // heart garden
        new('n', After: "fj"), // skating lake
        new('o', After: "dfl"), // red canyon
        new('p', After: "g"), // lookout rock
        new('q', After: "i"), // lily marsh
        new('r', After: "ej"), // stone garden
        new('s', After: "fno"), // volcano
        new('t', After: "g"), // treasure spit
        new('u', After: "il"), // mossy woods
        new('v', After: "m"), // rainbow islet
    ];

    /// <summary>A <c>?</c> is where the plot's sign stands until it is unlocked.</summary>
    private const string PlotMap = """
                                                                  vvvvvvvv
                                                                vvvvvvvvvvvv
                                                                vvvvvvvvvvvv
                                                                vvvvvvvvvvvv
                    nnnnnnnnnnnnnn              rrrrrrrrrr      vvvvvvvvvvvv
                  nnnnnnnnnnnnnnjjjjjjjjjjjjjjrrrrrrrrrrrrrr      vvvvvvvv
                  nnnnnnnnnnnnnnjjjjjjjjjjjjjjjjrrrrrrrrrrrr        v?vv
          ssssssssnnnnnnnnnnnnnnjjjjjjjjjjjjjjjjrrrrr?rrrrrr        vvvv
        ssssssssssnnnnnnn?nnnnnnjjjjjjj?jjjjjjjjrrrrrrrrrr        mmmmmmmmmm
        ssssssssssnnnnnnnnnnnnnnjjjjjjjjjjjjjjjjeeeeeeeeee      mmmmmmmmmmmmmm
        sssssss?ssnnnnffffffffffffffaaaaaaaajjeeeeeeeeeeeeee    mmmmmmmmmmmmmm
        ssssssssssssffffffffffffffaaaaaaaaaaaaeeeeeeeeeeeeeemmm?mmmmmmmmmmmmmm
        ssssssssssssfffffffff?ffaaaaaaaaaaaaaaaaeee?eeeeeeee      mmmmmmmmmm
          ooooooooooffffffffffffaaaaaaaaaaaaaaaaeeeeeeeeeeee
        ooooooooooooffffffffffffaaaaaaa?aaaaaaaaeeeeeeeeee
        ooooooooooooffffffffffffaaaaaaaaaaaaaabbbbbbbbbbbb
        ooooooooo?ooffddddddddddaa0000000000aabbbbbbbbbbbb      hhhhhhhhhh
        oooooooooooodddddddddddd00000000000000bbbbbbbbbbbb    hhhhhhhhhhhhhh
          oooooooooodddddddddddd00000000000000bbb?bbbbbbbbhhh?hhhhhhhhhhhhhh
            ooooooooddddddddd?dd0000000@000000bbbbbbbbbbbb    hhhhhhhhhhhhhh
          lllllllllldddddddddddd00000000000000bbbbbbbbbbbb      hhhhhhhhhh
        lllllllllllldddddddddddd00000000000000bbbbbbbbbb
        lllllllll?lliiddddddddddcc0000000000ccbbgggggggggggg        pppppp
        lllllllllllliiiiiiiiiiiiccccccccccccccccgggggggggggggg    pppppppppp
        lllllllllllliiiiiiiiiiiiccccccccc?ccccccccggg?ggggggggppp?pppppppppp
          lllllllllliiiiiiiii?iiccccccccccccccccccgggggggggggg    pppppppppp
          uuuuuuuuuuiiiiiiiiiiiiiiccccccccccccccgggggggggggg        pppppp
        uuuuuuu?uuuuuuiiiiiiiiiiiiiicccccccccc      gggg
        uuuuuuuuuuuuuu  iiiiiiii        kkkk        gggg
        uuuuuuuuuuuu      qqqq          k?kk        tttt
          uuuuuuuu        q?qq      kkkkkkkkkk      ttt?tttt
                    qqqqqqqqqq    kkkkkkkkkkkkkk  tttttttttttt
                  qqqqqqqqqqqqqq  kkkkkkkkkkkkkk  tttttttttttt
                  qqqqqqqqqqqqqq    kkkkkkkkkk    tttttttttttt
                    qqqqqqqqqq                      tttttttt
        """;

    // csharpier-ignore
    private static readonly GroundKey Grounds = new()
    {
        ['.'] = Grass,          [','] = GroundWGrass,   [';'] = SoilWGrass2,    ['`'] = RockWGrass1,
        ['='] = MuddyRoad,      ['/'] = PlowedGround,   [':'] = Sand,           ['c'] = Clay,
        ['x'] = RedPebbles,     ['~'] = Water,          ['g'] = WaterGreen,     ['*'] = Snow,
        ['i'] = Ice,            ['w'] = WoodNormal,     ['p'] = Stone3,         ['s'] = Stone1,
        ['o'] = Rock,           ['r'] = HalfLight,      ['l'] = Quarter,        ['$'] = Gold,
        ['k'] = Coal,           ['m'] = Magma,          ['&'] = Lava,           ['a'] = SoilWGrass8,
        ['f'] = GroundWGrass2,  ['#'] = Bridge,         ['X'] = Snow,           ['D'] = Clay,
        ['K'] = Coal,           ['b'] = GroundWGrass3,
    };

    /// <summary>
    /// Must line up with PlotMap cell for cell, two characters to a cell, with the @ at the same
    /// spot in both. Read takes its cells from PlotMap, so land drawn only here never appears, and
    /// each plot cell needs a character here that Grounds lists. Bridges are part of a plot: the
    /// #### left of the village square is two cells of plot h, the second holding its sign. They
    /// have land at both ends and keep yaw 0, while the planks above the lagoon have sea to the
    /// left and right and are turned by 90.
    /// </summary>
    private const string GroundMap = """
                                                                  rrrrrrrr
                                                                rr$$$$$$$$rr
                                                                rr$$iiii$$rr
                                                                rr$$llll$$rr
                    XXXXXXXXXXXXXX              ssssssssss      rr$$llll$$rr
                  XXXX**********XXXXXXXXXXXXXXssss``````ssss      rrllllrr
                  XX**iiiiiiii**XXXX****XXXXXXXX``pppppp``ss        ####
          KKKKKKKKXX**iiiiiiii******************``pp~~pp``ss        ####
        KKKKkkkkkk****iiiiiiii******************``pppppp``        ,,,,,,,,,,
        KKkkmmmmmm******************************aaaaaaaaaa      ,,rrrr,,rrrr,,
        KKkkmm&&&&****..............ffffffff**aaaaaaaaaaaaaa    ,,rrrrrrrrrr,,
        KKkkmm&&&&mm..////==////..ffffffffffffaaaaaaaaaaaaaa####,,,,rrrrrr,,,,
        KKkkmmmmmmmm..////==////ffffffffffffffffaaaaaaaaaaaa      ,,,,rr,,,,
          DDDDcccccc..////==////ffffffffffffffffaaaaaaaaaaaa
        DDDDcccccccc..////==////ffffffffffffffffaaaaaaaaaa
        DDDDccxxxxcc......==....,,ffffffffff,,......,,,,,,
        DDccxxxxxxcc............,,bbff,,bbbb,,,,....,,ff,,      ..........
        DDccxxxxcccc....::::::::bb,,,,....,,bb........,,,,    ....pppppp....
          DDccxxxxcc..::~~~~~~::bb,,........bb....,,==..,,####pppppp~~pppp..
            cccccccc..::~~~~~~::,,....=@==============..,,    ....pppppp....
          ::::::::::..::::~~~~::,,......,,bb::,,,,ff==,,,,      ..........
        ::::......::....::::::::::bb,,bb,,::::::,,,,==,,
        ::....~~~~..;;..........::::::::::::::::::::==::::::        oooooo
        ::....~~~~..;;;;;;;;;;;;::::::::::::::::::wwwwwwwwww::    oossssssoo
        ::::........;;;;````;;;;::::::::::::::::::wwwwwwwwww::####ssssssssoo
          ::::::::::;;````````;;::::::::::::::::::wwwwwwwwww::    oossssssoo
          ;;;;;;;;;;;;;;````;;;;;;::::::::::::::::::####::::        oooooo
        ;;;;,,,,;;;;;;;;;;;;;;;;;;;;::::::::::      ####
        ;;,,,,,,,,;;;;  ;;;;;;;;        ####        ####
        ;;;;,,,,;;;;      ####          ####        ####
          ;;;;;;;;        ####      ::::::::::      ::::::::
                    ;;;;;;;;;;    ::::~~~~~~::::  ::::$$$$::::
                  ;;;;gggggg;;;;  ::::~~~~~~::::  ::$$$$$$$$::
                  ;;;;gggggg;;;;    ::::::::::    ::::$$$$::::
                    ;;;;;;;;;;                      ::::::::
        """;
}
