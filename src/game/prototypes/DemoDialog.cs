namespace Cobblestep.UI;

/// <summary>Three lines of Merlin's, round and round, with a pose for each.</summary>
public sealed class DemoDialog(Label dialog, Animator characterAnim, Image nextButton) : Component
{
    private static readonly DialogData[] TestDialog =
    [
        new("Hi! I'm merlin.", "Wave", Confirm: false),
        new("I need some help...", "Idle3", Confirm: true),
        new("Could you bring me a torch?", "Idle2", Confirm: false),
    ];

    private int dialogIndex;

    public Sprite HomeBaseSprite { get; init; } = Icons.Home;
    public Sprite ArrowSprite { get; init; } = Icons.ArrowRight;

    public void AdvanceDialog()
    {
        dialogIndex = (dialogIndex + 1) % TestDialog.Length;
        nextButton.Sprite = dialogIndex == TestDialog.Length - 1 ? HomeBaseSprite : ArrowSprite;
        ShowLine();
        if (TestDialog[dialogIndex].Confirm)
            ShowConfirmButton();
    }

    /// <summary>Uncovers the confirm control, which lies under the next button.</summary>
    public void ShowConfirmButton() => nextButton.Show(false);

    public void OnConfirmTap()
    {
        nextButton.Show(true);
        AdvanceDialog();
    }

    protected override void Start() => ShowLine();

    private void ShowLine()
    {
        dialog.Text = TestDialog[dialogIndex].Dialog;
        characterAnim.Play(TestDialog[dialogIndex].Pose);
    }

    private sealed record DialogData(string Dialog, string Pose, bool Confirm);
}
