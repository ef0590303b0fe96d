using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Soak;

/// <summary>Does the chores of the home island by taps, dragging the view to whatever is out of reach.</summary>
internal sealed class IslandBot(TestGame game, Random random)
{
    private static readonly string[] ShopTabs = ["Plants", "Animals", "Buildings", "Objects"];

    /// <returns>False when nothing asks for a tap.</returns>
    public bool DoAChore()
    {
        if (Chores().FirstOrDefault() is not { } chore)
            return false;
        Reach(chore);
        return true;
    }

    /// <summary>Picks something affordable from one shelf, which then waits on the island to be confirmed.</summary>
    public void GoShopping()
    {
        game.Tap("Shop");
        game.Wait(1);
        game.Tap(random.Pick(ShopTabs));
        var affordable = Scenes
            .FindAll<BuyItem>()
            .Where(card => card.Cost <= game.User.Inventory.GetResource(card.ResourceCostType))
            .Where(card => UiProbe.PressPoint(card.Widget()) is not null)
            .ToList();
        if (affordable.Count > 0)
            game.Tap(random.Pick(affordable));
        else
            game.Tap("Close");
        game.Wait(1);
    }

    public void BuyLand()
    {
        if (
            Scenes
                .FindAll<ExpansionUI>()
                .FirstOrDefault(sign =>
                    SimulationStats.GetExpansionCost(sign.ExpansionId) <= game.User.Inventory.Gold
                ) is
            { } affordable
        )
            Reach(affordable.Owner.GetInChildren<Button>()!);
    }

    private IEnumerable<Button> Chores()
    {
        IEnumerable<Component> askers =
        [
            .. Scenes.FindAll<BuyConfirmationUI>(),
            .. Scenes.FindAll<RewardBubbleRenderable>(),
            .. Scenes.FindAll<QuestNotifier>(),
            .. Scenes
                .FindAll<GrowWhenWateredUIRenderable>()
                .Where(plant => plant.Entity.GetComponent<GrowWhenWatered>()!.NeedsNextInteraction()),
            .. Scenes
                .FindAll<PetUIRenderable>()
                .Where(pet => pet.State == PetUIRenderable.PetState.ReadyToInteract)
                .Where(_ => game.User.Inventory.Food > 0),
        ];
        return askers
            .Select(asker =>
                asker.Owner.GetAllInChildren<Button>().LastOrDefault(button => button.Interactable)
            )
            .OfType<Button>();
    }

    private void Reach(Button button)
    {
        if (UiProbe.PressPoint(button) is { } point)
        {
            game.Tap(point);
            return;
        }

        var offset = Display.Size / 2 - PlaceOf(button);
        if (offset.Length() < 40)
            Uncover(button);
        else
            DragView(offset * Math.Min(1, 250 / offset.Length()));
    }

    // A widget that is pinned to the world is not laid out while it is far off the screen.
    private Vector2 PlaceOf(Button button)
    {
        for (var pin = button.Owner; pin.Parent is { } layer; pin = layer)
            if (layer.Get<WorldCanvas>() is not null)
                return game.ScreenPointOf(pin.Position);
        return button.ScreenRect.Center;
    }

    // What lies over it may want a tap too, or belong to a selected thing, or move aside in a closer view.
    private void Uncover(Button button) =>
        random.Pick<Action>([
            () => game.Tap(button.ScreenRect.Center),
            () => game.Tap(BareGround()),
            () => game.TurnWheel(BareGround(), random.Next(-3, 6)),
        ])();

    private void DragView(Vector2 by)
    {
        var from = BareGround();
        Input.Feed.MovePointer(from);
        Input.Feed.SetPointerDown(true);
        Input.Feed.MovePointer(from + by);
        // Holding still before letting go keeps the view from flying on.
        game.Step(4);
        Input.Feed.SetPointerDown(false);
        game.Step(2);
    }

    private Vector2 BareGround() =>
        Enumerable
            .Range(0, 500)
            .Select(_ => random.PointOnScreen())
            .FirstOrDefault(IsBareGround, Display.Size / 2);

    private static bool IsBareGround(Vector2 point) =>
        PointerRouter.WidgetAt(point) is null
        && Physics.Raycast(Camera.Main!.ScreenPointToRay(point), new RayHit[1]) == 0;
}
