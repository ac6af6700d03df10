using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The card of the selected custom feature, at the bottom left of the view: its icon, name, maker and id, and for its owner
/// the edit mode, the icon camera, the public switch and the save button.
/// </summary>
internal static class CustomFeaturePanel
{
    private const float Width = 360;

    /// <summary>Icons are square, in pixels.</summary>
    private const int IconSize = 128;

    public static RectTransform Create(CustomFeatureManager manager)
    {
        manager.iconRawImage = Picture(8).With(picture => picture.Color = Color.Clear).Sized(96, 96).Named("cf_icon");
        manager.titleLabel = Heading().With(label => (label.Wrap, label.MaxLines, label.SmallestScale) = (false, 1, 0.7f))
            .Named("cf_title");
        manager.createdByLabel = Caption().With(label => (label.Wrap, label.MaxLines) = (false, 1)).Named("cf_created_by");
        manager.urlidLabel = Caption().With(label => (label.Wrap, label.MaxLines) = (false, 1)).Named("cf_urlid");
        manager.editModeToggle = Toggle("cf_edit_mode", manager.Toggle_OnEditModeToggle).Also(new Tooltip { Term = "cf_tip_edit_mode" });
        manager.publicToggle = Toggle("cf_public", manager.Toggle_OnPublicStatusToggle).Also(new Tooltip { Term = "cf_tip_public" });
        manager.drawIconButton = Button("cf_draw_icon", manager.Button_DrawIcon, EditorIcons.Picture)
            .Also(new Tooltip { Term = "cf_tip_draw_icon" });
        var save = PrimaryButton("save", manager.Button_OnSaveCustomFeature, EditorIcons.Save).Named("cf_save");
        manager.saveButton = save;
        manager.saveButtonLabel = save.GetComponentInChildren<Label>();
        manager.defaultEmptyIcon = EmptyIcon();

        var heading = Row(Icon(EditorIcons.Feature, 18, Palette.AccentDeep), Overline("cf_heading")).Gap(6);
        var identity = Column(heading, manager.titleLabel, manager.createdByLabel, manager.urlidLabel).Gap(2).Flex();
        var card = Card(
                Row(Well(manager.iconRawImage), identity).Gap(12),
                Row(Icon(EditorIcons.EditPieces, 20, Palette.Muted), manager.editModeToggle).Gap(8),
                manager.publicToggle,
                manager.drawIconButton,
                save)
            .Gap(10).Pad(16).Width(Width).At(Anchor.BottomLeft, new Edges(16, 0, 0, 16)).Named("cf_panel");
        manager.content = card.Rect;
        return card.Rect;
    }

    // The icon stands on the panel's well, so that a transparent background reads as such.
    private static RectTransform Well(Image icon) => Box(Palette.Well, 8).Sized(96, 96).Holding(icon).Rect;

    /// <summary>A dashed frame round the feature's emblem: a feature that has no icon yet.</summary>
    private static Texture2D EmptyIcon()
    {
        var icon = new Texture2D(IconSize, IconSize);
        var line = Palette.Muted.WithAlpha(0.6f);
        for (var i = 0; i < IconSize; i++)
        {
            var dash = i / 8 % 2 == 0;
            foreach (var edge in new[] { 12, IconSize - 13 })
            {
                if (!dash || i < 12 || i > IconSize - 13)
                    continue;
                icon[i, edge] = icon[edge, i] = line;
                icon[i, edge + 1] = icon[edge + 1, i] = line;
            }
        }

        return icon;
    }
}
