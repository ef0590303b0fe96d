using static Numbloom.Content.Joints;

namespace Numbloom.Content;

/// <summary>The pictures of Merlin and Gwen that stand beside what they say.</summary>
public static class Portraits
{
    private const int Pixels = 640;

    private static readonly Dictionary<string, (string Piece, Xyz Turn)[]> Poses = new()
    {
        ["Idle"] = [(Head, (6, 0, 0))],
        ["Wave"] = [(LeftArm, (-15, 0, -112)), (Head, (6, 0, -9)), (Body, (0, 0, -3))],
        ["Surprised"] =
        [
            (LeftArm, (-35, 0, -80)),
            (RightArm, (-20, 0, 32)),
            (Head, (-2, 0, 0)),
            (Body, (-5, 0, 0)),
        ],
        ["Looking"] = [(LeftArm, (-75, -35, -20)), (Head, (2, -24, 8)), (Body, (5, -6, 0))],
        ["Falling"] =
        [
            (LeftArm, (0, 0, -105)),
            (RightArm, (0, 0, 55)),
            (Body, (-12, 0, 22)),
            (LeftLeg, (-50, 0, 5)),
            (RightLeg, (-25, 0, 40)),
        ],
    };

    /// <summary>Each is named for its speaker and its pose, as in "Gwen_Wave".</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. Of(GenericEntityType.Merlin, People.Merlin, height: 1.62f),
        .. Of(GenericEntityType.Gwen, People.Gwen, height: 1.3f),
    ];

    private static IEnumerable<Sprite> Of(GenericEntityType speaker, Action<Figure> recipe, float height)
    {
        // One frame for all of a speaker's poses, so that they keep their size from line to line.
        var shot = new Shot(Turn: 16, Pitch: 10)
        {
            Frame = (new(0, height * .46f), height),
            Rim = .006f,
            RimColor = Hues.Ink,
        };
        foreach (var (name, pose) in Poses)
        {
            var design = new Design(
                name,
                figure => recipe(figure.Feeling(startled: name is "Surprised" or "Falling"))
            );
            yield return Sprite.From(() => design.Photograph(Pixels, shot, pose), $"{speaker}_{name}");
        }
    }
}
