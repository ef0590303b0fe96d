/*
 * Floats a tappable mark over a quest giver's model and restyles it as the quest's state changes.
 * Init has to run before the first Update, because without a model to follow the widget destroys
 * itself. From then on the giver's event drives Draw, while Update keeps the mark above the model,
 * until destruction ends the subscription.
 */
using Cobblestep.UI.WorldUI;

/// <summary>The mark over someone who has a quest to give, or a reward for one.</summary>
public sealed class QuestNotifier : Component
{
    private static readonly Color QuestAvailableColor = Theme.Orange;
    private static readonly Color ClaimReadyColor = Theme.Green;

    private readonly Image exclamationImage = Ui.Image(Shapes.Circle, 66);
    private readonly Image gift = Ui.Image(Icons.Gift, 46).At(Anchor.TopRight, -20, -12);
    private readonly Button mark;
    private QuestGiver? questGiver;
    private GenericEntityRenderable? questRenderable;

    public QuestNotifier()
    {
        mark = Overlay.Pin(exclamationImage, Icons.Exclamation, OnTapped).Holding(gift);
        Owner.AddChild(mark).Owner.Add(new Pulse());
    }

    public void Init(SimRendering rendering, QuestGiver questGiver, GenericEntityRenderable renderable)
    {
        (this.questGiver, questRenderable) = (questGiver, renderable);
        questGiver.OnQuestStateChange += Draw;
        Owner.Position = renderable.Top();
        // The event only reports later changes, so the present state is drawn by hand.
        Draw(questGiver.GetQuestState());
    }

    protected override void Update()
    {
        if (questRenderable.Exists())
            Owner.Position =
                questRenderable.Top() + new Vector3(0, 0.1f * (float)Math.Sin(Time.Elapsed * 3), 0);
        else
            Owner.Destroy();
    }

    protected override void OnDestroyed() => questGiver?.OnQuestStateChange -= Draw;

    private void Draw(QuestGiver.QuestState state)
    {
        var hasReward = state == QuestGiver.QuestState.QuestReadyToClaim;
        // Any state other than these two hides the mark.
        mark.Show(hasReward || state == QuestGiver.QuestState.ReadyToAssign);
        gift.Show(hasReward);
        // This image is the disc inside the pin, so setting its colour recolours the mark.
        exclamationImage.Color = hasReward ? ClaimReadyColor : QuestAvailableColor;
    }

    // A child aims for the mark as often as for whoever stands under it.
    private void OnTapped() => (questGiver as IDirectlyTappable)?.OnTap();
}
