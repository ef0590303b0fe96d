namespace Cobblestep.UI;

/// <summary>Pieces that the developer windows share. They are denser than those a child uses.</summary>
internal static class ToolParts
{
    public static Button Button(Color color, string text, Action onClick) =>
        Ui.Tappable(Ui.Label(Theme.Hud with { Size = 24 }, text), onClick)
            .Styled(color)
            .Sized(0, 64)
            .FillWidth()
            .Padded(12, 0, 12, Shapes.Lip);

    /// <summary>An opaque page for a pushed screen, with its title and the way back.</summary>
    public static Image Page(string title, Action onBack, SceneObject content) =>
        Ui.Image(Sprite.Block)
            .Tinted(Theme.Cream)
            .Fill()
            .Solid()
            .Padded(24)
            .Holding(
                Ui.Column(
                        gap: 16,
                        Ui.Row(
                                gap: 20,
                                Ui.IconButton(Theme.Red, Icons.ArrowLeft, onBack, size: 68).Named("Back"),
                                Ui.Label(Theme.Title, title),
                                Ui.Space(0, 1).FillWidth()
                            )
                            .FillWidth(),
                        content
                    )
                    .Fill()
            );
}
