namespace Brimfrost.Game;

/// <summary>Gives older levels the checksum that a save gives now. The site works it out from what it stores.</summary>
public sealed class AutoSetLevelChecksum : LevelMaintenanceTool
{
    /// <summary>Works on this level in place of the served one in a dry run; empty takes the served one.</summary>
    public string debugUrlid = "";

    /// <summary>A dry run works each level out and sends nothing.</summary>
    public static bool debug;

    protected override string NextUrl => URL.getNextLevelWithUnsetChecksum;

    protected override string FieldName => "checksum";

    protected override void Process(string urlid, Action done)
    {
        if (debug && debugUrlid.Length > 0)
            urlid = debugUrlid;
        var request = new LevelInfoRequest(urlid) { GetLevelData = true, GetUid = true, GetTitle = true, GetWriteup = true, GetLevelType = true };
        LevelUtilities.GetLevelInfo(request, level =>
        {
            if (IsDestroyed)
                return;
            if (level?.levelData == null)
            {
                Fail("Could not load level data for level at urlid " + urlid);
                Stop();
                return;
            }

            LevelUtilities.GetLevelIcon(urlid, icon => SetChecksum(urlid, level, icon, done));
        });
    }

    private void SetChecksum(string urlid, LevelInfo level, Texture2D? icon, Action done)
    {
        var checksum = LevelUtilities.GenerateChecksum(new RemoteApi.SaveLevelData
        {
            uid = level.uid,
            urlId = urlid,
            levelData = level.levelData!,
            icon = LE_SaveLoad.SaveIconToByteArray(icon),
            title = level.title ?? "",
            desc = level.writeup ?? "",
            levelType = level.levelType,
        });
        Say("Level checksum for " + urlid + ": " + checksum);
        if (debug)
        {
            Say("NOT ACTUALLY SETTING CHECKSUM ***** checksum for " + urlid + ": " + checksum);
            done();
            return;
        }

        StaticCoroutine.DoCoroutine(LevelMaintenanceAPI.Set(URL.setLevelChecksum, urlid, SiteFields.Checksum, checksum, reply =>
        {
            if (reply == null)
                Fail("Error setting level checksum for urlid " + urlid);
            else
                Say("Level checksum at urlid " + urlid + " set to " + reply);
            if (!IsDestroyed)
                done();
        }));
    }
}
