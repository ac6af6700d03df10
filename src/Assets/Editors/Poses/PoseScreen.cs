/*
 * Builds the pose screen from two components that work together: a PoseSelector for browsing poses
 * and an AnimationPackEditor for filling a pack's slots. Create makes both before any control,
 * since the controls store themselves in their fields and call their methods. PackPage lays out
 * the editor's tab, the catalogue fills the other, and Details makes the card for the previewed
 * pose. The slot parameters come from SlotParameters as a button panel and a separate card, both
 * placed over the page. Both components end up on the page object, and the selector is returned.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The pose screen: the pack editor and the pose browser in tabs on the left, the preview rider on the right with the
/// previewed pose's title, badges, votes and choose button below it.
/// </summary>
internal static class PoseScreen
{
    public static PoseSelector Create()
    {
        var browser = new PoseSelector();
        // The editor holds the selector, so it must be created second.
        var packs = new AnimationPackEditor { poseSelector = browser };
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        var catalogue = BrowserKit.Catalogue(browser, out _, out browser.loadingSpinner, sorts);
        browser.poseSelectorItemPrefab = Entry();
        browser.poseSelectorItemPrefab.Transform.SetParent(browser.catalogContent.Transform);

        var star = BrowserKit.StarButton(SelectorItemType.Grabs);
        var rate = BrowserKit.VoteButtons(SelectorItemType.Grabs, out var votes);
        var tabs = TabbedCard.Panes(
            (TabButton("poses_tab_pack", icon: Icons.Packs), PackPage(packs)),
            (TabButton("poses_tab_browse", icon: PoseIcons.Pose), catalogue.Rect));
        // Create gives back two separate pieces: the panel with the opening button, and the card
        // that it opens, which has to be placed on its own.
        var parameters = SlotParameters.Create(out var card);
        // Back goes to the pack editor, not to the pose selector. The card's left margin is the
        // tools' own margin and width plus 16, so it opens 16 units to the right of them; a wider
        // ToolsWidth moves it along. It runs the height of the screen, less 96 above and 192
        // below, and starts hidden.
        return SidePage.Create("poses_title", packs.Button_BackToMenu, tabs, Details(browser, star, votes),
                parameters.GetComponent<RectTransform>()!.Loose(),
                card.Width(440).Margin(new Edges(SidePage.ToolsWidth + ScreenMargin + 16, 96, 0, 192))
                    .Between(Vector2.Zero, Vector2.UnitY).Hidden(),
                LevelEditorPanel.Tip())
            .Also(star).Also(rate).Also(packs).SceneObject.Add(browser);
    }

    // The previewed pose: its title, where it works, its votes, and the buttons that use it.
    private static RectTransform Details(PoseSelector browser, Star star, StackLayout votes)
    {
        browser.poseNameLabel = Title().With(label => (label.SmallestScale, label.MaxLines) = (0.7f, 1));
        // The selector keeps the badges as scene objects, so that they can be switched on and off
        // one by one; the row below therefore asks them for their rects again.
        browser.worksOnRails = Badge(PoseIcons.Rail, "pose_works_on_rails").SceneObject;
        browser.worksOnGround = Badge(PoseIcons.Ground, "pose_works_on_ground").SceneObject;
        browser.worksAsButter = Badge(PoseIcons.Butter, "pose_works_as_butter").SceneObject;
        browser.changePoseNameBtn = IconButton(Icons.Edit, "Rename", browser.Button_ChangePoseName)
            .Also(new Tooltip { Term = "pose_rename" });
        browser.chooseBtn = PrimaryButton("pose_choose", browser.Button_ChoosePose, Icons.Check);
        var card = Card(
                browser.poseNameLabel,
                Row(browser.worksOnRails.GetComponent<RectTransform>()!, browser.worksOnGround.GetComponent<RectTransform>()!,
                    browser.worksAsButter.GetComponent<RectTransform>()!).Gap(8),
                Row(votes, star.starButton, browser.changePoseNameBtn, Spacer(), browser.chooseBtn).Gap(8))
            .Gap(12).Pad(20).Width(460).At(new Vector2(0.7f, 1), new Edges(0, 0, 0, 32));
        // The whole card is handed over, so the selector can show or hide title, badges and
        // buttons in one step.
        browser.details = card.SceneObject;
        return card.Rect;
    }

    private static StackLayout Badge(Sprite icon, string term) =>
        Row(Icon(icon, 18, Palette.AccentDeep), Caption(term).Colored(Palette.AccentDeep)).Gap(6)
            .Pad(new Edges(10, 4, 12, 4)).Backed(Palette.AccentWash, 14);

    /// <summary>
    /// The template row of the pose list. Clickable changes the row in place, which is why its
    /// result is dropped and the row itself carries the labels and the item component.
    /// </summary>
    private static PoseSelectorItem Entry()
    {
        var ui = new BrowserEntryLabels { titleLabel = Heading(), urlidLabel = Caption() };
        var row = Row(
            Emblem(PoseIcons.Pose, 40),
            Column(ui.titleLabel, Row(Caption().With(label => ui.userLabel = label.SetTerm("level_creator")), ui.urlidLabel).Gap(8))
                .Gap(2).Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Heading().With(label => ui.ratingLabel = label.SetTerm("level_rating")))
                .Gap(4));
        Clickable(row.Gap(12).Pad(new Edges(8, 6, 14, 6)).Named("Pose"), radius: 12);
        return row.Also(ui).SceneObject.Add(new PoseSelectorItem());
    }

    private static RectTransform PackPage(AnimationPackEditor packs)
    {
        // Pack names are the players' own words, so the options are shown as written and not
        // looked up as terms.
        packs._myAnimPacksDropdown = Dropdown(null).Named("My grab packs").With(dropdown => dropdown.TranslatesOptions = false);
        packs._myAnimPacksDropdownLabel = Overline().Colored(Palette.Muted);
        // A long name is cut beside undo and redo; resting the pointer on it shows it whole.
        packs._currentAnimPackInfoLabel = Title().With(label => (label.SmallestScale, label.MaxLines, label.BlocksPointer) = (0.7f, 1, true));
        packs._currentAnimPackInfoLabel.SceneObject.Add(new Tooltip { WholeTextOf = packs._currentAnimPackInfoLabel });
        packs._extraInfoLabel = Body().Colored(Palette.AccentDeep);
        packs._publicAnimPackToggle = Toggle("animpack_public");
        packs._saveAnimPackButton = Button("save", packs.Button_SaveAnimationPack, EditorIcons.Save);
        var creation = Row(Button("animpack_new", packs.Button_CreateNewAnimPack, Icons.Plus).Flex(),
            packs._saveAnimPackButton.Flex()).Gap(12);
        packs.undoButton = LevelEditorPanel.Tool(EditorIcons.Undo, "animpack_tip_undo", packs.Button_Undo).Named("animpack_tip_undo");
        packs.redoButton = LevelEditorPanel.Tool(EditorIcons.Redo, "animpack_tip_redo", packs.Button_Redo).Named("animpack_tip_redo");
        // The group sits on the row of the new and save buttons, so what the editor does to it
        // reaches both. The public toggle stands outside it, in the row of the pack's name.
        packs._animPackCreationPanel = creation.SceneObject.Add<CanvasGroup>();
        packs.saveToProfileBtn = PrimaryButton("animpack_set_active", packs.Button_SetAnimPackToCharacter, PoseIcons.Wear);

        // The editor gets this column as the parent for its slot rows. It is made ahead of the
        // page because the template must be put into it first.
        var rows = Column().Gap(4);
        packs._content = rows.Transform;
        packs._animPackSlotTemplate = PackSlot.Create();
        packs._animPackSlotTemplate.Transform.SetParent(rows.Transform);
        // Switched off so that the template does not show as an empty row among the slots; a copy
        // has to be switched on to be seen.
        packs._animPackSlotTemplate.SceneObject.SetActive(false);
        // Only the list of slots scrolls. It flexes to take the height that the fixed parts leave,
        // which keeps the button that sets the active pack in reach at the bottom, however many
        // slots there are.
        return Column(
                Column(packs._myAnimPacksDropdownLabel, packs._myAnimPacksDropdown).Gap(6),
                Row(packs._currentAnimPackInfoLabel.Flex(), packs.undoButton, packs.redoButton, packs._publicAnimPackToggle).Gap(8),
                packs._extraInfoLabel,
                creation,
                Divider(),
                Overline("animpack_slots").Colored(Palette.Muted),
                Scroll(rows).Flex(),
                packs.saveToProfileBtn)
            .Gap(10).Pad(new Edges(8, 4)).Rect;
    }
}
