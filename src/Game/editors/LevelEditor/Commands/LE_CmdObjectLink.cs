namespace Brimfrost.Game;

/// <summary>A level object by its uid: it finds the object again after a delete and its undo have made a new copy.</summary>
public readonly record struct LE_CmdObjectLink(int UID)
{
    public LE_CmdObjectLink(LE_Object levelObject)
        : this(levelObject.UID)
    {
    }

    public LE_Object? Find()
    {
        foreach (var found in SceneManager.FindComponents<LE_Object>())
        {
            if (found.UID == UID && found.Name != LE_SaveLoad.DeletedName)
                return found;
        }

        return null;
    }
}
