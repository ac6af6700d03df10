/*
 * Builds a pack editor row around an AnimPackSlotUI, which is created first so that the labels and
 * buttons can be stored in it and call its methods. The top line holds the wide slot button, then
 * the select and remove buttons, with the parameters dock below. The component joins the scene
 * object last, once its fields are filled.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// One row of the pack editor: the state and its key, the pose and its maker, the buttons that fill and empty it, and below
/// them the place where a selected row's parameters open.
/// </summary>
internal static class PackSlot
{
    public static AnimPackSlotUI Create()
    {
        var slot = new AnimPackSlotUI
        {
            _animationStateLabel = Caption().With(label => (label.MaxLines, label.SmallestScale, label.RichText) = (1, 0.7f, true)),
            _poseNameLabel = Heading().With(label => (label.MaxLines, label.SmallestScale) = (1, 0.7f)),
            _selectButtonText = Body(),
            selectedTint = Palette.AccentWash,
            unSelectedTint = Color.White,
            _fullHeight = 60,
            _smallHeight = 40,
        };
        var creator = Caption();
        slot._userLabel = creator.SetTerm("level_creator");
        // Flex lets the words take the width that the two buttons leave, and the pose name in turn
        // takes what its maker's caption leaves.
        var words = Column(slot._animationStateLabel, Row(slot._poseNameLabel.Flex(), creator).Gap(8)).Gap(0)
            .Justify(Align.Center).Pad(new Edges(12, 4)).Flex();
        slot._button = Clickable(words, radius: 10).Named("animpack_slot");
        slot.buttonImage = slot._button.GetComponent<Image>()!;
        slot._selectButton = Clickable(Row(Icon(PoseIcons.Replace, 18, Palette.Accent), slot._selectButtonText).Gap(6)
                .Pad(new Edges(10, 0)).Height(36), face: Palette.Secondary, radius: 10)
            .Named("animpack_select_slot");
        slot._selectButton.Clicked = slot.Button_SelectSlot;
        slot._removeButton = IconButton(Icons.Trash, "animpack_remove_pose", slot.Button_RemovePoseFromSlot).Sized(36, 36)
            .Also(new Tooltip { Term = "animpack_remove_pose" });
        // The dock starts as an empty column, so what is put into it later pushes the rows below
        // down.
        slot.parametersDock = Column().Gap(8).Pad(new Edges(12, 0, 12, 8)).Named("animpack_parameters").Rect;
        var top = Row(slot._button, slot._selectButton, slot._removeButton).Gap(6).Aligned(Align.Center);
        return Column(top, slot.parametersDock).Gap(4).Pad(new Edges(0, 0, 4, 0)).Backed(Palette.Well, 10)
            .Named("Slot").SceneObject.Add(slot);
    }
}
