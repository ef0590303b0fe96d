using Cobblestep.Simulation;
using Cobblestep.Simulation.LevelEditor;
using static Cobblestep.Simulation.Land.BlockType;

namespace Numbloom.Content;

/// <summary>Over the moats and through the gardens to the skeleton king's golden hall.</summary>
internal static class BlossomCastle
{
    public static LevelLayout Layout { get; } =
        LevelMap.Read(
            "Blossom Castle",
            SoundType.CasualGameMusic14,
            new()
            {
                ['.'] = Grass,
                [','] = GroundWGrass,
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
              XX///g////________////////
              XX//~~~~_____!______~~~~//
              XJ//~~~~_____*______~~~~/g
              XX//~~~~____________~~~~//
              XX//~~~~____________~~~~/g
              XJ//~~~~_______9____~~~~//
              XX//~~~~//________//~~~~//
              XX//~~~~////===6////~~~~//
              XX//////////====///$//////
              XX/////////J===3//////////
                        ###3####
              XOXX      ########
              XXXXXXXXXJ#####5##XJXXXXXJ
                XX////////====//////////            ,E,,,,,,,,,,
                XX//.E../$====//......//          ,w,,,,,I,,,E,I,,
                XX//...w//====//.e.e.e//        ,w,,,W,,,I,i,,,i,,,E
                XJ//....//====//....../L########,,,L,,,,,,,,,w,,,w,,
                XX//.E.w//=========6====#3######=$=======*=3,,,I,,,e
                XX//..../$=======6======########=========5==,,,,,,,,
                XJ//...w////////////////########,,,,,e,,====,u,,,,,i
                XX//.E..////.e...e...e//        ,,,,,,,,====,,,,,e,,
                XX//...w////.u.u.u.u.u//          ,,,e,,====,w,,,,
                XX//////////////////////            ,,,,=6==,w,,
                                                      ########
                                                      ########
                XOXX                                  ########
                XXXXXXXXXJXXXXXJXXXXXJXX              #####5##
                  XX.w...............w..          .....L=3==........
                  XX..~~~~~~...I...I...I..      ...u.E..====..~~~~~~..
                  XX..~~~~~~.............w      ...u...w====..~~~~~~..
                  XJ..~~~~~~.....e.e.e.e..######...u....====.i~~~~~~..
                  XX.i.....i=========3====######===5=====$==..........
                  XX...I....=======3======#6####============...e...E..
                  XJ.....i..=$==..........######...............e.....w
                  XX...w....====..........      ...u.u.u.u.u...e......
                  XX...I....====...w.w.w..      .........w.....e......
                      ...i..====.i......          ...w..............
                          #####5##
                          ########
                          ########
                        ,,,J====,,,,
                      ,E,,,,=3==,u,,,,
                      ,,,e,I====,,,,,w
                      ,,,,,,=*==,e,,,,
                      ,,,I,,====,,,,,,
                      ,I,,,,=@==,,,,,E
                      ,,,,,,,,,,,,,,,i
                        ,,,,,I,,,,,e
            """
        );
}
