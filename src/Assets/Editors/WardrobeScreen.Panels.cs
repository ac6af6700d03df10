/*
 * Builds the wardrobe's gear pack and stance tabs, and the panels for the item being tried on.
 * PacksPage and StancePage fill the fields of the component they are given and return a scrolling
 * page. InfoPanel and ChoosePanel do the same for the GearSelector, and each also gives it an
 * AnimatedPanel from Slide, with which the panel moves in and out. The components must exist
 * before these methods run, because the buttons are bound to their methods on the spot.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

// The wardrobe's other tabs, and the panels that come beside the rider while an item is tried on.
internal static partial class WardrobeScreen
{
    private static RectTransform PacksPage(GearPackEditor packs)
    {
        // Pack names are shown as the player wrote them, not looked up as terms.
        packs._myGearPacksDropdown = Dropdown(null).Named("My gear packs").With(dropdown => dropdown.TranslatesOptions = false);
        packs._myGearPacksDropdownLabel = Overline().Colored(Palette.Muted);
        packs._currentGearPackInfoLabel = Title().With(label => label.SmallestScale = 0.7f);
        packs._extraInfoLabel = Body().Colored(Palette.AccentDeep);
        packs._publicGearPackToggle = Toggle("gearpack_public");
        packs._saveGearPackButton = Button("save", packs.Button_SaveGearPack, Icons.Check);
        var creation = Row(Button("gearpack_new", packs.Button_CreateNewGearPack, Icons.Plus).Flex(),
            packs._saveGearPackButton.Flex()).Gap(12);
        // The group covers the public toggle as well as the new and save buttons, so what the
        // editor does to it reaches them together. The button that sets the active pack is outside
        // it.
        packs._gearPackCreationPanel = Column(packs._publicGearPackToggle, creation).Gap(16).SceneObject.Add<CanvasGroup>();
        var content = Column(
            Column(packs._myGearPacksDropdownLabel, packs._myGearPacksDropdown).Gap(6),
            Divider(),
            Column(Overline("gearpack_current").Colored(Palette.Muted), packs._currentGearPackInfoLabel,
                packs._extraInfoLabel).Gap(4),
            packs._gearPackCreationPanel.Rect,
            PrimaryButton("gearpack_set_active", packs.SetGearPackToCharacter, Icons.Check),
            Body("gearpack_about").Colored(Palette.Muted));
        return Scroll(content.Gap(16).Pad(new Edges(8, 4))).Rect;
    }

    /// <summary>
    /// Lays out the stance sliders and, in the same column, a notice for riders without a
    /// snowboard. The component gets the two as separate objects, so it can show one and hide the
    /// other, and the one shown moves up to the top.
    /// </summary>
    private static RectTransform StancePage(GearSnowboardSettings stance)
    {
        // The six sliders give shares from 0 to 1, not angles or distances; turning a share into a
        // real stance is left to the component that holds them.
        stance._leftFootAngleSlider = Slider(0, 1).Named("stance_left_angle");
        stance._rightFootAngleSlider = Slider(0, 1).Named("stance_right_angle");
        stance._leftFootPositionSlider = Slider(0, 1).Named("stance_left_position");
        stance._rightFootPositionSlider = Slider(0, 1).Named("stance_right_position");
        stance._leftIkElbowPositionSlider = Slider(0, 1).Named("stance_left_knee");
        stance._rightIkElbowPositionSlider = Slider(0, 1).Named("stance_right_knee");
        var controls = Column(
            Body("stance_about").Colored(Palette.Muted),
            Line("stance_left_angle", stance._leftFootAngleSlider),
            Line("stance_right_angle", stance._rightFootAngleSlider),
            Divider(),
            Line("stance_left_position", stance._leftFootPositionSlider),
            Line("stance_right_position", stance._rightFootPositionSlider),
            Divider(),
            Line("stance_left_knee", stance._leftIkElbowPositionSlider),
            Line("stance_right_knee", stance._rightIkElbowPositionSlider)).Gap(10);
        stance._content = controls.SceneObject;
        var notice = Column(Emblem(Icons.Board, 72), Body("stance_only_snowboard").Colored(Palette.Muted).Centered()).Gap(16)
            .Aligned(Align.Center).Pad(new Edges(24, 48));
        stance._otherRigNotice = notice.SceneObject;
        return Scroll(Column(controls, notice).Gap(16).Pad(new Edges(8, 4))).Rect;

        static StackLayout Line(string term, Slider slider) => Column(Body(term), slider).Gap(2);
    }

    // The tried-on item: its name, votes, star, the moderators' tools and its vendor.
    private static RectTransform InfoPanel(GearSelector wardrobe, Star star, StackLayout votes)
    {
        wardrobe.changeGearNameBtn = IconButton(Icons.Edit, "Rename", wardrobe.Button_ChangeGearName);
        wardrobe.blockGearBtn = IconButton(Icons.Block, "Block", wardrobe.Button_BlockGear);
        wardrobe.displayTitle = Title().With(label => label.SmallestScale = 0.7f);
        wardrobe.displayByline = Caption();
        var card = Card(
                Column(wardrobe.displayTitle, wardrobe.displayByline).Gap(2),
                Row(votes, star.starButton, Spacer(), wardrobe.changeGearNameBtn, wardrobe.blockGearBtn).Gap(8),
                Vendor(wardrobe))
            .Gap(12).Pad(20).Width(320).At(Anchor.TopRight, new Edges(0, 96, ScreenMargin, 0));
        // The shift of 400 has to exceed the card's width of 320 plus the screen margin, or a
        // strip of the hidden card would stay in view. Widen the card and this must grow too.
        card.SceneObject.Add(wardrobe.topRightInfoPanel = Slide(card.Rect, new Vector2(400, 0)));
        return card.Rect;
    }

    /// <summary>
    /// Fills the banner's picture, text and link before attaching it to the column, and leaves it
    /// with the wardrobe, which can then update it for the item on show.
    /// </summary>
    private static RectTransform Vendor(GearSelector wardrobe)
    {
        var banner = new GearLinked
        {
            imageholder = Picture().With(picture => picture.Stretch = true),
            captionText = Body().With(label => label.MaxLines = 2),
        };
        banner.linkBtn = LinkButton("gear_vendor_visit");
        var content = Column(banner.imageholder.Height(80), banner.captionText, banner.linkBtn.AlignSelf(Align.Start)).Gap(6);
        wardrobe.gearLinked = content.SceneObject.Add(banner);
        return content.Rect;
    }

    /// <summary>
    /// The row stands at 0.7 of the screen's width, under the rider and not in the middle of the
    /// screen.
    /// </summary>
    private static RectTransform ChoosePanel(GearSelector wardrobe)
    {
        wardrobe.chooseBtn = PrimaryButton("wardrobe_choose", icon: Icons.Check).MinSize(width: 200);
        var row = Row(SceneButton("wardrobe_reset", wardrobe.ResetCharacter, Icons.Restart), wardrobe.chooseBtn).Gap(16)
            .At(new Vector2(0.7f, 1), new Edges(0, 0, 0, 40));
        // The shift of 160 must exceed the row's height plus the 40 it stands above the bottom
        // edge, or its top would still show.
        row.SceneObject.Add(wardrobe.bottomPanel = Slide(row.Rect, new Vector2(0, 160)));
        return row.Rect;
    }

    /// <summary>Moves the panel by this much to hide it.</summary>
    private static AnimatedPanel Slide(RectTransform panel, Vector2 away)
    {
        // Two hidden groups serve only as position marks: one where the panel rests, the other
        // moved by the given distance. For the info card that is 400 to the side, for the choose
        // row 160 vertically. They are made children of the panel, and the caller still has to
        // attach the returned component to a scene object.
        var (shown, hidden) = (Group().Named("Shown").Hidden(), Group().Named("Hidden").Shifted(away.X, away.Y).Hidden());
        panel.Holding(shown, hidden);
        return new AnimatedPanel
        {
            mainPanel = panel,
            panelShown = shown,
            panelHidden = hidden,
            transitionDuration = 0.25f,
            ease = Ease.OutCubic,
        };
    }
}
