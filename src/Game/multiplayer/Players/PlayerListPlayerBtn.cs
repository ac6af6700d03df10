/*
 * Ties one list button to the room player it stands for, and shows selection by recolouring the
 * button's background image.
 */
namespace Brimfrost.Game;

public sealed class PlayerListPlayerBtn : Component
{
    public Button button = null!;
    public Label buttonLabel = null!;
    public Image buttonImageBG = null!;
    public Color selectedColor = new(1, 0, 0);
    public Color unselectedColor = Color.White;

    public RoomPlayer Player { get; set; } = null!;

    public void SetSelected(bool selected) => buttonImageBG.Color = selected ? selectedColor : unselectedColor;
}
