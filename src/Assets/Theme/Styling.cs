namespace Brimfrost.Assets;

/// <summary>Chained changes to a piece of the theme. Each returns the piece.</summary>
public static class Styling
{
    extension<T>(T piece)
        where T : Component
    {
        public T With(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T Named(string name) => piece.With(_ => piece.SceneObject.Name = name);

        public T Hidden() => piece.With(_ => piece.SceneObject.SetActive(false));

        /// <summary>Puts another component on the same object.</summary>
        public T Also(Component component) => piece.With(_ => piece.SceneObject.Add(component));

        /// <summary>Appends children.</summary>
        public T Holding(params Component[] children) =>
            piece.With(_ => Array.ForEach(children, child => child.Transform.SetParent(piece.Transform, keepWorldPose: false)));

        public T Width(float width) => piece.Shape(rect => rect.Width = width);

        public T Height(float height) => piece.Shape(rect => rect.Height = height);

        public T Sized(float width, float height) => piece.Width(width).Height(height);

        public T MinSize(float width = 0, float height = 0) => piece.Shape(rect => rect.MinSize = new Vector2(width, height));

        public T MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            piece.Shape(rect => rect.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Flex(float share = 1) => piece.Shape(rect => rect.Flex = share);

        public T AlignSelf(Align align) => piece.Shape(rect => rect.AlignSelf = align);

        /// <summary>Stands at a point of its parent, as large as its content, and outside any layout of the parent's.</summary>
        public T At(Vector2 anchor, Edges margin = default) =>
            piece.Loose().Margin(margin).Shape(rect => rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor);

        /// <summary>Stretches between two points of its parent; on an axis where they agree, it stands there.</summary>
        public T Between(Vector2 min, Vector2 max) =>
            piece.Loose().Shape(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, (min + max) / 2));

        /// <summary>Is left out of its parent's row or column, and placed by its anchors.</summary>
        public T Loose() => piece.Shape(rect => rect.IgnoreLayout = true);

        public T Margin(Edges margin) => piece.Shape(rect => rect.Margin = margin);

        public T Shifted(float x, float y) => piece.Shape(rect => rect.AnchoredPosition = new Vector2(x, y));

        public T Pad(Edges padding) => piece.With(_ => piece.GetComponent<LayoutGroup>()!.Padding = padding);

        public T Gap(float gap) => piece.With(_ => piece.GetComponent<LayoutGroup>()!.Gap = gap);

        /// <summary>Gives a layout a background.</summary>
        public T Backed(Color color, float radius = 0, float shadow = 0) =>
            piece.Also(new Image { Color = color, Radius = radius, ShadowBlur = shadow, ShadowColor = Palette.Shadow });

        /// <summary>Fades in, from this far off its place, each time that it is shown.</summary>
        public T Entering(Vector2 from) => piece.Also(new Entrance { From = from });

        private T Shape(Action<RectTransform> change) => piece.With(_ => change(piece.GetComponent<RectTransform>()!));
    }

    extension(StackLayout stack)
    {
        /// <summary>Across the row's or column's direction.</summary>
        public StackLayout Aligned(Align align) => stack.With(_ => stack.Align = align);

        /// <summary>Along it.</summary>
        public StackLayout Justify(Align justify) => stack.With(_ => stack.Justify = justify);
    }

    extension(Label label)
    {
        /// <summary>A text that is not translated: a name, a number.</summary>
        public Label Showing(string text) => label.With(_ => label.Text = text);

        public Label Centered() => label.With(_ => label.Align = Align.Center);

        public Label Colored(Color color) => label.With(_ => label.Color = color);

        /// <summary>For a dark panel or the scene.</summary>
        public Label OnDark() => label.Colored(label.Color == Palette.Muted ? Palette.Frost : Color.White)
            .With(_ => label.ShadowColor = Palette.Night.WithAlpha(0.35f));
    }
}
