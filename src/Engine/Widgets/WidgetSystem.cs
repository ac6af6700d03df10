using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>Lays out and draws every canvas, each frame afresh, so that nothing has to be marked as changed.</summary>
public static class WidgetSystem
{
    private static readonly List<RectTransform> InOrder = [];
    private static readonly List<RectTransform> Floating = [];

    /// <summary>The widgets of the last frame, from the back to the front.</summary>
    public static ReadOnlySpan<RectTransform> Shown => CollectionsMarshal.AsSpan(InOrder);

    /// <summary>Brings every rectangle up to date now, for code that cannot wait for the end of the frame.</summary>
    public static void Layout()
    {
        foreach (var node in InOrder)
            node.Order = -1;
        InOrder.Clear();
        for (var i = 0; i < Canvas.Running.Count; i++)
        {
            if (Canvas.Running[i].GetComponent<RectTransform>() is not { } root)
                continue;
            root.Gather(null, Canvas.Running[i]);
            for (var axis = 0; axis < 2; axis++)
            {
                root.Measure(axis);
                root.Place(axis, 0, Canvas.Size[axis]);
            }
            Floating.Clear();
            Floating.Add(root);
            for (var next = 0; next < Floating.Count; next++)
                Floating[next].Resolve(InOrder, Floating);
        }
    }

    /// <summary>Before any component's update, against the picture that the player last saw.</summary>
    internal static void TakeInput()
    {
        Pointers.Process();
        Navigation.Process();
    }

    internal static void EndFrame()
    {
        Layout();
        Focus.Refresh();
        InputMapping.IsTyping = Focus.IsTyping;

        // The press that closes a dialog stays the dialog's until it ends.
        InputMapping.IsInDialog = Focus.Modal is { Back: not null } || (InputMapping.IsInDialog && Navigation.IsAnswerHeld());
        if (Host.Renderer != null)
            Paint(DrawList.Overlay);
    }

    /// <summary>Fills the list with the widgets as they were last laid out.</summary>
    public static void Paint(DrawList list)
    {
        // An atlas that fills up starts over, which spoils what was already painted from it.
        const int Attempts = 4;
        for (int attempt = 0, generation = -1; attempt < Attempts && generation != Painter.Atlas.Generation; attempt++)
        {
            generation = Painter.Atlas.Generation;
            list.Clear();
            foreach (var node in InOrder)
            {
                var painter = new Painter(list, node);
                foreach (var graphic in node.Graphics)
                    graphic.Paint(painter);
                if (Focus.IsVisible && node.Control is { HasFocus: true, ShowsFocusRing: true } control && control.Rect == node)
                    control.PaintFocusRing(painter, node.Canvas.FocusColor);
            }
        }
    }

    internal static void Reset()
    {
        InOrder.Clear();
        Floating.Clear();
        Focus.Reset();
        Pointers.Reset();
    }
}
