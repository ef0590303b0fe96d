/*
 * Draws one skill's values in a line of six cells over a tappable background. SetData stores the
 * record and the click handler, SetSelected stores the highlight, and both end in UpdateUI, which
 * writes the whole row again. Header and rows are built by the same Columns method, which keeps
 * their widths equal.
 */
namespace Cobblestep.UI;

/// <summary>One skill's record in the mastery inspector.</summary>
public sealed class MathProblemRow : Component
{
    private static readonly Color SelectedColor = new(1, 0.92f, 0.016f);
    private static readonly Color DeselectedColor = Color.White;

    private readonly Label idText = Ui.Label(Theme.Small);
    private readonly Label masteryText = Ui.Label(Theme.Small);
    private readonly Label correctStreakText = Ui.Label(Theme.Small);
    private readonly Label reviewText = Ui.Label(Theme.Small);
    private readonly Label frustrationLevelText = Ui.Label(Theme.Small);
    private readonly Label frustrationCooldownText = Ui.Label(Theme.Small);
    private readonly Image backgroundImage = Ui.Image(Shapes.Rounded(12)).Fill();

    private Action? onClicked;
    private bool selected;

    public MathProblemRow()
    {
        var cells = Columns(
            idText,
            masteryText,
            correctStreakText,
            reviewText,
            frustrationLevelText,
            frustrationCooldownText
        );
        this.Sized(0, 44)
            .FillWidth()
            .Holding(Ui.Tappable(backgroundImage.Holding(cells), OnRowClicked).Fill());
    }

    /// <summary>
    /// Null until SetData is called. SetSelected and UpdateUI read it, so SetData has to come first
    /// on a new row.
    /// </summary>
    public MasteryProblemData Data { get; private set; } = null!;

    /// <summary>The names of the columns, spaced as the rows are.</summary>
    public static Widget CreateHeader() =>
        Columns([
            .. ((string[])["Skill", "Mastery", "Streak", "Review", "Frustration", "Cooldown"]).Select(name =>
                Ui.Label(Theme.Hint, name)
            ),
        ]);

    public void SetData(MasteryProblemData data, Action? onClicked)
    {
        (Data, this.onClicked) = (data, onClicked);
        UpdateUI();
    }

    public void SetSelected(bool selected)
    {
        this.selected = selected;
        UpdateUI();
    }

    /// <summary>
    /// Copies the record's values into text, so a later change to the record shows only after
    /// another call.
    /// </summary>
    public void UpdateUI()
    {
        idText.Text = $"{Data.ID}";
        masteryText.Text = $"{Data.MasteryLevel}";
        correctStreakText.Text = $"{Data.CorrectStreak}";
        reviewText.Text = $"{Data.ReviewLevel}";
        frustrationLevelText.Text = $"{Data.FrustrationLevel}";
        frustrationCooldownText.Text = $"{Data.FrustrationCooldown}";
        backgroundImage.Color = selected ? SelectedColor : DeselectedColor;
    }

    public void OnRowClicked() => onClicked?.Invoke();

    /// <summary>
    /// The first cell takes the width that is left and the others get 128 each, so six cells
    /// reserve 5 × 128 = 640 for the numbers. At least one cell is needed, as cells[0] is read
    /// unconditionally.
    /// </summary>
    private static Widget Columns(params Label[] cells) =>
        Ui.Row(
                gap: 0,
                [
                    cells[0].FillWidth().Aligned(Anchor.Left),
                    .. cells[1..].Select(cell => cell.Sized(128, 0).Owner),
                ]
            )
            .FillWidth()
            .Padded(16, 0);
}
