/*
 * Steps through a list of dialog lines, showing each with the speaker's pose, its speech and
 * perhaps a reward. Initialize stores the list and moves to the first line. Each press of the next
 * button then runs AdvanceDialog, which moves on through TryToAdvanceDialog or, when no line is
 * left, calls the completion callback and pops the screen. The position in currDialogIndex decides
 * what CurrData, UpdateUI and Speak work on.
 */
namespace Cobblestep.UI;

/// <summary>What Merlin or Gwen has to say, shown and spoken one line at a time.</summary>
public sealed partial class DialogScreenUI : BaseScreenUI
{
    private const string Tag = nameof(DialogScreenUI);

    private readonly IReadOnlyList<Sprite> poses2D;
    private QuestInfo questInfo = null!;
    private List<DialogData>? dialogItems;
    private Action? onDialogComplete;
    /// <summary>
    /// Starts before the first line, so the first advance lands on index 0.
    /// </summary>
    private int currDialogIndex = -1;

    /// <param name="poses2D">The speakers' pictures, each named as in "Gwen_Wave".</param>
    public DialogScreenUI(IReadOnlyList<Sprite> poses2D)
    {
        this.poses2D = poses2D;
        LayOut();
    }

    /// <summary>
    /// Null when there is no list or the index lies outside it, as at -1.
    /// </summary>
    public DialogData? CurrData => dialogItems?.ElementAtOrDefault(currDialogIndex);

    /// <summary>
    /// With three lines this turns true at index 2. A null or empty list gives -1 &gt;= -1, so it
    /// counts as finished too.
    /// </summary>
    private bool IsOnLastLine => currDialogIndex >= (dialogItems?.Count ?? 0) - 1;

    public void Initialize(List<DialogData>? dialogItems, QuestInfo questInfo, Action? onDialogComplete)
    {
        (this.dialogItems, this.questInfo, this.onDialogComplete) = (
            dialogItems,
            questInfo,
            onDialogComplete
        );
        TryToAdvanceDialog();
    }

    public void AdvanceDialog()
    {
        if (TryToAdvanceDialog())
            return;
        // The callback runs while this screen is still on the stack; the pop comes after it.
        onDialogComplete?.Invoke();
        Screens.PopScreen(1);
    }

    public override void OnHide() => Game.Current.Speech.StopCurrentSpeech();

    public override void UpdateUI()
    {
        questGiverName.Text = DisplayStringUtil.GetDisplayName(GetQuestGiver());

        // An empty line stands in when there is none, so the widgets below can be set without null
        // checks.
        var line = CurrData ?? new DialogData();
        var hasCaption = !string.IsNullOrEmpty(line.CustomContinueText);
        textNextButton.Show(hasCaption);
        textNextButton.Text = line.CustomContinueText;
        nextButton.Show(!hasCaption);
        nextButton.Sprite = IsOnLastLine ? Icons.Home : Icons.ArrowRight;

        dialogText.Text = line.Dialog;
        rewardRoot.Show(line.ShowReward);
        // Only the quest's first reward is shown, even if it has several.
        if (line.ShowReward)
            (rewardIcon.Sprite, rewardName.Text) = Describe(questInfo.Rewards.FirstOrDefault());
    }

    private bool TryToAdvanceDialog()
    {
        // Returning false here makes AdvanceDialog finish and close the screen, so a dialog
        // without lines can still be left.
        if (dialogItems is not { Count: > 0 })
        {
            ClientLog.Error(Tag, "Dialog items is null or empty");
            return false;
        }
        if (IsOnLastLine)
            return false;

        // The index moves forward inside this expression, so Speak and UpdateUI below already see
        // the new line. For Merlin and Idle2 the name becomes "Merlin_Surprised"; if no picture
        // has that name, the previous one stays.
        var pose = $"{GetQuestGiver()}_{PoseName(dialogItems[++currDialogIndex].Pose)}";
        npcSprite.Sprite = poses2D.FirstOrDefault(picture => picture.Name == pose) ?? npcSprite.Sprite;
        Speak();
        UpdateUI();
        return true;
    }

    private void Speak()
    {
        // A line without prepared segments is spoken as one text-to-speech segment of its whole
        // text.
        if (CurrData is { } line)
            Game.Current.Speech.PlayTextSections(line.SpeechSegments ?? [SpeechSegment.TTS(line.Dialog)]);
    }

    private GenericEntityType GetQuestGiver() => QuestHelper.GiverOf(questInfo);

    private static string PoseName(PoseType pose) =>
        pose switch
        {
            PoseType.Wave => "Wave",
            PoseType.Idle2 => "Surprised",
            PoseType.Idle3 => "Looking",
            PoseType.Falling => "Falling",
            _ => "Idle",
        };

    /// <summary>
    /// A null reward, as from an empty reward list, matches the last case and gives no icon and the
    /// name "Unknown".
    /// </summary>
    private static (Sprite? Icon, string Name) Describe(QuestReward? reward) =>
        reward switch
        {
            BaseExpansionReward => (Game.Current.UISkin.BaseExpansionIcon, "More Land"),
            QuestItemReward item => (
                Game.Current.Visuals.GetIcon(item.ItemType, item.Level),
                DisplayStringUtil.GetDisplayName(item.ItemType, item.Level)
            ),
            ResourceReward resource => (
                Game.Current.Visuals.GetResourceIcon(resource.ResourceType),
                $"{resource.ResourceAmount} {DisplayStringUtil.GetDisplayName(resource.ResourceType)}"
            ),
            _ => (null, "Unknown"),
        };
}
