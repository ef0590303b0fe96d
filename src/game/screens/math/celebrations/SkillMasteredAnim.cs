/*
 * Covers the math screen with a celebration that runs by itself and then hands control back. Start
 * plays the sound and launches the Celebrate routine, while UpdateElementUI fills in the avatar
 * and the skill's description. When the routine ends, HandleAnimationEnd removes the overlay and
 * advances the math screen given to the constructor.
 */
namespace Cobblestep.UI;

/// <summary>Crowns the child's hero for mastering a skill, then moves the math screen on.</summary>
public sealed class SkillMasteredAnim : UpdateableUI
{
    private const string Tag = nameof(SkillMasteredAnim);

    private readonly MathScreenUI mathScreen;
    private readonly Label skillsText = Ui.Label(Theme.Body with { Size = 36, MinSize = 28 }, wrap: true);
    /// <summary>
    /// Has no sprite until UpdateElementUI sets the child's avatar.
    /// </summary>
    private readonly Image playerAvatar = Ui.Image(null, 250);

    public SkillMasteredAnim(MathScreenUI mathScreen)
    {
        this.mathScreen = mathScreen;
        // The pop-ins are staggered at 0.35, 0.55 and 0.8 seconds, so the crown lands last, within
        // the first cheer.
        Owner.AddChildren(
            new Scrim { Color = Theme.Violet },
            Ui.Sunbeams(1100).Tinted(Theme.Gold.WithAlpha(0.7f)),
            Ui.TitledWindow(
                "Skill Mastered!",
                Theme.Orange,
                width: 736,
                Ui.Column(
                    gap: 12,
                    Ui.Row(
                        gap: 36,
                        Ui.Image(Icons.Star, 84).Rotated(14).With(new PopIn(delay: 0.35f)),
                        Ui.Box(
                            Ui.Image(Shapes.Circle, 260).Tinted(Theme.Sea.Lighter(0.5f)),
                            playerAvatar,
                            Ui.Image(Icons.Crown, 110)
                                .At(Anchor.TopRight, -26, -26)
                                .Rotated(-24)
                                .With(new PopIn(delay: 0.8f))
                        ),
                        Ui.Image(Icons.Star, 84).Rotated(-14).With(new PopIn(delay: 0.55f))
                    ),
                    skillsText.Sized(640, 140)
                )
            )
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
        // The volume preference is a percentage, so 80 is passed on as 0.8.
        soundManager.PlaySound(
            ScreenSounds.Current.Mastery,
            soundManager.Groups.WorldMaster,
            ClientPrefs.GetInt(PreferenceType.WorldVolume) / 100f
        );
        StartRoutine(Celebrate());
    }

    protected override void UpdateElementUI()
    {
        playerAvatar.Sprite = Game.Current.Visuals.IconOf(Game.Current.User.PlayerAvatar);

        // The skill is still current, because its answer is only recorded when the math screen closes.
        var id = MathScreenUI.ProblemID;
        // Without a current problem the text is left empty and the log says why, while the
        // celebration carries on.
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
        // Four cheers a second apart keep the overlay up for about 4 seconds. Confetti lives 1.5
        // seconds, so each burst overlaps the next, and the last is cut short with the overlay.
        for (var cheer = 0; cheer < 4; cheer++)
        {
            Owner.AddChild(new Confetti(count: 48, speed: 1050));
            Flourish.Bounce(playerAvatar);
            yield return Wait.Seconds(1);
        }
        HandleAnimationEnd();
    }
}
