/*
 * Lays its flow children end to end along one axis and lets each use the full breadth of the
 * other. MeasureContent offers room to the rigid children first, then splits the rest among those
 * that fill. ArrangeContent relies on the Wanted sizes this leaves behind, so a measure must come
 * before it.
 */
namespace Numbloom.Engine;

/// <summary>A row from left to right or a column from top to bottom. Children that fill share what is left.</summary>
public sealed class StackPanel(Axis axis) : Widget
{
    private readonly int along = (int)axis;

    public float Gap { get; set; }

    private float Gaps => Gap * Math.Max(Flow.Count - 1, 0);

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        float used = Gaps;
        // Each child is offered what earlier ones left, so those that can wrap come last and
        // adapt. A fixed length counts as never yielding.
        for (var turn = Yield.Never; turn <= Yield.ByWrapping; turn++)
            foreach (var child in Flow)
                if (!child.Fills(along) && (child.FixedSize[along] > 0 ? Yield.Never : child.Yield) == turn)
                    used += MeasureChild(child, room[along] - used);

        int fillers = Rigid().Fillers;
        float largest = 0;
        foreach (var child in Flow)
            if (child.Fills(along))
                largest = Math.Max(largest, MeasureChild(child, (room[along] - used) / fillers));
        // Fillers later get equal shares, so each is counted at the largest: with 100 used and
        // fillers wanting 60 and 90, the stack asks for 280.
        return size.WithElement(along, used + largest * fillers);

        float MeasureChild(Widget child, float length)
        {
            // Room can run out before the last child, and a negative length is then offered as 0.
            size = Vector2.Max(size, child.Measure(room.WithElement(along, Math.Max(length, 0))));
            return child.Wanted[along];
        }
    }

    private protected override void ArrangeContent(Rect inner)
    {
        var (length, fillers) = Rigid();
        float spare = Math.Max(inner.Size[along] - length, 0);
        var block = inner.Size.WithElement(along, fillers > 0 ? length + spare : length);
        var center = Alignment.Seat(inner, block);
        float forward = axis == Axis.Horizontal ? 1 : -1;
        // The starting edge, left or top. Column children of 100 and 60 with a gap of 10, centred
        // on 0, start at 85 and get centres 35 and -55.
        float edge = center[along] - forward * block[along] / 2;
        foreach (var child in Flow)
        {
            float own = child.Fills(along) ? spare / fillers : child.Wanted[along];
            var slot = Rect.Around(
                center.WithElement(along, edge + forward * own / 2),
                block.WithElement(along, own)
            );
            child.ArrangeIn(slot, Alignment);
            edge += forward * (own + Gap);
        }
    }

    /// <summary>The length taken by the gaps and the children that don't fill, and how many do.</summary>
    private (float Length, int Fillers) Rigid()
    {
        var (length, fillers) = (Gaps, 0);
        foreach (var child in Flow)
            if (child.Fills(along))
                fillers++;
            else
                length += child.Wanted[along];
        return (length, fillers);
    }
}
