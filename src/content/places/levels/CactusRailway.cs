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
                                                    KoKKKKKnKKKK
                                                KKKKKKKKKKKKKoKKKKKK
                                            KoKKKKKnKKooooooooooKnKK
                                          KoKKKKKnoooooooooooooooooo
                                          KoKKoooooooJogoooxoJoooboooo
                                        KnKKKKoooooooo________oooooooo
                                        KKKooo&&&&oo_____!______oo&&&&oo
                                        KKKKoo&&&&oo____________oo&&&&oo
                                        KKKKoo&&&&oo____________oo&&&&oo
                                        KKKKoo&&&&on_______9____oooooooo
                                      KKKoKKoo&&&&ooon________oooooooo
                                    KoKnKK:Yooooooooooo+===6ooonoooooo
                                    KoKK::::::ooooooooo+=3==oooooooooo
                              XXXY    :::Y:::y:n:nooooo+====oooooooo
                            XXXYXX:::::Y::::::::,,,n,J,+====,,,,,,
                            XYXX:::::::::::Y::,Y,,,Y,,,+====,,,,,,
                          XXXXXX:::Y/Y:::::::y,,,,,,,,,+=$==,,,Y,,
                  XXXXXXXXXYXX:Y/////n///y////,,,Y,,,,,+====,n,,,,
                XXXXXYXXXYXX:://///Y/////////y//,,,,,J,+====,,,Y
              XYXXXY:::::::://///////////n/////Y//,,,,,+===3,,,,
              XYXX:::::::://///////////////////y////,,,+====::::
              XXXX:::+:+:+/+/+/+/+/+/+/+/+/+/+/+/+/+/+/+====:n::
              XXXY:::+=============$=============$=========4::::
              XXXX:::+=======6===========3===============6==:::n
            XYXXXY:::+===3::///////////////////////n:::::::::::y
            XXXX:::::+=4==:::n::///Y///n//////:::::::n::::::::::
            XXXX:Y:::+====:::::Y:::::g:::::Y:Y::    :::Y:::::Y
            XYXX:::::+====:::::::::::::f:y:::::n
            XYXn:::Y/+=6==/n:::::::::::Y:::::y::
              XXXX::/+====/y//:::Y::::::::::::::          :Y:::::Y::
              XXXX///+====////////:::::y:n:::n            :::::::::::y::
              XYXX///+===1///Y///y//:::::n::::          :::U:::y...P:::Q::::
              XXXn///+=3==//////////:::::y:::Y::::    ::::::::...P~~~~..:y::
              XXXX///+====/////a/////C:::::W:::n:::::Y::::::......~~~~....::::
            XYXXXX///+====//////////:::::::::y:::n:::Y:::Y::.v....~~~~.P.P:::Y
            XXXX/////+=$=====4=================3========:::n...$...P.v....:y
            XXXX/Y///+===============6=======3=======$==:n::::..........:n::
            XYXY/////+/+/+/+/+/+/+/+:+:+:+:+:+:+:+:+====:::n::::......:Y::
            XYXX/n///n////////////:::::::y:::::::::+====:n:::::::y:Y:Y::
                            ///y::::::::    :::::::+===1:::::Y:::n::::
                                              :y:::+====:::n
                                              :::::+====::::
                                              :::::+====:y::
                                              :::Z:+=3==:::n
                                                :::+====::::
                                                :::+====:::n::
                                                :x:+====:::::n
                                                :b:+=@==:n::::
                                                :::+:::::n::::
                                                ::::::::::::
                                                    :::n:y
            """
        );
}
