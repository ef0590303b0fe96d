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
                                XXXX.F...s...........T
                                XIXA,,.m.....B.....T.F..
                              XAXXXX,,,,.L.......L...i.o..
                              XXXX,,,,,b..========,s,,,,..
                              XAXX,E,T,,=====!======,i,,,w
                              XTXX::,s,,=====*======,m,,::
                                    ,W,T============,,:f::
                                    ....=======7====::::
                                      .F..========::::
                                        .s..=$==..:o
                                        ....====.s::
                                        ...|===0..::
                .T...T......            ...|=1==..::
              .T~~~~~~.i.E::            ...|====..::
            .T..~~~~~~.....i.S...S::    ...|=$==...w::
            .T..~~~~.E...T...|.|.|.|.|......====....::
            .....T.i..=========0===$=====1=====0...u::
              ::.E...T===0===0=========0=====0==..::
                ::....=1==.........i............::::
                  .o..====.......m..:::::::::::::n
                  .E..====.s...T::::
                  ....=$==..::
                ...F..====.w::
                .E,,..===0..:n
                  ,s,,====::::
                  ,,,E====::
                  ,,,,=0==::
                  ,,,|====..::
                  ,,.|====.u::
                  ...|====.w::
                  .E..=@==.i:n
                    ........::
                    .T.u::::
            """
        );
}
