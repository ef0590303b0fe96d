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
            new() { ['.'] = Grass, ['='] = Soil },
            """
                                .T...T...A..
                              .A...B.....L.T..
                              .T..==========.e
                              .e..=====!====..
                              ....==========.w
                    .T...A...T....==========..
              .A.T...m...e.......L===7==...o
              ....=$=====1=====1=====0==..
            .T..===0=====$=====0=====1==..
            .A..====...w...o...i...m....
            ....=0=1..
            .F..====.i
            ....===$..
            .T..====.w
            .s..=1=0..
            ....====.o
            .T..=$==..
            ....====.i
            .e..===0..
            .T..====.m
            ....=0==..
            .F..====.w
            ....====..
            .T..====.i
            .....@....
              ......
            """
        );
}
