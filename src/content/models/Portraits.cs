using static Numbloom.Content.Joints;

namespace Numbloom.Content;

/// <summary>The pictures of the characters that stand beside what they say.</summary>
public static class Portraits
{
    private const int Pixels = 640;

    private static readonly Dictionary<string, (string Piece, Xyz Turn)[]> Poses = new()
    {
        ["Idle"] = [(Head, (13, 0, 0))],
        ["Wave"] = [(LeftArm, (0, 28, -88)), (Head, (13, 0, -12)), (Body, (0, 0, -3))],
        ["Surprised"] =
        [
            (LeftArm, (0, 20, -55)),
            (RightArm, (10, 0, 8)),
            (Head, (7, 0, 0)),
            (Body, (-5, 0, 0)),
        ],
        ["Looking"] = [(LeftArm, (-70, -30, -20)), (Head, (10, -16, 8)), (Body, (4, -4, 0))],
        ["Falling"] =
        [
            (LeftArm, (0, 25, -75)),
            (RightArm, (20, 0, 10)),
            (Head, (10, 0, -4)),
            (Body, (-8, 0, 20)),
            (LeftLeg, (-16, 0, 10)),
            (RightLeg, (0, 0, 30)),
        ],
    };

    /// <summary>Each is named for its speaker and its pose, as in "Gwen_Wave".</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. Of(GenericEntityType.Merlin, People.Merlin, height: 1.62f),
        .. Of(GenericEntityType.Gwen, People.Gwen, height: 1.3f),
    ];

    /// <summary>From the knees up: the counter hides the rest.</summary>
    public static Sprite ShopKeeper { get; } =
        Sprite.Photo(
            Pixels * 3 / 4,
            pixels =>
                new Design("ShopKeeper", People.ShopKeeper).Photograph(
                    pixels,
                    new Shot(Turn: -12, Pitch: 8)
                    {
                        Frame = (new(0, .7f), 1.16f),
                        Rim = .008f,
                        RimColor = Hues.Ink,
                    },
                    Poses["Wave"]
                )
        );

    private static IEnumerable<Sprite> Of(GenericEntityType speaker, Action<Figure> recipe, float height)
    {
        // One frame for all of a speaker's poses, so that they keep their size from line to line.
        var shot = new Shot(Turn: 10, Pitch: 10)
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
            yield return Sprite.Photo(
                Pixels,
                pixels => design.Photograph(pixels, shot, pose),
                $"{speaker}_{name}"
            );
        }
    }
}
