using Cobblestep.UI.Components;

namespace Numbloom.Testing;

/// <summary>
/// Plays the running level by taps, as a thorough child would: it beats every monster, opens every chest and
/// pops every bubble. It taps only what is on the screen and clear of the HUD, and walks to the rest.
/// </summary>
public sealed class LevelBot(TestGame game)
{
    private const float SecondsBetweenTaps = 0.3f;
    private const float GiveUpSeconds = 600;
    private const float PopInSeconds = 1;
    private const int Stride = 3;
    private const int ShoreSearch = 8;

    private readonly BaseSim level = game.Sim;

    /// <summary>How many wrong answers come before the right one, at every chest.</summary>
    public int Mistakes { get; init; }

    /// <summary>Plays until the big chest has opened and its prize waits to be claimed.</summary>
    public void Win()
    {
        PlayUntil(() => game.CanTap("Claim"));
        game.Wait(PopInSeconds);
    }

    public void PlayUntil(Func<bool> done)
    {
        for (var end = Time.UnscaledElapsed + GiveUpSeconds; !done(); game.Wait(SecondsBetweenTaps))
        {
            if (Time.UnscaledElapsed > end)
                throw new TimeoutException($"Stuck in {level.LevelName} as {level.Player}");
            Act();
        }
    }

    private void Act()
    {
        if (game.MathScreen is not null)
        {
            game.Answer(right: false, Mistakes);
            game.Answer(right: true);
        }
        else if (game.CanTap("Go!"))
            game.Tap("Go!");
        else if (BubbleInReach() is { } bubble)
            game.Tap(bubble);
        else if (level.GetFightLockedEntity() is { } enemy)
            TryTap(enemy.Pos);
        else if (level.Player.SimActions.IsEmpty)
            GoOn();
    }

    private static Vector2? BubbleInReach() =>
        Scenes
            .FindAll<RewardBubbleRenderable>()
            .Select(bubble => bubble.Owner.GetInChildren<Button>()!)
            .Where(balloon => balloon.Interactable)
            .Select(balloon => UiProbe.PressPoint(balloon))
            .FirstOrDefault(point => point is not null);

    private void GoOn()
    {
        if (!level.BlockMap.IsGround(level.Player.GridPos) && WadeAshore())
            return;
        var routes = LandShapes.RoutesFrom(level.Player.GridPos, level.BlockMap.IsGround);
        var goal =
            level
                .AllGenericEntities.Where(IsWorthVisiting)
                .MinBy(entity => routes.GetValueOrDefault(entity.GridPos)?.Length ?? int.MaxValue)
            ?? level.GetEntity(GenericEntityType.LevelChest)!;
        // A tap on a monster or a chest carries the hero over any water; a tap on the ground does not.
        if (!IsBubble(goal) && TryTap(goal.Pos + new Vector3(0, 0.3f, 0)))
            return;

        var ahead = routes.GetValueOrDefault(goal.GridPos) ?? [];
        foreach (var cell in ahead.Take(Stride).Reverse())
            if (TryTap(cell.ToVector()) && SetsOff())
                return;
    }

    // A fight or a walk cut short in the water leaves the hero where no route starts. A tap on the shore
    // carries him over the water to it.
    private bool WadeAshore()
    {
        var here = level.Player.GridPos;
        var around = Enumerable.Range(-ShoreSearch, 2 * ShoreSearch + 1);
        var shore = around
            .SelectMany(x => around.Select(z => here + new GridCell(x, 0, z)))
            .Where(level.BlockMap.IsGround)
            .OrderBy(cell => Vector3.Distance(cell.ToVector(), level.Player.Pos));
        foreach (var cell in shore)
            if (TryTap(cell.ToVector()) && SetsOff())
                return true;
        return false;
    }

    private bool SetsOff()
    {
        var from = level.Player.Pos;
        game.Wait(0.1f);
        return Vector3.Distance(from, level.Player.Pos) > 0.05f;
    }

    private static bool IsWorthVisiting(GenericEntity entity) =>
        entity.IsMonster || IsBubble(entity) || entity.GenericEntityType == GenericEntityType.Chest;

    private static bool IsBubble(GenericEntity entity) =>
        entity.GenericEntityType == GenericEntityType.RewardBubble;

    private bool TryTap(Vector3 worldPoint)
    {
        var point = game.ScreenPointOf(worldPoint);
        var isClear =
            new Rect(0, 0, Display.Width, Display.Height).Contains(point)
            && PointerRouter.WidgetAt(point) is null;
        if (isClear)
            game.Tap(point);
        return isClear;
    }
}
