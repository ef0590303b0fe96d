using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>The rails lead past an oasis and through the canyon to the gold mine.</summary>
internal static class CactusRailway
{
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Cactus Railway",
            SoundType.CasualGameMusic20,
            new()
            {
                [':'] = Sand,
                ['/'] = Clay,
                [','] = RedPebbles,
                ['o'] = Coal,
                ['_'] = Gold,
                ['='] = Soil,
                ['.'] = Grass,
                ['~'] = Water,
                ['&'] = Lava,
                ['X'] = Clay,
                ['K'] = Coal,
            },
            """
                                                    KKKKKnKKKKKK
                                                KKKnKKKnKKKKKKKoKKKK
                                            KKKKKnKKKKooooooooooKKKK
                                          KnKKKKKKooooooooooooooooon
                                          KKKoooooonoJogoooxoJoooboooo
                                        KoKKKKoooooooo________onoooooo
                                        KoKKoo&&&&oo_____!______oo&&&&oo
                                        KKKnoo&&&&oo____________on&&&&oo
                                        KoKKoo&&&&oo____________oo&&&&oo
                                        KKKooo&&&&on_______9____ooonooon
                                        KKKKoo&&&&oooo________oooooooo
                                          KKKKooooooooo+===6oooooooooo
                                          KKKKooooooooo+=3==oooooooooo
                                                  ooooo+====ooooonoo
                                                  ,,,J,+====,n,n,,
                                                  ,,,,,+====,,,,,n
                                              XXXX,y,,,+=3==,,,,,,
                  XXXXXXXX    XXXXXXXYXYXYXXXXXXXX,,,,,+====,,,,,n
                XXXXXYXXXYXXXXXYXXXYXXXnXXXXXYXXXX,Y,J,+====,,,y
              XYXXXY:::y::XXXYXX///////////n///y//,,,,,+=$==,,,,
              XYXX::::::::/Y///////////////Y/Y/////Y,,,+====:::y
              XXXX:::+:+:+/+/+/+/+/+/+/+/+/+/+/+/+/+/+/+====:y::
              XXXY:::+=======3=====6=====$=======3=========4::::
              XXXX:::+=====4=============================6==::::
            XYXXXY:::+====::///n///////n///y////////:::y:::::::n
            XXXX:::::+=$==::::::///Y//////////:::Y:::n:::::n::::
            XXXX:::::+====:::::Y:::::g:::::y::::    :::::::Y:Y
            XYXX:::Y:+====:y:::::::y:::f:::::y::
            XYXn::::/+=6==//:y:::::::::::::::::Y
              XXXX::/+====////:::::::::::Y:::n::          :Y::::::::
              XXXX///+====////////:::::::::n::            :::::Y:::Y:n::
              XYXX///+===1/////Y////:n:::y::::          :::U::::....:::Q:::Y
              XXXn///+=3==///n//////:::::::::::::n    ::::::::...P~~~~..::::
              XXXX///+====/////a/Y///C:::::W::::::::::::::::......~~~~....::::
            XYXXXX///+====//////////:::::::::n:::Y:::y:::Y::.P...P~~~~...P::::
            XXXX/Y///+=======$=================3========::::...$.......w..::
            XXXX/////+=4=============6=======3=======$==:n:::n.......P..:::Y
            XYXY/////+/+/+/+/+/+/+/+:+:+:+:+:+:+:+:+====:::::::y.....w::::
            XYXX/y///////n////////:::::::::::::::::+====:::::Y:::::n::::
                            ////:::::Y::    :::::::+===1:::Y:::n:::::n
                                              :::::+====:::n
                                              :::::+====::::
                                              :::::+====::::
                                              :::Z:+=3==:y::
                                                :::+====:::Y
                                                :::+====::::::
                                                :x:+====::::::
                                                :b:+=@==:y::::
                                                :::+:::::::n:n
                                                :Y::::::::::
                                                    :::::y
            """
        );
}
