/*
 * Looks the dome up through its link on each run, gives it the id for the direction, and only then
 * calls Init.
 */
namespace Brimfrost.Game;

/// <summary>Another sky for the level's dome, which fades in; undo brings the sky before it back.</summary>
public sealed class LE_CmdChangeSkyDome(LE_CmdObjectLink link, string before, string after) : LE_CmdBase
{
    /// <summary>
    /// Two bytes per UTF-16 character plus 12: ids of 5 and 7 characters count as 36.
    /// </summary>
    public override long StoredBytes => 2 * (before.Length + after.Length) + 12;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.SKY_DOME;

    protected override bool Change(int direction)
    {
        if (link.Find()?.GetComponent<SkyDome>() is not { } dome)
        {
            Log.Error("LE_CmdChangeSkyDome: could not find the sky dome with uid " + link.UID);
            return false;
        }

        var urlid = direction > 0 ? after : before;
        dome.SetSkyDomeUrlid(urlid);
        dome.Init();
        LE_GUIInterface.Instance?.delegates.SetSkyDome?.Invoke(urlid);
        return true;
    }
}
