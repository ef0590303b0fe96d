namespace Numbloom.Content;

/// <summary>
/// A model being drawn. A body comes first, then features. The head is drawn as a ball of radius 1 about the
/// origin whatever its real size, so that any face, ears or hat fit any creature.
/// </summary>
internal sealed partial class Figure(int detail)
{
    public const int HeadTilt = 19;

    private readonly ModelBuilder model = new(detail);
    private MeshBuilder? head;
    private Vector3 rump;

    public Gait Gait { get; private set; }
    public Color Coat { get; private set; }
    public Ellipsoid Torso { get; private set; }
    public Ellipsoid Skull { get; private set; }

    /// <summary>The radius of the shadow; with none it follows from the model's size.</summary>
    public float? Shadow { get; private set; }

    public MeshBuilder Body => model.Piece(Joints.Body);
    public MeshBuilder Head => head ?? throw new InvalidOperationException("The figure has no head yet.");

    /// <summary>The recipe of something that is one mesh and stands still.</summary>
    public static Action<Figure> Prop(Action<MeshBuilder> draw) => figure => draw(figure.Body);

    /// <summary>Likewise, for something too low or too thin to cast a shadow.</summary>
    public static Action<Figure> FlatProp(Action<MeshBuilder> draw) =>
        figure => figure.OnBody(draw).Shaded(0);

    public Figure Fire(Xyz foot, double height)
    {
        var flame = Piece(Joints.Flame, foot);
        using (flame.At(foot, scale: height))
            Motifs.Flame(flame);
        return this;
    }

    public Model Build() => model.Build();

    /// <summary>A moving piece that hangs on the body.</summary>
    public MeshBuilder Piece(string name, Xyz pivot = default)
    {
        _ = Body;
        return model.Piece(name, pivot, Joints.Body);
    }

    public Figure Moves(Gait gait) => With(() => Gait = gait);

    public Figure Sized(double scale) => With(() => model.Scale = scale);

    public Figure Shaded(double radius) => With(() => Shadow = (float)radius);

    public Figure When(bool condition, Action draw) => condition ? With(draw) : this;

    public Figure OnBody(Action<MeshBuilder> draw) => With(() => draw(Body));

    public Figure OnTorso(Action<MeshBuilder, Ellipsoid> draw) => With(() => draw(Body, Torso));

    public Figure OnHead(Action<MeshBuilder> draw) => With(() => draw(Head));

    /// <summary>Draws on the right of the head and mirrors it to the left.</summary>
    public Figure OnEachSide(Action<MeshBuilder> draw) => With(() => Head.Pair(() => draw(Head)));

    /// <summary>Heads tip back a little, because the world is seen from above.</summary>
    private void AddHead(Xyz centre, double radius, Color color, Xyz? shape = null)
    {
        head = Piece(Joints.Head, centre.Vector - Vector3.UnitY * (float)radius * .7f);
        head.At(centre, (-HeadTilt, 0, 0), radius);
        Skull = head.Ball(0, shape ?? (1.08, .96, .98), color, radius < .13 ? 10 : 12);
    }

    /// <summary>For creatures that are all head: the face goes on the body itself.</summary>
    public Figure Blob(Color color, Xyz centre, double radius, Xyz shape, Gait gait)
    {
        (Coat, Gait, head) = (color, gait, Piece(Joints.Head, centre));
        head.At(centre, scale: radius);
        Skull = head.Ball(0, shape, color, 14);
        return this;
    }

    private Figure With(Action draw)
    {
        draw();
        return this;
    }
}
