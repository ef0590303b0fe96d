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
                              XAXXXX        XAXAXX...s..........XoXX
                        XAXXXXXXXoXAXXXXXXXAXXXX...o.....C.....A....
                      XXXXXoXXXX....XoXAXXXXXo.......L.......L...f..
                    XXXAXX.....R.......A.........A.A~~~~~~~~~~........
                    XAXX...........s...L.......L..~~~~~~~~~~~!~~.....A
                    XXXo.A..===========2=====4====~~~~~~~~~*~~~~.o....
                  XXXAXA....===1=====5============~~~~~8~~~~~~~~...o..
                  XAXX...o..====...s.......o...s..~~~~~~~~~~~~~~...A
                  XAXX.A...A====.......o.o...s...o.s~~~~~~~~~~.....A
                XAXXXX...o..====............    .....o.....o.....s
              XXXXXX.......L=$==.....o              .......o....
            XAXXXX.....A....====.o..                    .s....
            XXXX.A...s.f...o====...o
            XAXX............===5....
            XAXX.o..........=4==....    ...A...A...o............
            XXXo.A.A...C....====.o.........A.............C.....A..
            XXXX...........o====.....L...A.......L...A.........o...A
                  .A........=2=====$=========4=====1=======$====.o..
                        ...s===============5====================....
                        .A............~~~~~~~~~~~~~~.....s..====....
                        .A.o.....o...A~~~~~~~*~~~~~~........===2.....A
                          .....s.A.o..~~~~~~~~~~~~~~.A...o..=2==.......o....
                                    .o..~~~~~~~~~~~~.......L====.o~~~~~~~~~~.A
                                      ...A.......o...s......====.o~~~~~~~~~~~~..
                                          .o...o...........o====..~~~~~$~~~~~~.o
                                                      .o....=5==..~~~~~~~~~~~~..
                                XXXX                  ......====..~~~~~*~~~~~~.A
                              XXXAXX                    ...L====.o..~~~~~~~~....
                            XXXAXX.......A      .A..    ....====...o.........A.o
                            XAXX.o...C...s.f.........A......=$==...........A
                            XXXo...................L.....A..====.o.o...s..
                            XAXX....=========$=========2========.o...o
                            XXXo.s..===5=============1=======4==.s....
                            XAXX....====.......o.........o.o........
                            XXXX.A..====.....A.......A.s.........s
                            XXXA....====~~.A..    ...s.....s..
                            XXXX...L=1==~~~~..
                            XXXX....====~~~~.o
                          XAXXXA....====~~~~.s
                          XXXo.....A====~~..
                          XAXX......=@==....
                                ............
                                  ...A......
            """
        );
}
