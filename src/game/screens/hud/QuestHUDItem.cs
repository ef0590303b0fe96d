/*
 * Shows one quest's text, progress bar and icon, and answers a tap on it. SetData must come before
 * the first Update, which reads the quest. From then on Update compares the quest's progress with
 * the bar and calls Redraw when they differ, until the bar is full; after that it only animates
 * the glow. A tap explains an unfinished quest, or offers to visit the giver of a finished one,
 * which leads through VisitGiver to TapQuestGiver.
 */
namespace Cobblestep.UI;

/// <summary>One assigned quest on the HUD, with its progress. It glows once the reward can be fetched.</summary>
public sealed class QuestHUDItem : Component
{
    private const float GlowAnimLength = 2;

    private static readonly Color QuestGlowLow = Theme.Gold.WithAlpha(0.25f);
    private static readonly Color QuestGlowHigh = Theme.Gold;
    private static readonly Sprite GreenProgressFill = Shapes.Bar(Theme.Green);
    /// <summary>
    /// Task types without an entry here get the scroll when the icon is looked up.
    /// </summary>
    private static readonly Dictionary<GenericQuestTaskType, Sprite> TaskIcons = new()
    {
        [GenericQuestTaskType.DefeatXMonsters] = Icons.Monster,
        [GenericQuestTaskType.OpenXChests] = Icons.Chest,
        [GenericQuestTaskType.BeatXLevels] = Icons.Flag,
        [GenericQuestTaskType.FindXSecrets] = Icons.Magnifier,
    };

    private readonly Label questDescriptionText;
    private readonly Label progressText;
    private readonly Image progressFill;
    private readonly Image questImage;
    private readonly Image questGlow;

    private AssignedQuest quest = null!;
    private ConfirmationWindow? activeQuitWindow;
    private float currGlowAnimTime;

    public QuestHUDItem() =>
        this.Holding(
            Ui.Tappable(
                    Ui.Card(
                            Theme.Cream,
                            Ui.Row(
                                gap: 10,
                                questImage = Ui.Image(null, 56),
                                Ui.Column(
                                    gap: 4,
                                    questDescriptionText = Ui.Label(Theme.Small),
                                    Ui.ProgressBar(Theme.Orange, out progressFill)
                                        .Sized(216, 30)
                                        .Holding(progressText = Ui.Label(Theme.Small with { Size = 20 }))
                                )
                            )
                        )
                        .Padded(12, 8, 16, 15)
                        .Holding(
                            questGlow = Ui.Image(Shapes.Outline(26, 7)).Fill().At(Anchor.Center, -4, -4)
                        ),
                    OnHUDTap
                )
                .Named("Quest")
        );

    /// <summary>
    /// Only the first task is shown, and the list must not be empty. With several tasks SetData
    /// logs an error but still shows the first.
    /// </summary>
    private QuestTaskProgress Progress => quest.Progress.TaskProgresses[0];
    private bool IsDaily => QuestHelper.IsDailyQuest(quest.Info.QuestId);
    /// <summary>
    /// Read from the bar and not from the quest, so it is only as fresh as the last Redraw.
    /// </summary>
    private bool Completed => progressFill.FillAmount >= 1;
    private GenericEntityType Giver => QuestHelper.GiverOf(quest.Info);

    public void SetData(AssignedQuest quest)
    {
        this.quest = quest;
        if (quest.Progress.TaskProgresses.Count > 1)
            EngineLog.Error("This UI only supports a single task");
        Redraw();
    }

    public void OnHUDTap()
    {
        // While the visit question is open, further taps are dropped and no second window appears.
        if (activeQuitWindow.Exists())
            return;
        var giverName = DisplayStringUtil.GetDisplayName(Giver);
        if (Completed)
            activeQuitWindow = ScreenManager.Instance.Confirm(
                $"Visit {giverName}?",
                "Are you sure?",
                VisitGiver
            );
        else
            ScreenManager.Instance.ShowMessage(
                IsDaily ? "Daily Quest" : "Merlin Quest",
                $"{questDescriptionText.Text} to earn a reward from {giverName}!"
            );
    }

    /// <summary>
    /// Does nothing if the giver isn't in the simulation or has no component that can be tapped.
    /// </summary>
    public void TapQuestGiver() =>
        Game.Current.YourSim.GetEntity(Giver)?.GetComponent<IDirectlyTappable>()?.OnTap();

    protected override void Update()
    {
        // The progress is polled, but text and pictures are rewritten only when the fraction has
        // changed. A full bar ends the polling, and only SetData redraws it after that.
        if (Progress.GetProgress() != progressFill.FillAmount && !Completed)
            Redraw();
        if (!Completed)
            return;
        currGlowAnimTime = (currGlowAnimTime + Time.Delta) % GlowAnimLength;
        // Runs from 1 down to 0 and back within the 2 seconds: at 0 s it is |0 - 0.5| × 2 = 1, the
        // faint colour; at 0.5 s it is 0.5; at 1 s it is 0, full gold. Both ends meet at 1, so the
        // wrap makes no jump.
        var lowness = MathF.Abs(currGlowAnimTime / GlowAnimLength - 0.5f) * 2;
        questGlow.Color = Color.Lerp(QuestGlowHigh, QuestGlowLow, lowness);
    }

    private void Redraw()
    {
        // Must come first, because Completed reads this value and the icon, the glow and the bar
        // colour below depend on it.
        progressFill.FillAmount = Progress.GetProgress();
        progressText.Text = Progress.GetProgressString();
        questDescriptionText.Text = Progress.Task.GetTaskString();
        // A finished daily quest shows a gift and any other finished quest a scroll. An unfinished
        // one takes the icon of its task type, or the scroll if its task is of another class or
        // has no icon listed.
        questImage.Sprite = (Completed, Progress.Task) switch
        {
            (true, _) when IsDaily => Icons.Gift,
            (false, GenericQuestTypeTask task) => TaskIcons.GetValueOrDefault(task.TaskType, Icons.Scroll),
            _ => Icons.Scroll,
        };
        questGlow.Show(Completed);
        if (Completed)
            progressFill.Sprite = GreenProgressFill;
    }

    private void VisitGiver()
    {
        var screens = ScreenManager.Instance;
        // The window that asked silences all speech as it closes, which would cut off the giver's first line.
        if (screens.CurrentScreen?.BaseScreenUI is HomeBaseUI home)
            FEHelper.DelayActionNextFrame(TapQuestGiver, home);
        else
            screens.ShowHomeBase();
    }
}
