namespace Cobblestep.UI;

/// <summary>Crowns the child's hero for mastering a skill, then moves the math screen on.</summary>
public sealed class SkillMasteredAnim : UpdateableUI
{
    private const string Tag = nameof(SkillMasteredAnim);

    private readonly MathScreenUI mathScreen;
    private readonly Label skillsText = Ui.Label(Theme.Body with { Size = 36, MinSize = 28 }, wrap: true);
    private readonly Image playerAvatar = Ui.Image(null, 250);
    private readonly Image[] stars = [Ui.Image(Icons.Star, 84), Ui.Image(Icons.Star, 84)];
    private readonly Image crown = Ui.Image(Icons.Crown, 110);
    private readonly Image panel;

    public SkillMasteredAnim(MathScreenUI mathScreen)
    {
        this.mathScreen = mathScreen;
        var rays = Ui.Image(Shapes.Rays, 1100).Tinted(Theme.Gold.WithAlpha(0.7f)).At(Anchor.Center);
        rays.Owner.Add(new Spin(-18));
        Owner.AddChildren(
            new Scrim { Color = Theme.Violet },
            rays,
            panel = Ui.Window(
                    size: (720, 520),
                    Ui.Column(
                        gap: 12,
                        Ui.Row(
                            gap: 36,
                            stars[0].Rotated(14),
                            Ui.Box(
                                Ui.Image(Shapes.Circle, 260).Tinted(Theme.Sea.Lighter(0.5f)),
                                playerAvatar,
                                crown.At(Anchor.TopRight, -26, -26).Rotated(-24)
                            ),
                            stars[1].Rotated(-14)
                        ),
                        skillsText.Sized(640, 140)
                    ),
                    Ui.Heading(Ui.Label(Theme.Button, "Skill Mastered!"), Theme.Orange)
                )
                .Padded(40, 72, 40, 30)
        );
    }

    public void HandleAnimationEnd()
    {
        Owner.Destroy();
        mathScreen.OnAdvanceButton();
    }

    protected override void Start()
    {
        var soundManager = Game.Current.Audio;
        soundManager.PlaySound(
            ScreenSounds.Current.Mastery,
            soundManager.Groups.WorldMaster,
            ClientPrefs.GetInt(PreferenceType.WorldVolume) / 100f
        );
        StartRoutine(Celebrate());
    }

    protected override void UpdateElementUI()
    {
        var hero = Game.Current.User.PlayerAvatar;
        playerAvatar.Sprite = Game
            .Current.Visuals.GetDisplayData(hero.Body, hero.Gender, hero.SkinTone)
            ?.Icon;

        // The skill is still current, because its answer is only recorded when the math screen closes.
        var id = MathScreenUI.ProblemID;
        skillsText.Text = id is null ? "" : CurriculumStats.Instance.GetDescription(id.Value);
        ClientLog.Info(
            Tag,
            id is null
                ? "Null problem ID - can't look up its description"
                : $"Description: {skillsText.Text}; ID: {id}"
        );
    }

    private IEnumerator<Wait> Celebrate()
    {
        Flourish.PopIn(panel);
        Flourish.PopIn(stars[0], delay: 0.35f);
        Flourish.PopIn(stars[1], delay: 0.55f);
        Flourish.PopIn(crown, delay: 0.8f);
        for (var cheer = 0; cheer < 4; cheer++)
        {
            Owner.AddChild(new Confetti(count: 48, speed: 1050));
            Flourish.Bounce(playerAvatar);
            yield return Wait.Seconds(1);
        }
        HandleAnimationEnd();
    }
}
