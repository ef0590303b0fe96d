/*
 * Supplies the "Lantern Peak" level by passing its music, ground table and drawing to
 * LevelMap.Read and keeping the result in the get-only Layout. The drawing is a raw string, so the
 * indentation of its closing quotes is stripped from each row before anything reads it. Moving the
 * whole drawing two spaces against those quotes shifts the @ and the cells alike and changes no
 * coordinate, but moving it by one space splits each pair of characters and turns marks into
 * ground.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>A lamp-lit road through snow and firs, past log cabins and over frozen lakes.</summary>
internal static class LanternPeak
{
    /// <summary>
    /// Both . and X are Snow, so the block type alone doesn't tell level ground from a cliff;
    /// TextMap.Top does that by the capital. The row of the @ shows it: it starts with "XA", five
    /// cells left of the origin, which is snow at x = -5 with its top at Y = 1. The ".A" two cells
    /// further on is snow at x = -3 with its top at Y = 0. Both carry the mark A, so replacing X
    /// with . in the drawing would lower the ground and keep the marks.
    /// </summary>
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
                                                XXXAXoXXXAXXXoXX
                                              XXXAXXXXXoXXXXXXXoXoXX
                              XXXXXX        XAXXXA..............XoXX
                        XAXAXAXXXXXoXXXXXXXXXXXX.........C.......A..
                      XXXAXXXXXX....XoXXXAXXXA...A...L.......L...f..
                    XXXAXX.....R....................~~~~~~~~~~.......o
                    XAXX...A...........L...A...L..~~~~~~~~~~~!~~......
                    XXXo....===========2=====4====~~~~~~~~~*~~~~.....o
                  XXXAXA....===1=====5============~~~~~8~~~~~~~~......
                  XAXX.....A====..................~~~~~~~~~~~~~~....
                  XAXX.A....====.s..................~~~~~~~~~~.....A
                XAXXXX......====...................A.............o
              XXXXXX.A.....L=$==...A.......m...........A.......A..
            XAXXXX.......A..====.................A...........A....
            XXXX.A...s.f.A..====.....................A............
            XAXX............===5.....A.......m.A...............A..
            XAXX............=4==.........A...A...............A....
            XXXo.A.A...C....====.......s...o.......A.....C........
            XXXX...........o====.....L.........A.L...........s......
                  .A...A....=2=====$=========4=====1=======$====....
                        .o..===============5====================....
                        .............o~~~~~~~~~~~~~~.s......====...o
                        .A.A.........A~~~~~~~*~~~~~~........===2......
                          .o...s......~~~~~~~~~~~~~~........=2==...........A
                                    ....~~~~~~~~~~~~...A...L====..~~~~~~~~~~..
                                      .o.....m.o............====..~~~~~~~~~~~~..
                                          ...............A..====.o~~~~~$~~~~~~..
                                                      ......=5==..~~~~~~~~~~~~..
                                XAXX                  .A....====.o~~~~~*~~~~~~..
                              XXXXXo                    ...L====.m..~~~~~~~~....
                            XXXXXA........      ....    .A..====.......A........
                            XXXX.A...C...s.f...........A....=$==...A........
                            XAXX...................L........====.o........
                            XXXo....=========$=========2========.....A
                            XXXX....===5=============1=======4==.o....
                            XAXX....====...........o................
                            XXXo...A====.......A.............o....
                            XAXX....====~~....    .s...A...s..
                            XXXX...L=1==~~~~..
                            XAXX.A..====~~~~..
                          XXXXXX....====~~~~..
                          XoXX...A..====~~.A
                          XAXX.A....=@==....
                                ...........o
                                  .m...o....
            """
        );
}
