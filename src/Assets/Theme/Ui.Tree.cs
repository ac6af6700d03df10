namespace Brimfrost.Assets;

// A tree that folds: a heading with a chevron over its branch, which a click on the heading shows or hides.
public static partial class Ui
{
    /// <summary>A heading, found by its term, that folds its content away.</summary>
    /// <param name="indent">How deep in the tree it lies; each level is set in by 12.</param>
    public static StackLayout Branch(string term, Component content, bool open, int indent = 0) =>
        Branch(Heading(term), term, content, open, indent);

    /// <summary>A heading with a title of its own, such as a name that the site gives, found by <paramref name="name"/>.</summary>
    public static StackLayout Branch(Label title, string name, Component content, bool open, int indent = 0) =>
        Branch(title, Column(content).Pad(new Edges(12 * (indent + 1), 0, 0, 0)), open, name, gap: 4);

    /// <summary>A heading of any title, found by its name, that folds the body below it away as it is laid out.</summary>
    public static StackLayout Branch(Component title, Component body, bool open, string name, float gap)
    {
        var chevron = Icon(open ? Icons.ChevronDown : Icons.ChevronRight, 20, Palette.Muted);
        body.SceneObject.SetActive(open);
        var header = Clickable(Row(chevron, title.Flex()).Gap(8).Pad(new Edges(8, 4)).Height(40), null, Palette.Quiet)
            .Named(name);
        header.Clicked = () =>
        {
            body.SceneObject.SetActive(!body.SceneObject.ActiveSelf);
            chevron.Sprite = body.SceneObject.ActiveSelf ? Icons.ChevronDown : Icons.ChevronRight;
        };
        return Column(header, body).Gap(gap);
    }
}
