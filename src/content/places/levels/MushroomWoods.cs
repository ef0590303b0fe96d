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
                                              XAXXXA
                                      XAXXXAXXXXXXXXXXXX
                                    XXXXXXXXXXXT....XAXX
                                  XXXXXX.A..............
                                XXXAXA.........O..........
                                XAXA...m...m.......m...m.A..
                                XXXX.v...m..,,,,,,,,.m.m...m
                                XAXX.A....,,,,,!,,,,,,...m....
                                XXXX...m.m,,,,,*,,,,,,.m......
                                XAXT.T....,,,,,,,,,,,,.......m
                                XAXX.....m,,,,,,,8,,,,.m...I..
                                      .T...v,,,,,,,,.s...s......
                                      ...r...v===1.....T...T......
                                        ......=5==...s.......v........
                                        ...v..====.r.......m.....C...s......
                                        .A....====.....L...............A.....A
                                        .T....=$=======4=========0======.v...A
                                      .....m..=================0========...I..
                                      .A.A...T.r.....m...s..........===5.....m
                                      .T...m.....T.....r.......T....====...m
                                      ...v...A...m~~~~~~.s.........T====...m
                                    .T..........~~~~~~~~~~~~...$...L====....
                                    ............~~~~~~~~~*~~........=$==.r//
                                  ...I.......v......~~~~.....I.....r====../s//
                                .......m.........m.........A...m.m..====/r///v
                              ...O.......v...L.....f.r...m.L.v.....r===0//////
                              ......===5=========1=====$=============1==///m//
                              ...T..===========0===============4========..///A
                              .T...m====.....m.....s.m.......m.....r.v.......I
                              ...r..====...s.....v.......T.........m.......A
                              ......=$==...m...T...v...T.............s..
                                .A..====.....I~~~~~~~~~~~~.T.v
                    XXXXXTXX    ....====..~~~~~~~~~~~~~~~~....
                XAXXXXXTXXXX    .s..====.m~~~~~~~~~*~~~~~~...v
              XAXXXXXX...m..    .v..===1....~~~~~~~~~~~~.T.A..
              XXXX.T..,m,,,m........====.....A.......A.......s
              XXXA..,m,,,,,,,,.m...L====...v.............I......
            XXXXXA.m,,,,,,,$,,.....m====.m.A...m.v...r............
            XTXA....,m,,,*,,=========4=======0=====$========...r..
            XXXX....,,,,,,,,===============0================.m...m
            XAXX......,m,,,m...m.......v.......m...v.s..===1......
                  .T.....m.........v.....v.r...m.......L====......
                      .A....          .v.T.v...m...r....====...r.A
                                                  ......====//////
                                                  .O....=0==/////m
                                                  ......====/m////
                                                  ......====/////m/v
                                                  .I...T====/m///m//
                                                  ......=@==../v..
                                                  .A.........v...I
                                                  .........m...m
                                                    ........
            """
        );
}
