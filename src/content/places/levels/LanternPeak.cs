using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>A lamp-lit road through snow and firs, past log cabins and over frozen lakes.</summary>
internal static class LanternPeak
{
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Lantern Peak",
            SoundType.CasualGameMusic11,
            new()
            {
                ['.'] = Snow,
                ['='] = Stone1,
                ['~'] = Ice,
                ['X'] = Snow,
            },
            """
                                                XXXAXXXXXXXAXXXA
                                              XXXXXAXXXAXoXXXXXAXXXA
                              XAXXXX        XAXAXX..............XoXX
                        XAXXXXXXXoXAXXXXXXXAXXXX...o.....C.....A....
                      XXXXXoXXXX....XoXAXXXXXo.......L.......L...f..
                    XXXAXX.....R.....o.........A...A~~~~~~~~~~.o......
                    XAXX...........s...L.......L.o~~~~~~~~~~~!~~......
                    XXXo.A..===========2=====4====~~~~~~~~~*~~~~...o..
                  XXXAXA....===1=====5============~~~~~8~~~~~~~~.....A
                  XAXX...o..====...s.........o.o..~~~~~~~~~~~~~~.o..
                  XAXX.A...A====.........o...o...o..~~~~~~~~~~.s...A
                XAXXXX...o..====.......o.s.............o..........
              XXXXXX.......L=$==.....o.........A.A...o............
            XAXXXX.....A....====.o.....o...o.........o...s.......s
            XXXX.A...s.f...o====...o.....A.....o...o.........A....
            XAXX............===5.......o.........o.......A.....s.o
            XAXX.o..........=4==.....o.....s.....A...........o....
            XXXo.A.A...C....====.o.......A.....s.........C.......A
            XXXX...........o====.....L...........L...o.......o.o...o
                  .A........=2=====$=========4=====1=======$====.o..
                        ...s===============5====================...o
                        .A............~~~~~~~~~~~~~~.......o====....
                        .A.o.....o...A~~~~~~~*~~~~~~........===2...A..
                          .....s.A.o..~~~~~~~~~~~~~~.....o..=2==.........A..
                                    .o..~~~~~~~~~~~~.o.....L====.o~~~~~~~~~~..
                                      .......s.........o...o====..~~~~~~~~~~~~..
                                          ...o...s...s.o....====.o~~~~~$~~~~~~.o
                                                      ......=5==..~~~~~~~~~~~~..
                                XXXX                  .A....====..~~~~~*~~~~~~..
                              XXXAXX                    .o.L====...A~~~~~~~~....
                            XXXAXX........      ....    ....====.o.....A.....o..
                            XAXX.o...C...s.f.....o.......A..=$==.....o.o....
                            XXXo...........A.......L.....A..====..........
                            XAXX....=========$=========2========.....o
                            XXXo.s..===5=============1=======4==.....o
                            XAXX....====.................s.......o..
                            XXXX.A..====.....A...A.........A......
                            XXXA....====~~.o..    ...A........
                            XXXX...L=1==~~~~.A
                            XXXX....====~~~~.s
                          XAXXXA....====~~~~..
                          XXXo.....A====~~.s
                          XAXX......=@==....
                                ............
                                  ...A.o.o..
            """
        );
}
