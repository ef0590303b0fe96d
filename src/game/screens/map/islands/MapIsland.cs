/*
 * Holds one island's level buttons from the start and puts off its scenery until the island first
 * comes near the view. The constructor makes the plan, an empty land and the buttons; SetNearView,
 * which ScrollingMap calls each frame, fills the land once through AddScenery and afterwards just
 * shows or hides the contents. Spots are measured from the island's centre with Y growing
 * downwards, and Placed flips Y for the widgets.
 */
namespace Cobblestep.UI;

/// <summary>One stretch of the level map. Its scenery is only made, and only runs, near the view.</summary>
public sealed class MapIsland : Component
{
    private static readonly Vector2[] Waves =
    [
        new(-690, -250),
        new(660, -180),
        new(-670, 240),
        new(690, 300),
        new(-380, -410),
        new(40, -450),
        new(430, -400),
        new(-300, 440),
        new(120, 400),
        new(480, 450),
    ];

    private readonly IslandPlan plan;
    /// <summary>
    /// Goes into contents before the buttons, so that it lies beneath them. While it has no
    /// children, the scenery has still to be made.
    /// </summary>
    private readonly Widget land = Ui.Box().At(Anchor.Center);
    private readonly Widget contents = Ui.Box().Fill().Hidden();

    public MapIsland(int number)
    {
        plan = new(number);
        LevelButtons = [.. Enumerable.Range(0, IslandPlan.Levels).Select(NewButton)];
        this.Sized(IslandPlan.Width, IslandPlan.Height).Holding(contents.Holding(land));
        foreach (var button in LevelButtons)
            contents.Holding(button);
    }

    public IReadOnlyList<LevelButton> LevelButtons { get; }

    /// <summary>The distance of its centre from the map's left end.</summary>
    public float Middle => (plan.Number + 0.5f) * IslandPlan.Width;

    public void SetNearView(bool isNear)
    {
        if (isNear && land.Owner.Children.Count == 0)
            AddScenery();
        contents.Show(isNear);
    }

    private static T Placed<T>(T part, Vector2 spot)
        where T : Component => part.At(Anchor.Center, spot.X, -spot.Y);

    /// <summary>
    /// Needs the plan to be set. MapPosition counts X from the map's left end: on island 2, a spot
    /// with X 0 lies 2.5 island widths along.
    /// </summary>
    private LevelButton NewButton(int index)
    {
        var spot = plan.LevelSpot(index);
        return Placed(new LevelButton { MapPosition = new(Middle + spot.X, -spot.Y) }, spot);
    }

    /// <summary>
    /// What is added later lies over what came before: the painted ground, then the bridge, the
    /// waves and the props, which arrive sorted from back to front.
    /// </summary>
    private void AddScenery()
    {
        var scenery = new IslandScenery(plan);
        land.Holding(
            new Painting(p => IslandArt.Paint(p, plan, scenery)).Sized(IslandPlan.Width, IslandPlan.Height)
        );
        // Each bridge belongs to the later island, so that it lies over both shores.
        if (plan.Number > 0)
            land.Holding(Placed(Ui.Image(IslandArt.Bridge), new(-IslandPlan.Width / 2, 2)));
        foreach (var spot in Waves)
            land.Holding(
                Placed(Ui.Image(IslandArt.Wave), spot).With(new Bob(height: 4, radiansPerSecond: 1.5f))
            );
        foreach (var prop in scenery.Props)
            land.Holding(
                Placed(
                    Ui.Image(Game.Current.Visuals.GetIcon(prop.Type, 0)?.Prepared(), prop.Size),
                    prop.Center
                )
            );
    }
}
