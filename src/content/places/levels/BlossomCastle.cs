/*
 * Turns a drawing made of characters into the layout of the level titled "Blossom Castle".
 * LevelMap.Read receives the title, the music, a table of ground characters and the drawing in one
 * call, and its result is stored in Layout when the class is initialised, so readers of Layout
 * share that one object. The drawing is in TextMap's notation: the first character of a cell is
 * its ground, and the second, where it differs, is a mark. The table translates only the ground.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>Over the moats and through the gardens to the skeleton king's golden hall.</summary>
internal static class BlossomCastle
{
    /// <summary>
    /// By TextMap's rules the @ may fill either half of its cell: here it is at index 17 of its
    /// row, and 17 / 2 gives column 8, the same as for the = at index 16. Its row has index 48 and
    /// up is +z, so the row of the !, index 4, has z = 48 - 4 = 44. That ! is at index 15, column
    /// 7, hence x = 7 - 8 = -1. Rows added above the @ move no existing cell, since coordinates are
    /// counted from it.
    /// </summary>
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Blossom Castle",
            SoundType.CasualGameMusic14,
            new()
            {
                ['.'] = Grass,
                [','] = GroundWGrass,
                ['f'] = GroundWGrass2,
                ['/'] = Quarter,
                ['='] = HalfLight,
                ['_'] = Gold,
                ['#'] = Bridge,
                ['~'] = Water,
                ['X'] = HalfDark,
            },
            """
            XXXX        XXXOXX        XOXX
            XXXOXXXXXJXXXXXXXXXXXJXXXXXXXX
              XX///////g/J///J/g////////
              XX////////________////////
              XX//~~~~_____!______~~~~/g
              XJ//~~~~_____*______~~~~//
              XX//~~~~____________~~~~//
              XX//~~~~____________~~~~//
              XJ//~~~~_______9____~~~~//
              XX/g~~~~/g________//~~~~//
              XX//~~~~////===6////~~~~//
              XX//////////====///$//////
              XX/////////J===3//////////
                        ###3####
              XOXX      ########
              XXXXXXXXXJ#####5##XJXXXXXJ
                XX////////====//////////            ,,,,,,,,,,,I
                XX//.E../$====//......//          ,,,,,E,,,,,E,,,,
                XX//...w//====//.e.e.e//        ,,,,,W,,,,,I,,,i,,,i
                XJ//....//====//....../L########,,,L,,,u,,,,,u,,,w,,
                XX//.E.w//=========6====#3######=$=======*=3,,,,,,,,
                XX//..../$=======6======########=========5==,,,u,,,,
                XJ//...w////////////////########,i,,,,,,====,i,,,e,,
                XX//.E..////.e...e...e//        ,e,,,,,,====,,,w,,,e
                XX//...w///g.u.u.u.u.u//          ,,,i,,====,,,,,i
                XX//////////////////////            ,,,,=6==,,,w
                                                      ########
                                                      ########
                XOXX                                  ########
                XXXXXXXXXJXXXXXJXXXXXJXX              #####5##
                  XX....................          .....L=3==.....i..
                  XX..~~~~~~...I...I...I..      ...u.E..====..~~~~~~..
                  XX..~~~~~~..............      ...u...w====..~~~~~~..
                  XJ..~~~~~~.....e.e.e.e..######...u...i====..~~~~~~..
                  XX........=========3====######===5=====$==.........i
                  XX...I....=======3======#6####============...e...E..
                  XJ...w....=$==.i........######...w........fffeffff..
                  XX........====ffffffff.w      ...u.u.u.u.ufffeffff..
                  XX...I....====fffwfwfw..      ..fffffffffffffeffff.w
                      ...w..====ffffffff          ffffffffff........
                          #####5##
                          ########
                          ########
                        ,,,J====,,,E
                      ,I,,,,=3==,i,,,e
                      ,,,,,I====,e,,,,
                      ,,,I,,=*==,,,i,,
                      ,E,,,,====,w,,,,
                      ,I,,,,=@==,,,,,,
                      ,I,,,,,,,,,e,,,i
                        ,,,,,,,,,,,,
            """
        );
}
