namespace Brimfrost.Game;

/// <summary>Names the room, the level and its author.</summary>
public sealed class InGameLevelInfo : Component
{
    public Label roomName = null!;
    public Label levelTitle = null!;
    public Label createdBy = null!;
    public SceneObject roomNameContainer = null!;

    public static string GetRoomNameAlias(Room? room) => room.GetModeratedRoomName();

    public void Init(LevelInfo level, Room? room)
    {
        ShowRoomName(room);
        // A level ridden from the editor may have no title yet, and has no author until the site has it.
        if (string.IsNullOrWhiteSpace(level.title))
            levelTitle.SetTerm("ingame_level_untitled");
        else
            levelTitle.SetTerm("ingame_level_title", ("LEVEL_TITLE", level.title));
        createdBy.SetTerm("ingame_level_created_by", ("LEVEL_CREATED_BY", level.createdBy ?? ""));
        createdBy.SceneObject.SetActive(!string.IsNullOrEmpty(level.createdBy));
    }

    // A moderator may have renamed the room since the block was last seen.
    protected override void OnEnable() => ShowRoomName(Network.Room);

    private void ShowRoomName(Room? room)
    {
        var name = Network.OfflineMode ? "" : GetRoomNameAlias(room);
        roomNameContainer.SetActive(name != "");
        roomName.SetTerm("ingame_room_name", ("ROOM_NAME", name));
    }
}
