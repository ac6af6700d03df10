/*
 * Sizes cells from the largest wanted size in Flow, so the children must be measured on an axis
 * before this works on it.
 */
namespace Brimfrost.Engine;

/// <summary>Equally wide columns, filled row by row. Every row is as tall as the tallest child.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 2;

    private protected override float MeasureContent(int axis)
    {
        // Rounds up to whole rows: 5 children in 2 columns give (5 + 1) / 2 = 3.
        var count = axis == 0 ? Columns : (Rect.Flow.Count + Columns - 1) / Columns;
        return Largest(axis) * count + Gaps(count);
    }

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        // Columns split the room evenly whatever the children want; rows keep the tallest wanted
        // height.
        var cell = axis == 0 ? (room - Gaps(Columns)) / Columns : Largest(axis);
        for (var i = 0; i < Rect.Flow.Count; i++)
            Rect.Flow[i].Place(axis, start + (axis == 0 ? i % Columns : i / Columns) * (cell + Gap), cell);
    }

    private float Largest(int axis)
    {
        float largest = 0;
        foreach (var child in Rect.Flow)
            largest = MathF.Max(largest, child.Wanted[axis]);
        return largest;
    }
}
