/*
 * Shows one LobbyRoomInfo as texts, a lock and a thumbnail. Init may be called again with newer
 * data for the same row, while SetLevelImage is separate because the icon can arrive later. The
 * row owns only its scaled copy of the icon.
 */
namespace Brimfrost.Game;

/// <summary>One room, as a row of the lobby or a suggestion of the create form.</summary>
public sealed class LobbyRoomItem : Component
{
    private const int ThumbnailHeight = 100;

    public Button _button = null!;
    public Image? _buttonImage;
    public Label _title = null!;
    public Label _region = null!;
    public Label _numPeople = null!;
    public Image _lockIcon = null!;
    public Image _thumbnail = null!;
    public Color _unselectedTint = Color.White;
    public Color _selectedTint;

    /// <summary>The level's icon as it was fetched; the lobby owns it.</summary>
    public Texture2D? _levelImage;

    private Texture2D? scaledImage;

    /// <summary>
    /// Starts as an empty record, so it can be read before Init.
    /// </summary>
    public LobbyRoomInfo LobbyRoomInfo { get; private set; } = new();

    public string RoomNameIdentifier => LobbyRoomInfo.GetRoomNameIdentifier();

    public static string RegionTerm(RegionCode region) => "server_location_" + region;

    public void Init(LobbyRoomInfo record)
    {
        LobbyRoomInfo = record;
        _lockIcon.SetVisible(record.HasPwd());
        _numPeople.Text = $"{record.playerCount}/{record.maxPlayers}";
        _title.Text = record.roomName;
        _region.SetTerm(RegionTerm(record.region));
    }

    public void SetSelected(bool selected) => _buttonImage?.Color = selected ? _selectedTint : _unselectedTint;

    public void SetLevelImage(Texture2D texture)
    {
        // A refresh passes the same icon again for a row that stayed, and this return spares it
        // another copy and scaling.
        if (texture == _levelImage) return;
        _levelImage = texture;
        scaledImage?.Destroy();
        // The lobby shares the source texture among rows, so the scaling works on a copy.
        scaledImage = texture.Copy();
        // The width follows the icon's proportions at a height of 100: 512x256 becomes 200x100.
        // The clamp keeps a very narrow icon at least 1 wide and a very broad one at most 400.
        TextureUtil.Bilinear(scaledImage, Math.Clamp(ThumbnailHeight * texture.Width / texture.Height, 1, 400), ThumbnailHeight);
        _thumbnail.Texture = scaledImage;
        _thumbnail.SetVisible(true);
    }

    public int NumberOfSpacesLeft() => LobbyRoomInfo.maxPlayers - LobbyRoomInfo.playerCount;

    protected override void OnDestroy() => scaledImage?.Destroy();
}
