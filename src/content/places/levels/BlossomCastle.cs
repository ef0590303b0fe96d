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
              XX///////g/J///J/g///g/g//
              XX////////________////////
              XX//~~~~_____!______~~~~//
              XJ/g~~~~_____*______~~~~//
              XX//~~~~____________~~~~//
              XX//~~~~____________~~~~//
              XJ//~~~~_______9____~~~~//
              XX//~~~~//________//~~~~//
              XX//~~~~////====////~~~~//
              XX//////////====//////////
              XX/g///////J=6==//////////
                        ########
              XOXX      ########
              XXXXXXXXXJ###$####XJXXXXXJ
                XX////////====///////g//            ,E,,,,,E,,,,
                XX//.E../g===3//......//          ,,,,,,,I,,,,,,,I
                XX//...w//=3==//.e.e.e/g        ,w,,,W,,,I,,,E,e,,,i
                XJ//....//====//....../L########,,,L,,,,,,,i,,,i,,,,
                XX//.E.w//===5=======$==#####6##=========*==,w,,,w,,
                XX//....//==============###6####=3=======$==,u,I,,,E
                XJ//...w////////////////########,,,,,e,,====,w,,,,,,
                XX//.E..////.e...e...e//        ,,,,,,,,===3,,,,,,,e
                XX//...w////.u.u.u.u.u//          ,,,e,,=5==,,,,,e
                XX///////g//////////////            ,e,,====,w,,
                                                      ########
                                                      ########
                XOXX                                  #####6##
                XXXXXXXXXJXXXXXJXXXXXJXX              ########
                  XX.w..................          .....L====.i......
                  XX..~~~~~~...I...I...I.w      ...u.E..=$==..~~~~~~..
                  XX..~~~~~~.........w....      ...u....====..~~~~~~..
                  XJ..~~~~~~.....e.e.e.e..######...u....===5..~~~~~~..
                  XX.i......=====3========#$####=========3==..........
                  XX...I...i===3=======6==######===5========...e...E..
                  XJ.....i..====..........######.............i.e.....w
                  XX...w....=$==.....w....      ...u.u.u.u.u...e...i..
                  XX...I....====...w.w.w..      ...............e......
                      ......====........          ...i.....w.w...w..
                          ########
                          #####5##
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
