/*
 * Gives the "Mushroom Woods" level its layout, from a drawing in TextMap's notation and a table of
 * six ground characters. LevelMap.Read combines them during the type's initialisation, and Layout
 * then hands out the stored result. The notation needs an @ somewhere: TextMap looks for the first
 * row that contains one and would fail with an index of -1 if there were none. Other marks may
 * recur, as the * does here, but a second @ further down would not move the origin. Blanks are sea
 * and need no entry in the table, because TextMap.Land skips them.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>A lantern-lit trail round two green ponds, with a fairy ring to one side and another at its end.</summary>
internal static class MushroomWoods
{
    /// <summary>
    /// Rows may end at different lengths, since TextMap answers with sea for a position beyond a
    /// row's end. A row should still have an even number of characters: in a row of three dots the
    /// second cell would have . as its ground and a blank as its mark, where a full ".." has no
    /// mark. In the row of the @, "......=@==.v/s..", the origin is the fourth cell. So ".v" is at
    /// x = 2, SoilWGrass2 with the mark v, and "/s" at x = 3, RockWGrass1 with the mark s.
    /// </summary>
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Mushroom Woods",
            SoundType.CasualGameMusic10,
            new()
            {
                ['.'] = SoilWGrass2,
                [','] = GroundWGrass,
                ['/'] = RockWGrass1,
                ['='] = Soil,
                ['~'] = WaterGreen,
                ['X'] = SoilWGrass2,
            },
            """
                                              XAXXXA
                                      XAXXXAXXXXXXXXXXXX
                                    XXXXXXXXXXXT....XAXX
                                  XXXXXX................
                                XXXAXA...I.....O.........T
                                XAXA...v...m.......m........
                                XXXX.....m..,,,,,,,,...m....
                                XAXX.T....,,,,,!,,,,,,.m.....m
                                XXXX.....m,,,,,*,,,,,,.m......
                                XAXT......,,,,,,,,,,,,...s.I..
                                XAXX.....m,,,,,,,8,,,,.m.....m
                                      .A...s,,,,,,,,.......v....
                                      .I.....m===1...m.A.s.....A..
                                        ...A..=5==...s.......m........
                                        ...A..====.v.....m.T.....C.......T..
                                        .I...r====.....L...v...........s...v..
                                        .I....=$=======4=========0======.s.s..
                                      .A...s.r=================0========.s....
                                      .....A.....m.......m..........===5.....A
                                      .T...A...v...r.T...T.......m..====...m
                                      .T.v.....I..~~~~~~.....A......====....
                                    .T.......T..~~~~~~~~~~~~...$...L====.r..
                                    ...m........~~~~~~~~~*~~........=$==..//
                                  .........A.A...T..~~~~.....v......====..////
                                .......A.........m.....A.........I.A====/m////
                              ...O...A...r...L.....f.T.....L...m....===0///v/T
                              ......===5=========1=====$=============1==//////
                              .T...v===========0===============4========../m//
                              .....m====.m.s.......m...m.v.........s...v......
                              .I.A..====.....m.v.....s.....v.....v.........m
                              ...m..=$==.m...v.....T...m.I...m.........r
                                ...s====...v..~~~~~~~~~~~~.m.T
                    XXXXXTXX    .T..====..~~~~~~~~~~~~~~~~....
                XAXXXXXTXXXX    ....====.m~~~~~~~~~*~~~~~~....
              XAXXXXXX......    .A..===1....~~~~~~~~~~~~.I...v
              XXXX.A..,m,,,m........====...v...........m.....m
              XXXA..,m,,,,,,,,.m.A.L====.............m.....m....
            XXXXXA.m,,,,,,,$,,.....m====...v...........r...m...T..
            XTXA....,m,,,*,,=========4=======0=====$========.s....
            XXXX...T,,,,,,,,===============0================......
            XAXX.T....,m,,,m...v.....v...s.......m.s....===1...T..
                  .v.A.......m.....A...................L====...v..
                      .m....          .r.s.....r...v.s.s====......
                                                  ......====/m/T//
                                                  .O....=0==/s////
                                                  ......====//////
                                                  ...v..====///m////
                                                  .A...m====///////r
                                                  ......=@==.v/s..
                                                  .v...A..........
                                                  .A.....s.m.m..
                                                    ...s....
            """
        );
}
