/*
 * Describes the "Cactus Railway" level as data: music, a table from ground characters to block
 * types, and a drawing in TextMap's two-character cells. The call to LevelMap.Read is a property
 * initialiser, so it runs in the type's initialisation, at the latest when Layout is first read,
 * and not again. An exception thrown there would reach the caller as a
 * TypeInitializationException, and later reads of Layout would fail in the same way. Table and
 * drawing have to change together, because a new ground character in the drawing has no block type
 * until the table gives it one.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>The rails lead past an oasis and through the canyon to the gold mine.</summary>
internal static class CactusRailway
{
    /// <summary>
    /// What a character means depends on the half of the cell it fills. In "Ko" the ground is K and
    /// o is a mark, while "oo" is plain o ground without a mark. The + is a mark too: ":+===="
    /// splits into ":+", "==" and "==", which is why the table has no entry for it. One extra
    /// character at the start of such a row would shift the pairs and make + a ground. Capitals
    /// count only as ground: TextMap.Top raises "XY" to Y = 1 but leaves ":Y" at 0, though both
    /// carry the mark Y.
    /// </summary>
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
                ['='] = Rock,
                ['.'] = Grass,
                ['~'] = Water,
                ['&'] = Lava,
                ['X'] = Clay,
                ['K'] = Coal,
            },
            """
                                                    KKKKKKKoKKKn
                                                KKKnKKKKKKKKKKKKKKKK
                                            KKKKKnKKKKooooooooooKKKK
                                          KoKnKKKKoooooooooooooooooo
                                          KoKKoooooooJogoooxoJoooboooo
                                        KKKKKKoooooooo________oooooooo
                                        KKKKoo&&&&oo_____!______oo&&&&oo
                                        KKKKon&&&&oo____________oo&&&&oo
                                        KKKKoo&&&&oo____________oo&&&&oo
                                        KKKKoo&&&&oo_______9____ooooooon
                                      KKKKKKoo&&&&oooo________oooooooo
                                    KKKKKK::ooooooooooo+===6oooooooooo
                                    KnKK::::::ooooooooo+=3==ooooonoooo
                              XYXX    :y:::Y:::Y::ooooo+====oooooooo
                            XYXXXn::::::::::::::,,,,,J,+====,,,Y,,
                            XXXX:::::::::Y::::,,,y,Y,,,+====,y,,,,
                          XYXXXX:Y:Y//:Y::::::,y,,,,,,,+=$==,,,,,y
                  XYXYXXXXXXXX:Y//////////////,,,y,,,,,+====,,,Y,,
                XYXXXyXXXYXX::///y//////////////,,,,,J,+====,,,,
              XXXXXX::::::::///Y//////////////////,,,,,+===3,,,,
              XYXX:::::::://///////////////Y////////,,,+====:::n
              XYXX:::+:+:+/+/+/+/+/+/+/+/+/+/+/+/+/+/+/+====::::
              XXXX:::+=============$=============$=========4:::Y
              XXXY:::+=======6===========3===============6==::::
            XYXXXX:::+===3::////////////////////////:::::::::::y
            XXXX:Y:::+=4==:::::n//////////////:::y:::::::y::::::
            XXXX:::::+====:::y:::::::g:::::::::y    :Y:::::n::
            XYXX:::::+====:::::y:::n:::f:::y::::
            XYXn::::/+=6==//:::::::::::Y::::::::
              XXXX::/+====///Y:::::::Y:::y::::::          :Y::::::::
              XXXX///+====////////::::::::::::            :::::Y:Y::::::
              XYXX///+===1/////////Y:::::::Y::          :::U::::....:::Q:Y::
              XXXX///+=3==/////Y////::::::::::::::    ::::::::.v.P~~~~..:n::
              XXXy///+====/y///a/////C:::::W:::::::Y:::Y::::.....v~~~~....:y::
            XYXXXX///+====//////////:::::::::::::::::::::n:n......~~~~...P::::
            XXXX/////+=$=====4=================3========::::...$...P.....P::
            XXXX/Y///+===============6=======3=======$==:n::::..........::::
            XYXY/////+/+/+/+/+/+/+/+:+:+:+:+:+:+:+:+====:::::Y:Y......:::Y
            XYXX/n////////////////:::::::::::::y:::+====:y:::::::::::Y::
                            /y//:::::Y::    :y:::n:+===1::::::::::::::
                                              :::::+====::::
                                              :Y:::+====::::
                                              :::::+====:::Y
                                              :Y:Z:+=3==:y::
                                                :::+====::::
                                                :::+====:::Y::
                                                :x:+====::::::
                                                :b:+=@==::::::
                                                :::+::::::::::
                                                :::::::::::Y
                                                    ::::::
            """
        );
}
