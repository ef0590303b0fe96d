namespace Numbloom.Content;

/// <summary>One look in the game. Its model and its icon are each made when first wanted, and then shared.</summary>
public sealed class Design
{
    private const int IconPixels = 256;

    private static readonly Shot IconShot = new() { Rim = .011f, RimColor = Hues.Ink };

    private readonly Action<Figure> recipe;
    private readonly Lazy<(Model Model, Gait Gait, float? Shadow)> built;

    internal Design(string name, Action<Figure> recipe)
    {
        (Name, this.recipe) = (name, recipe);
        built = new(() =>
        {
            var figure = Draw(detail: 1);
            return (figure.Build(), figure.Gait, figure.Shadow);
        });
        Icon = Sprite.From(() => Photograph(IconPixels), name);
    }

    public string Name { get; }
    public Model Model => built.Value.Model;
    public Sprite Icon { get; }

    /// <summary>A copy for the world, with its shadow and, if anything of it moves, its animator.</summary>
    public SceneObject Create()
    {
        var (model, gait, shadow) = built.Value;
        var root = new SceneObject(Name);
        var size = model.Max - model.Min;
        if ((shadow ?? (size.X + size.Z) * .27f) is > 0 and var radius)
            root.Add(new GroundDisc(radius));
        if (Motion.For(new Rig(model, root), gait) is { } animator)
            root.Add(animator);
        return root;
    }

    /// <summary>A square picture of a smoother copy of the model, with some of its pieces turned.</summary>
    public Picture Photograph(int pixels, Shot? shot = null, params (string Piece, Xyz Turn)[] pose)
    {
        var figure = Draw(detail: 2);
        var model = figure.Build();
        // What lies on the ground is seen from above; a creature is met at eye level, and lowers its chin.
        var size = model.Max - model.Min;
        var pitch =
            size.Y < size.Z * .3f ? 50
            : figure.Gait is Gait.Still or Gait.Chest ? 24
            : 16;
        var mesh = model.Flatten([
            .. pose,
            (
                Joints.Head,
                figure.Gait is Gait.Trot or Gait.Stride or Gait.Waddle
                    ? (4, figure.Gait == Gait.Stride ? 0 : 12, 0)
                    : default(Xyz)
            ),
        ]);
        return Rasteriser.Render(
            mesh,
            pixels,
            pixels,
            shot ?? IconShot with { Pitch = pitch, Turn = figure.Gait is Gait.Trot or Gait.Waddle ? 40 : 22 }
        );
    }

    private Figure Draw(int detail)
    {
        var figure = new Figure(detail);
        recipe(figure);
        return figure;
    }
}
