namespace Numbloom.Content;

/// <summary>One look in the game. Its model and its icon are each made when first wanted, and then shared.</summary>
public sealed class Design
{
    private const int IconPixels = 256;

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
        Icon = Sprite.Photo(IconPixels, pixels => Photograph(pixels), name);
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
        if (
            (shadow ?? (size.X + size.Z) * (gait is Gait.Still or Gait.Chest ? .34f : .28f))
            is > 0
                and var radius
        )
            root.Add(new GroundDisc(radius));
        if (Motion.For(new Rig(model, root), gait) is { } animator)
            root.Add(animator);
        return root;
    }

    /// <summary>A square picture of a smoother copy of the model, with some of its pieces turned.</summary>
    public Picture Photograph(int pixels, Shot? shot = null, params (string Piece, Xyz Turn)[] pose)
    {
        var figure = Draw(detail: pixels > IconPixels ? 4 : 2);
        var model = figure.Build();
        var size = model.Max - model.Min;
        var chin = Figure.HeadTilt - 8;
        // Creatures are met at eye level, animals side-on and looking round; what lies flat is seen from above.
        (float Turn, float Pitch, Xyz Head) best = figure.Gait switch
        {
            Gait.Trot or Gait.Waddle => (44, 16, (chin, 12, 0)),
            Gait.Stride => (22, 16, (chin, 0, 0)),
            Gait.Twinkle => (22, 55, 0),
            Gait.Still or Gait.Chest => (22, size.Y < size.Z * .3f ? 50 : 24, 0),
            _ => (22, 20, 0),
        };
        shot ??= new Shot(best.Turn, best.Pitch) { Rim = .011f, RimColor = Hues.Ink };
        return Rasteriser.Render(model.Flatten([.. pose, (Joints.Head, best.Head)]), pixels, pixels, shot);
    }

    private Figure Draw(int detail)
    {
        var figure = new Figure(detail);
        recipe(figure);
        return figure;
    }
}
