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
                ['^'] = Grass,
            },
            """
                                      ^^^I^I^^^T
                                  ^^^A^^^^^^^^^^^^^T^^
                                ^I^^^I^^.F....::^A^^^^
                                ^A^^..................
                                ^^^T,T...T...B...E...F..
                              ^^^I^I,,,,.L.......L.....w..
                              ^I^^,,,,,b..========,i,,,,..
                              ^^^^,,,,,,=====!======,,,u,,
                              ^T^A::,,,T=====*======,,,,::
                                    ,W,,============,,:f::
                                    ...u=======7====::::
                                      ....========::::
                                        ...e====.i::
                                        ....====..:n
                                        .T.|=$==..::
                .T.E...E....            ...|====.s::
              .T~~~~......::            ...|===0..::
            .T~~~~~~~~.T.....S...S::    ...|=1==....::
            .T..~~~~.....T...|.|.|.|.|......====....::
            .....E...E=====0===$===========1=$==....:o
              ::...e..===0===========1===0======.w::
                ::...T===1.....s...............w:::n
                  ....====..........::::::::::::::
                  ....====.....T::::
                  ....=$==.w::
                .E....====..::
                ..,T..===0..::
                  ,,,,====::::
                  ,,,w====:o
                  ,,,,=0==::
                  ,,,|====..:o
                  ,,.|====.m::
                  ...|====.o::
                  ....=@==..::
                    .......m:o
                    ....::::
            """
        );
}
