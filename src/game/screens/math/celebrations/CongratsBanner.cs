namespace Cobblestep.UI;

/// <summary>Praise for a right answer, carried up the screen by two balloons. It lingers in the middle to be read.</summary>
public sealed class CongratsBanner : Component
{
    // Speeds are in units for each fixed step.
    private const float Acceleration = 0.25f;
    private const float SlowdownWindow = 110;
    private const float Slowdown = 0.11f;
    private const float RotationSpeed = 4;
    private const float Amplitude = 12;
    private const float OffScreen = 200;
    private const float BalloonSize = 200;
    private const float SpeechDelay = 0.35f;

    private static readonly RunLocal<string?> PrevText = new();

    private readonly Label phraseText = Ui.Label(Theme.Banner);
    private readonly Widget[] balloons =
    [
        Balloon(Theme.Red, Anchor.TopLeft),
        Balloon(Theme.Blue, Anchor.TopRight),
    ];
    private MathScreenUI? raisedBy;
    private float moveSpeed;

    public CongratsBanner()
    {
        var textBar = new Image { Sprite = Shapes.Button(Theme.Purple), TextRim = Theme.RimOn(Theme.Purple) }
            .AtLeast(560, 140)
            .Padded(104, 18, 104, 18 + Shapes.Lip)
            .Holding(
                phraseText,
                Ui.Image(Icons.Star, 64).At(Anchor.Left, 26, 3),
                Ui.Image(Icons.Star, 64).At(Anchor.Right, 26, 3)
            );
        BannerRoot = Owner.AddChild(Ui.Box(balloons[0], balloons[1], textBar));
        BannerRoot.LocalPosition = new Vector3(0, -Edge - BalloonSize / 2, 0);
    }

    // csharpier-ignore
    public static IReadOnlyList<string> Phrases { get; } =
    [
        "Correct!", "Great Job!", "Super!", "Keep It Up!", "Awesome!", "Well Done!", "Fantastic!", "You Rock!",
        "Sensational!", "You Did It!", "You're\na Genius!", "Math\nSuperstar!", "You're\nthe Best!", "Marvelous!",
        "Outstanding!", "You're\nthe Best!", "Amazing!", "Wonderful!", "You're\nBrilliant!", "You're\nSo Cool!",
        "Astonishing!", "Fabulous!", "Terrific!", "Dynamite!", "You're\nIncredible!",
    ];

    public SceneObject BannerRoot { get; }

    private static float Edge => UiSystem.Size.Y / 2 + OffScreen;

    // By the time the banner has left, the child may have pressed on and opened another problem.
    protected override void OnCreated() => raisedBy = Owner.Parent?.GetInChildren<MathScreenUI>();

    protected override void Start()
    {
        do phraseText.Text = Phrases[Chance.Range(0, Phrases.Count)];
        while (phraseText.Text == PrevText.Value);
        PrevText.Value = phraseText.Text;
        FEHelper.DelayAction(
            () => Game.Current.Speech.PlayTextSections(SpeechSegment.Key(phraseText.Text)),
            SpeechDelay,
            this
        );
    }

    protected override void Update()
    {
        // Shares of a fixed step keep the flight smooth at any frame rate.
        for (var steps = Time.Delta / Time.FixedDelta; steps > 0; steps--)
            Rise(Math.Min(steps, 1));
        Tilt(balloons[0], RotationSpeed * 0.7f);
        Tilt(balloons[1], RotationSpeed * -0.7f);

        if (BannerRoot.LocalPosition.Y < Edge)
            return;
        raisedBy.OrNull()?.OnAdvanceButton();
        Owner.Destroy();
    }

    private static void Tilt(Widget balloon, float rotationSpeed) =>
        balloon.Rotated(Amplitude * (float)Math.Sin(Time.Elapsed * rotationSpeed));

    /// <summary>A knot on the bar, about which a balloon swings on its string.</summary>
    private static Widget Balloon(Color color, Anchor corner) =>
        Ui.Box(Ui.Image(Icons.Balloon, BalloonSize).Tinted(color).At(Anchor.Bottom))
            .Sized(2, 2)
            .At(corner, 60, 14);

    private void Rise(float steps)
    {
        var isLingering = Math.Abs(BannerRoot.LocalPosition.Y) <= SlowdownWindow;
        BannerRoot.LocalPosition += Vector3.UnitY * moveSpeed * steps * (isLingering ? Slowdown : 1);
        moveSpeed += Acceleration * steps;
    }
}
