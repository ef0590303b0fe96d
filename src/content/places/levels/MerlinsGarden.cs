/*
 * Provides the layout of "Merlin's Garden", read once by LevelMap.Read from a drawing and a table
 * of its ground characters. The two halves depend on each other: the drawing says where a ground
 * character lies, the table which block it becomes, so renaming a key means replacing it wherever
 * it is the first character of a cell.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>The first level: one short lane up to Merlin's house, with the gentlest monsters.</summary>
internal static class MerlinsGarden
{
    /// <summary>
    /// The row just above the @ reads "...|====.e::", which TextMap splits into "..", ".|", "==",
    /// "==", ".e" and "::". The origin is the third cell, so ".|" lies at x = 1 - 2 = -1, z = 1:
    /// Grass with the mark |. The "::" is Sand without a mark, because its second character only
    /// repeats the first.
    /// </summary>
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Merlin's Garden",
            SoundType.CasualGameMusic01,
            new()
            {
                ['.'] = Grass,
                [','] = GroundWGrass2,
                ['='] = MuddyRoad,
                [':'] = Sand,
                ['~'] = Water,
                ['X'] = Grass,
            },
            """
                                      XIXIXIXXXT
                                  XAXXXXXXXXXXXXXXXTXX
                                XAXXXXXA.E...E::XAXXXX
                                XXXX...T.........E....
                                XIXA,E.......B.......F..
                              XAXXXX,,,,.L.......L.....s..
                              XXXX,T,,,b..========,u,,,,.e
                              XAXX,T,,,,=====!======,,,,,,
                              XTXX::,,,,=====*======,i,,:n
                                    ,W,,============,o:f::
                                    ...w=======7====::::
                                    .....w========:n::
                                  ...E......=$==..::
                                ...s.......w====.o::
                                .......T...|===0..::
                .T.E.....T.T...T...F.w.....|=1==..::
              .T~~~~~~.T...............o...|====..::
            .T..~~~~~~.T.....S...S...S.....|=$==.i..::
            .T..~~~~.......s.|.|.|.|.|......====.w.s:o
            .....T...T=========0===$=====1=====0....::
              ::.E....===0===0=========0=====0==..::
                ::.o..=1==.................u....::::
                  ....====...u......:::o:::::o::::
                  .i..====.w....::::
                  .E..=$==..::
                ......====.i::
                .E,,..===0..::
                  ,,,,====::::
                  ,,,T====::
                  ,,,,=0==::
                  ,,,|====..:o
                  ,,.|====..::
                  ...|====.e::
                  .E..=@==..::
                    .......e::
                    .T..:::n
            """
        );
}
