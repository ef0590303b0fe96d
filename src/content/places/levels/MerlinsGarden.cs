using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>The first level: one short lane up to Merlin's house, with the gentlest monsters.</summary>
internal static class MerlinsGarden
{
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Merlin's Garden",
            SoundType.CasualGameMusic01,
            new()
            {
                ['.'] = Grass,
                [','] = GroundWGrass,
                ['='] = MuddyRoad,
                [':'] = Sand,
                ['~'] = Water,
                ['X'] = Grass,
            },
            """
                                      XIXIXIXXXT
                                  XAXXXXXXXXXXXXXXXTXX
                                XAXXXXXA...T..::XAXXXX
                                XXXX.T...m............
                                XIXA,,.......B...E...F..
                              XAXXXX,,,T.L.......L.....i.T
                              XXXX,,,E,b..========,m,,,,..
                              XAXX,F,,,,=====!======,,,,,,
                              XTXX::,,,T=====*======,i,,::
                                    ,W,,============,o:f::
                                    ....=======7====::::
                                    .E.T..========::::
                                  .F.E...w..=$==..:o
                                .w.....s.e..====..::
                                ...T...w...|===0..::
                .T...T.....T.....F.........|=1==..::
              .T~~~~~~.i.E.....i.T.....u...|====.i::
            .T..~~~~~~.....i.S...S...S.....|=$==...T::
            .T..~~~~.E...T...|.|.|.|.|......====.w..::
            .....T.i..=========0===$=====1=====0....:n
              ::.E...T===0===0=========0=====0==..::
                ::....=1==.......s...s..........::::
                  .o..====.......o..:::::::::o::::
                  .E..====.s...u::::
                  ....=$==..:o
                ...F..====.w::
                .E,,..===0..:o
                  ,s,,====::::
                  ,,,E====::
                  ,,,,=0==:o
                  ,,,|====..::
                  ,,.|====.u::
                  ...|====.w::
                  .E..=@==.i::
                    ........::
                    .T.u::::
            """
        );
}
