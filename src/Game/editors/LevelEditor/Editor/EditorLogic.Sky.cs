namespace Brimfrost.Game;

// The level's sky: the one that the panel has chosen goes onto the level's dome, or onto a new one, as an edit that undoes.
public sealed partial class EditorLogic
{
    /// <summary>The level object that shows a sky in a level.</summary>
    public const string SkyDomePath = "skydome";

    public void OnAddSkyDomeBtn()
    {
        var urlid = Panel?.GetSkyDome?.Invoke() ?? "";
        if (urlid.Length == 0 || Root?.Commands is not { } commands)
            return;
        if (SkyDome.Instance is { } dome && dome.IsAlive())
        {
            if (dome.GetSkyDomeUrlid() is var shown && shown != urlid)
                commands.Add(new LE_CmdChangeSkyDome(new(dome.leObject), shown ?? "", urlid));
            return;
        }

        if (Resources.Load<SceneObject>(SkyDomePath)?.GetComponent<LE_Object>() is not { } template)
        {
            Log.Error("EditorLogic: OnAddSkyDomeBtn: there is no template at " + SkyDomePath);
            return;
        }
        commands.Add(new LE_CmdPlaceObject(template.ToRecord(isLocal: false) with
        {
            ResourcePath = SkyDomePath,
            Position = Vector3.Zero,
            Rotation = Quaternion.Identity,
            Scale = Vector3.One,
            Uid = LE_Object.TakeFreeUID(),
            JsonInfo = "",
        }));
    }
}
