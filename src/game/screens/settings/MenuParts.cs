namespace Cobblestep.UI;

/// <summary>The tiles and lines of the settings, sound and pause menus.</summary>
internal static class MenuParts
{
    /// <summary>A big button that a child tells by its picture.</summary>
    public static Button Tile(Color color, Image picture, string caption, Action onClick) =>
        Ui.Button(
                color,
                Ui.Column(
                    gap: 4,
                    Ui.Box(picture).Sized(0, 132),
                    Ui.Label(Theme.Button with { Size = 24 }, caption)
                ),
                onClick
            )
            .Sized(212, 212)
            .Padded(10, 10, 10, 10 + Shapes.Lip);

    public static Button Tile(Color color, Sprite icon, string caption, Action onClick) =>
        Tile(color, Ui.Image(icon, 104), caption, onClick);

    /// <summary>One line of a menu: a picture and a name on the left, its control on the right.</summary>
    public static Image Setting(Color color, Sprite icon, string name, SceneObject control) =>
        Ui.Well(
                Ui.Row(gap: 18, Ui.Badge(color, icon, 68), Ui.Label(Theme.Body, name), Ui.Spring(), control)
                    .FillWidth()
            )
            .Padded(14, 0)
            .Sized(0, 88)
            .FillWidth();
}
