using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>The rewards that wait to be collected in the running world.</summary>
    public List<RewardBubble> Bubbles =>
        [
            .. Sim
                .AllGenericEntities.Select(entity => entity.GetComponent<RewardBubble>())
                .OfType<RewardBubble>(),
        ];

    /// <summary>The tutorial's hint, while its box shows.</summary>
    public string? Hint => Find<TutorialBox>()?.Text;

    /// <summary>The widget of that kind which belongs to an entity.</summary>
    public T OverlayOf<T>(GenericEntity entity)
        where T : GenericEntityUIRenderable => Scenes.FindAll<T>().Single(widget => widget.Entity == entity);

    /// <summary>Taps a bubble once it has appeared, and waits until its reward has arrived.</summary>
    public void Collect(RewardBubble bubble)
    {
        var widget = OverlayOf<RewardBubbleRenderable>(bubble.Entity);
        WaitUntil(() => widget.Owner.LocalScale.X > 0.9f);
        Tap(widget);
        WaitUntil(() => !widget.Exists());
    }

    /// <summary>Collects every bubble that is on the screen, the topmost first.</summary>
    public void CollectBubbles()
    {
        var inReach = new Rect(0, 0, Display.Width, Display.Height - 150 * UiSystem.Scale);
        foreach (var bubble in Enumerable.Reverse(Bubbles))
            if (inReach.Contains(ScreenPointOf(bubble.Entity.Pos)))
                Collect(bubble);
    }

    /// <summary>Taps through the dialog that is open, or about to open.</summary>
    public void FinishDialog()
    {
        WaitUntil(() => Screen is DialogScreenUI);
        for (var dialog = Screen; Screen == dialog; )
            Tap("Continue");
    }

    /// <summary>Types a name on the naming screen that is open, or about to open, and confirms it.</summary>
    public void NamePet(string name)
    {
        WaitUntil(() => Screen is NamePetScreen);
        Step();
        while (TextField.Focused is { Text.Length: > 0 })
            Press(Key.Backspace);
        Type(name);
        Tap("Tick");
    }
}
