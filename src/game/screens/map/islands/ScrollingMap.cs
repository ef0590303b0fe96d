/*
 * Lays the islands side by side in one scroll view and decides which of them are shown. The scroll
 * position runs from 0 to 1 and lives in the view, whether it is set directly or by GlideTo. At
 * the end of each frame that position is turned into a distance along the map, and each island is
 * told whether it is near.
 */
namespace Cobblestep.UI;

/// <summary>A chain of islands, each about a screen wide, that scrolls sideways over the sea.</summary>
public sealed class ScrollingMap : Component
{
    private const int IslandCount = 16;
    private const float GlideSeconds = 0.25f;

    // Enough for a bridge, which reaches beyond its island.
    private const float ViewMargin = 120;

    private readonly ScrollView view;
    private Routine? glide;

    public ScrollingMap()
    {
        Islands = [.. Enumerable.Range(0, IslandCount).Select(number => new MapIsland(number))];
        Content = Ui.Row(gap: 0, [.. Islands.Select(island => island.Owner)]);
        view = new ScrollView(Axis.Horizontal)
        {
            Content = Content,
            Sprite = Sprite.Block,
            Color = Theme.Sea,
        };
        this.Holding(view.Fill());
    }

    public IReadOnlyList<MapIsland> Islands { get; }
    public SceneObject Content { get; }
    public float Length => Islands.Count * IslandPlan.Width;

    /// <summary>0 shows the first island and 1 the last.</summary>
    public float NormalizedPosition
    {
        get => view.NormalizedPosition;
        set => view.NormalizedPosition = value;
    }

    public void GlideTo(float normalizedPosition)
    {
        // Two glides at once would both keep writing the position, so the old one stops first and
        // the new one starts from wherever it had got to.
        glide?.Stop();
        var from = NormalizedPosition;
        glide = StartRoutine(
            Flourish.Over(
                GlideSeconds,
                progress =>
                    NormalizedPosition = float.Lerp(from, normalizedPosition, Easing.QuadOut(progress))
            )
        );
    }

    protected override void EndOfFrame()
    {
        var halfView = UiSystem.Size.X / 2;
        // The view's middle stays half a view away from either end: position 0 gives halfView, and
        // 1 gives Length - halfView.
        var middle = float.Lerp(halfView, Length - halfView, NormalizedPosition);
        // At half a view plus half an island the two edges just touch; the margin keeps an island
        // shown a little beyond that.
        for (var i = 0; i < Islands.Count; i++)
            Islands[i]
                .SetNearView(
                    Math.Abs(Islands[i].Middle - middle) < halfView + IslandPlan.Width / 2 + ViewMargin
                );
    }
}
