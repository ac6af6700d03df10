/*
 * Measures and arranges children along its main axis by adding them up, and across it by the
 * largest or by alignment. Along the axis, spare room goes to flexible children, and in a row that
 * is too short the ones that fit their content shrink.
 */
namespace Brimfrost.Engine;

/// <summary>A row or a column.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    /// <summary>Where the children stand across the direction.</summary>
    public Align Align { get; set; } = Align.Stretch;

    /// <summary>Where they stand along it, when none is flexible.</summary>
    public Align Justify { get; set; }

    private int MainAxis => Vertical ? 1 : 0;

    private protected override float MeasureContent(int axis)
    {
        float largest = 0, rigid = 0, flex = 0, perFlex = 0;
        foreach (var child in Rect.Flow)
        {
            var wanted = child.Wanted[axis];
            largest = MathF.Max(largest, wanted);
            if (child.Flex > 0)
                (flex, perFlex) = (flex + child.Flex, MathF.Max(perFlex, wanted / child.Flex));
            else
                rigid += wanted;
        }
        // Asks for enough that each flexible child's share covers its wish. Flex 1 wanting 30 and
        // flex 2 wanting 40 give max(30, 20) * 3 = 90.
        return axis == MainAxis ? rigid + flex * perFlex + Gaps(Rect.Flow.Count) : largest;
    }

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis, start, room);
            return;
        }
        foreach (var child in Rect.Flow)
        {
            var align = child.AlignSelf ?? Align;
            var length =
                child.Limit(axis, child.FixedSize(axis) ?? (align == Align.Stretch ? room : MathF.Min(child.Wanted[axis], room)));
            child.Place(axis, start + (room - length) * align.Share(), length);
        }
    }

    private void ArrangeAlong(int axis, float start, float room)
    {
        float spare = room - Gaps(Rect.Flow.Count), flex = 0, give = 0;
        foreach (var child in Rect.Flow)
        {
            flex += child.Flex;
            // A flexible child reserves only its minimum here and gets its share of the spare room
            // below.
            spare -= child.Flex > 0 ? child.MinSize[axis] : child.Wanted[axis];
            give += Give(child, axis);
        }
        // Short by 30 with 60 to give, each child gives up half of its excess. The cap of 1 keeps
        // them from going below their minimum; with nothing to give, they overflow.
        var squeeze = spare < 0 && give > 0 ? MathF.Min(1, -spare / give) : 0;
        spare = MathF.Max(0, spare);
        // Flexible children would use up the spare room, so Justify counts only without them.
        if (flex == 0)
            start += spare * Justify.Share();
        foreach (var child in Rect.Flow)
        {
            var length = child.Flex > 0
                ? child.Limit(axis, child.MinSize[axis] + spare * child.Flex / flex)
                : child.Wanted[axis] - Give(child, axis) * squeeze;
            child.Place(axis, start, length);
            start += length + Gap;
        }
    }

    // In a row that is too short, whatever only fits its content gives way: its text wraps or is cut.
    private static float Give(RectTransform child, int axis) =>
        axis == 0 && child is { Flex: 0, Width: null } ? child.Wanted.X - child.MinSize.X : 0;
}
