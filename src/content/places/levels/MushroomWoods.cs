using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>A lantern-lit trail round two green ponds, with a fairy ring to one side and another at its end.</summary>
internal static class MushroomWoods
{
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
                                            XTXXXX
                                    XXXAXXXAXXXXXAXXXX
                                  XAXXXXXXXXXX....XXXA
                                XAXXXX................
                              XAXAXX.A.......O.....A.T.I
                              XXXX.m.....m.......m.......m
                              XAXX.....m..,,,,,,,,...m....
                              XXXX.T....,,,,,!,,,,,,...m...I
                              XAXT.....m,,,,,*,,,,,,.m......
                              XAXX.s....,,,,,,,,,,,,...T...T
                              XAXX.A...m,,,,,,,8,,,,.m...m
                                    .m...r,,,,,,,,.....T..
                                    .T......===1...m.....v
                                      ...A..=5==.......I...........A
                                      .A....====...m.....r.....C.......A.A
                                      .....v====.r...L...............T......
                                      .A....=$=======4=========0======......
                                        .v..=================0========.v.A.m
                                        .....m...................v===5...m..
                                          .A.....v...T...s.T.m.m..====...r
                                          ...v....................====....
                                          .T....~~~~~~~~~~~~.A...L====....
                                          ......~~~~~~~*~~~~...s..=$==.m//
                                .....v...I...A...T.A~~.......v...A====..///A
                              .....T.T.........s.m...v...A.......s====/m////
                            ...O...A...m...L.....f.......L.....I..===0/////m
                  XXXAXXXT  ......===5=========1=====$=============1==///v//
              XXXTXAXXXXXX  .m.A..===========0===============4========..///T
            XAXXXXXX...I    .....m====.m...r.....s.........m...........v....
            XXXX.A..,m,,,m...A.s.A====.....s.I.m.........m.........m......
            XAXA..,m,,,,,,,,......=$==.m.A.m.....A.....A.....m...T...m
            XXXX..,,,,,$,,============......~~~~~~~~~~~~...v
            XTXX..,m,,,,,,============.v~~~~~~~~~~~~~~~~....
            XXXX..,,,,,*,,,,...v..====.s~~~~~~~~~*~~~~~~.s..
            XAXX.A..,m,,,m.......v===1....~~~~~~~~~~~~.....A
                  .............r..====...v.....A.......m....
                    ...T...A.....L====.r.......A.....m.......m
                            .v....====.......r.....m.......I...m
                            .v....=4=======0=====$========.m....
                            .A....=======0================.v....
                              .s.......m.............s===1...T.T
                                .....A.....v...s.A...L====.....v
                                    .....r...m.A......====.m....
                                                ......====///I//
                                                .O....=0==//////
                                                .....m====/v////
                                                .....m====/////r//
                                                .A.A..====/v/m////
                                                ......=@==..//..
                                                .I.........m...A
                                                ...m.T...s...r
                                                  .....r..
            """
        );
}
