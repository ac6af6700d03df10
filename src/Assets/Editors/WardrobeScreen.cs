/*
 * Builds the wardrobe page and wires its widgets into the GearSelector that runs it. Create makes
 * the selector first, because the pack editor, the catalogue and the page's buttons take it or its
 * methods as arguments. GearPage, Slot and Entry then lay out their parts, and the scene objects
 * for a filled slot, an empty slot and a catalogue entry are kept hidden in the selector's fields.
 * The selector is added to the finished page at the very end, once those fields are set.
 */
using static Brimfrost.Assets.BrowserKit;
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The wardrobe: gear packs, the outfit with the catalogue, and the stance, in tabs beside the rider.</summary>
internal static partial class WardrobeScreen
{
    public static GearSelector Create(UIManager menu)
    {
        var wardrobe = new GearSelector();
        var packs = new GearPackEditor { wardrobe = wardrobe };
        // The selector and the pack editor refer to each other, so the second half of the link can
        // be made only when both exist.
        wardrobe.packs = packs;
        var stance = new GearSnowboardSettings();
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        // Each pair is the site's key and then the term on show. The search button is discarded,
        // while the spinner goes on to GearPage.
        var catalogue = BrowserKit.Catalogue(wardrobe, out _, out var spinner, sorts);
        wardrobe.gearPrefab = Entry().SceneObject;
        // This has to follow Catalogue, which is what sets catalogContent. The entry lies inactive
        // among the real ones, so code that counts or clears the content's children must allow for
        // it.
        wardrobe.gearPrefab.Transform.SetParent(wardrobe.catalogContent.Transform);
        wardrobe.gearPrefab.SetActive(false);
        wardrobe.loadingCharacterPopup = Spinner(56).At(new Vector2(0.7f, 0.5f)).SceneObject;

        var star = BrowserKit.StarButton(SelectorItemType.Gear);
        var rate = BrowserKit.VoteButtons(SelectorItemType.Gear, out var votes);
        var tabs = TabbedCard.Panes(
            (TabButton("wardrobe_tab_packs", icon: Icons.Packs), PacksPage(packs)),
            (TabButton("wardrobe_tab_gear", icon: Icons.Hanger), GearPage(wardrobe, catalogue, spinner)),
            (TabButton("wardrobe_tab_stance", icon: Icons.Board), StancePage(stance)));
        var history = GearEditorPanel.HistoryTools(wardrobe.Button_Undo, wardrobe.Button_Redo, out wardrobe.undoButton,
            out wardrobe.redoButton);
        return SidePage.Create("wardrobe_title", wardrobe.OnBackToMenu, tabs, InfoPanel(wardrobe, star, votes),
                ChoosePanel(wardrobe), wardrobe.loadingCharacterPopup.GetComponent<RectTransform>()!, LevelEditorPanel.Tip())
            .BesideTitle(history.Margin(new Edges(8, 0, 0, 0)))
            .Also(star).Also(rate).Also(packs).Also(stance).SceneObject.Add(wardrobe);
    }

    private static RectTransform GearPage(GearSelector wardrobe, StackLayout catalogue, SceneObject spinner)
    {
        // The grid's own transform becomes currentContent, so filled slots belong inside the
        // scroll view and not beside it.
        var slots = Grid(2).Gap(6);
        wardrobe.currentContent = slots.Transform;
        var slotList = Scroll(slots).Height(168);
        wardrobe.slotsScrollbarVertical = slotList.GetComponent<ScrollView>()!.scrollbar!;
        wardrobe.occupiedSlot = Slot(removable: true).SceneObject;
        wardrobe.emptySlot = Slot(removable: false).SceneObject;
        // The options are shown as they are given and are not looked up as terms.
        wardrobe.categoryDropdown = Dropdown(null).Named("Category").With(dropdown => dropdown.TranslatesOptions = false);
        // Catalogue hands the spinner over active, so it is switched off here until a load needs
        // it.
        spinner.SetActive(false);
        return Column(
                Overline("wardrobe_outfit").Colored(Palette.Muted).Margin(new Edges(8, 0)),
                slotList.Holding(wardrobe.occupiedSlot.GetComponent<RectTransform>()!.Hidden(),
                    wardrobe.emptySlot.GetComponent<RectTransform>()!.Hidden()),
                Row(Overline("wardrobe_catalogue").Colored(Palette.Muted).Flex(), wardrobe.categoryDropdown.Width(220))
                    .Gap(12).Margin(new Edges(8, 0)),
                catalogue.With(card => card.GetComponent<Image>()!.ShadowBlur = 0).Pad(new Edges(0, 0, 0, 4)).Flex())
            .Gap(8).Rect;
    }

    // One slot of the outfit: what it holds, and a button that empties it, which a required slot loses.
    private static GearSlot Slot(bool removable)
    {
        var slot = new GearSlot { gearName = Heading().With(label => label.Size = 15), urlid = Caption() };
        var words = Column(slot.gearName.With(l => l.SmallestScale = 0.7f), slot.urlid).Gap(0).Pad(new Edges(10, 4)).Flex();
        slot.selectBtn = Clickable(words, radius: 10).Named(removable ? "Slot" : "Empty slot");
        var row = Row(slot.selectBtn).Gap(2).Height(44).Backed(removable ? Palette.Well : Palette.Well.WithAlpha(0.5f), 10);
        // A required slot skips this branch and leaves removeBtn unset, so code that handles both
        // kinds must not count on the button.
        if (removable)
            row.Holding(slot.removeBtn = IconButton(Icons.Close, "Remove").Sized(36, 36).Margin(new Edges(0, 4, 4, 4)));
        return row.SceneObject.Add(slot);
    }

    private static GearSelectorItem Entry()
    {
        var item = new GearSelectorItem();
        // Two labels are set here; userLabel and ratingLabel are filled by the out arguments while
        // the row below is built, so ui is complete only after that.
        var ui = new BrowserEntryLabels { titleLabel = Heading(), urlidLabel = Caption() };
        var row = Row(
            Column(ui.titleLabel, Row(Translated(Caption(), "level_creator", out ui.userLabel), ui.urlidLabel).Gap(8)).Gap(2)
                .Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Translated(Heading(), "level_rating", out ui.ratingLabel)).Gap(4));
        // Clickable is called for its effect on the row. Its result can be dropped, since the row
        // itself carries the components and is returned.
        Clickable(row.Gap(12).Pad(new Edges(12, 6, 14, 6)).Named("Gear"), radius: 12);
        return row.Also(ui).SceneObject.Add(item);
    }
}
