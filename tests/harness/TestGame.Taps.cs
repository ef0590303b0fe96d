namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>Every text on the screen.</summary>
    public List<string> Texts => UiProbe.Texts();

    /// <summary>Whether a control with that caption, icon name or object name would take a press now.</summary>
    public bool CanTap(string control) => UiProbe.Control(control) is not null;

    /// <summary>Taps the control with that caption, icon name or object name, once it can be reached.</summary>
    public void Tap(string control)
    {
        WaitUntil(
            () => CanTap(control),
            seconds: 5,
            $"\"{control}\" can be tapped among: {string.Join(" | ", Texts)}"
        );
        Tap(UiProbe.Control(control)!);
    }

    /// <summary>Taps a control, or the one in or around a component, once it can be reached and holds still.</summary>
    public void Tap(Component control)
    {
        Vector2? point = null;
        WaitUntil(HoldsStill, seconds: 5, $"{control.Owner} can be tapped");
        Tap(point!.Value);

        bool HoldsStill()
        {
            var before = point;
            point = UiProbe.PressPoint(control.Widget());
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 3;
        }
    }

    /// <summary>Taps the body of something in the world, wherever the camera shows it now.</summary>
    public void Tap(GenericEntity entity) => Tap(ScreenPointOf(entity.Pos + new Vector3(0, 0.3f, 0)));

    public Vector2 ScreenPointOf(Vector3 worldPoint) =>
        Camera.Main!.WorldToScreenPoint(worldPoint).AsVector2();

    public GenericEntity Nearest(GenericEntityType type) =>
        Sim.AllGenericEntities.Where(entity => entity.GenericEntityType == type)
            .MinBy(entity => Vector3.DistanceSquared(entity.Pos, Sim.Player.Pos))
        ?? throw new InvalidOperationException($"There is no {type} in this world.");
}
