/*
 * Keeps the hero's pin on the map's active button. Each frame EndOfFrame reads that button from
 * MapController, moves a tiny pivot onto it and turns the pivot, which carries the pin round the
 * button. The portrait is turned back by the same angle. A tap on the pin opens the skin selection
 * of the home screen.
 */
namespace Cobblestep.UI;

/// <summary>
/// The hero's pin on the current level. It sways round the button, and hangs below one in the map's upper
/// half, while the portrait in it stays upright.
/// </summary>
public sealed class RotateAvatar : Component
{
    private const float PivotSize = 2;

    private static readonly Sprite Pin = Sprite.Art(
        120,
        144,
        p =>
            p.Toy(Paths.Circle(60, 60, 60) + "M84 104L60 138L36 104Z", Theme.Red, 1)
                .Fill(Paths.Circle(60, 60, 46), Theme.Cream)
    );

    private readonly Image maskRect;
    private float groupAngleZ;

    public RotateAvatar(Image portrait)
    {
        // The portrait belongs to the caller, who can go on changing its sprite. Here it is only
        // sized and placed in the pin.
        maskRect = portrait.Sized(88, 88).At(Anchor.Top, 0, 16);
        this.Sized(PivotSize, PivotSize)
            .At(Anchor.Left)
            .Holding(
                Ui.Tappable(Ui.Image(Pin), OnAvatarClick)
                    .Named("Hero")
                    .Holding(maskRect)
                    .At(Anchor.Bottom, 0, 54)
            );
    }

    public void OnAvatarClick()
    {
        // The home screen may be inactive while the map is up, so the search has to include
        // inactive objects.
        if (Scenes.Find<HomeBaseUI>(includeInactive: true) is not { } home)
        {
            EngineLog.Info("No BaseSimScreenUI found :(");
            return;
        }
        home.OpenSkinSelectWindow();
        EngineLog.Info("Opened Skin select");
    }

    protected override void EndOfFrame()
    {
        // Without a map or an active button the pin stays where it was.
        if (MapController.Instance?.ActiveButton is not { MapPosition: var spot })
            return;

        this.Widget().Offset = spot with { X = spot.X - PivotSize / 2 };
        // Closes a share of the remaining turn each frame: at 60 frames a second that is 1/30, or
        // 6 of the first 180 degrees. The cap of 1 stops a frame longer than half a second from
        // overshooting.
        groupAngleZ = float.Lerp(groupAngleZ, spot.Y > 0 ? 180 : 0, Math.Min(2 * Time.Delta, 1));
        // The sway of 5 degrees either way is added outside groupAngleZ, so it never feeds back
        // into the turn.
        var angle = groupAngleZ + 5 * (float)Math.Sin(2 * Time.Elapsed);
        Owner.LocalRotation = Spatial.Euler(0, 0, angle);
        maskRect.Owner.LocalRotation = Spatial.Euler(0, 0, -angle);
    }
}
