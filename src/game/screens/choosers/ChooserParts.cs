namespace Cobblestep.UI;

/// <summary>What the choosers are built from. Each fills the screen, so that there is one thing to look at.</summary>
internal static class ChooserParts
{
    /// <summary>The backdrop, with the question written and spoken at the top.</summary>
    public static SceneObject Question(string title, string spoken, Action? onBack) =>
        Meadow
            .Backdrop(onBack)
            .AddChildren(
                Ui.Row(gap: 20, new SpokenPrompt(spoken), Ui.Label(Theme.Banner with { Size = 60 }, title))
                    .At(Anchor.Center, 0, 296)
            );

    /// <summary>The pick in the limelight, over the button that takes it.</summary>
    public static StackPanel Stage(Image preview, SceneObject caption, Action onConfirm) =>
        Ui.Column(
            gap: 14,
            Ui.Box(
                    Ui.Sunbeams(460).Tinted(Theme.White),
                    Ui.Image(Shapes.Glow, 380).Tinted(Theme.Cream).At(Anchor.Center),
                    preview.With(new PopIn(), new Bob())
                )
                .Sized(360, 330),
            Ui.Box(caption).Sized(360, 92),
            Ui.Image(Shapes.Rounded(40))
                .Padded(8)
                .Holding(
                    Ui.Button(
                            Theme.Green,
                            Icons.Tick,
                            Ui.Label(Theme.Button with { Size = 52 }, "OK"),
                            onConfirm
                        )
                        .Sized(270, 100)
                )
                .With(new Pulse(0.025f))
        );

    /// <summary>The stage on the left, and the things to pick from on the right.</summary>
    public static StackPanel Picker(StackPanel stage, SceneObject list) =>
        Ui.Row(gap: 40, stage, Ui.Window(size: (790, 570), Ui.ScrollView(list)).Padded(14, 14, 14, 24))
            .At(Anchor.Center, 0, -48);

    /// <summary>Shows a new pick with a hop.</summary>
    public static void Present(Image preview, Sprite? icon)
    {
        if (preview.Sprite == icon)
            return;
        preview.Sprite = icon;
        preview.Owner.Get<PopIn>()?.Replay();
    }

    public static void PlayConfirmSound() =>
        AudioSource.PlayOnce(Game.Current.Sounds.GetClip(SoundType.UIPress));
}
