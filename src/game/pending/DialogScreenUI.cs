/*
 * Accepts dialog and tutorial calls without acting on them; Initialize returns without invoking
 * onComplete.
 */
namespace Cobblestep.UI;

public sealed class DialogScreenUI : BaseScreenUI
{
    public void Initialize(List<DialogData> lines, QuestInfo quest, Action onComplete) { }
}

public sealed class UpgradeRequiredScreen : Component;

public sealed class Tutorial : Component
{
    public void MarkDirty() { }

    public void OnLevelGoalClosed() { }
}
