/*
 * Aims the tutorial's two hands, one at a control and the other at an entity. UpdatePointers runs
 * at the end of each redraw, hides both and then picks at most one target from the step and the
 * state of the game. While a hint is being spoken, a routine holds the hand back.
 */
namespace Cobblestep.UI;

// Showing the child what to tap next.
public sealed partial class Tutorial
{
    public void ShowTutorialPointer(TutorialElementType uiElementType)
    {
        if (Scenes.FindAll<TutorialElement>().Find(IsWanted) is { } element)
            uiPointer.PointAt(element);
        else
            ClientLog.Info(Tag, $"Could not find object for TutorialElementType: {uiElementType}");

        bool IsWanted(TutorialElement each) => each.Enabled && each.Identifier == uiElementType;
    }

    /// <summary>Points once the hint has been spoken, unless its step is over by then.</summary>
    public void ShowPointerDelayedBySpeech(TutorialElementType uiElementType, TutorialStep step)
    {
        StartRoutine(WaitAndPoint());

        IEnumerator<Wait> WaitAndPoint()
        {
            do yield return Wait.NextFrame;
            while (Step == step && IsSpeaking);
            // The wait also ends when the step changes, and the hand would then belong to a hint
            // that is gone.
            if (Step == step)
                ShowTutorialPointer(uiElementType);
        }
    }

    private void UpdatePointers()
    {
        // A wait begun by an earlier redraw could otherwise show a hand again after it is hidden
        // here.
        StopAllRoutines();
        uiPointer.Show(false);
        entityPointer.Show(false);

        if (Step == TutorialStep.Initial)
            PointAt(sim.GetEntity(GenericEntityType.Merlin));
        else if (Step == TutorialStep.LevelTapToMove && !sim.IsLevel)
            ShowTutorialPointer(TutorialElementType.PlayButton);
        else if (tutorialBox.Owner.Active)
            ShowPointerDelayedBySpeech(TutorialElementType.TutorialBoxNext, Step);
        else if (user.PlaysSinceWatering >= 1 && GrowWhenWatered.FirstWaitingIn(sim) is { } thirsty)
            PointAt(thirsty);
    }

    private void PointAt(GenericEntity? entity)
    {
        // SetTarget logs a null entity, and the hand then stays hidden.
        entityPointer.SetTarget(rendering, entity);
        entityPointer.Show(entity is not null);
    }
}
