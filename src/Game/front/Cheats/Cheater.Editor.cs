namespace Brimfrost.Game;

// The level editor's words: what its object browser offers beyond the packaged objects.
public sealed partial class Cheater
{
    public void OnRemoteFeatures()
    {
        Said("Remote Features activated");
        RemoteBrowserSetup.Instance?.SetRemoteFeaturesMap();
    }

    public void OnAddCustomFeatureObject() => RemoteBrowserSetup.Instance?.AddCustomFeatureObject();

    public void OnShowOwnFeatures() => RemoteBrowserSetup.Instance?.PopulateOwnCustomFeaturesMap();

    /// <summary>Switches on group selection in the level editor, Shift and a click, once the player has been warned.</summary>
    public void OnMultiSelect() =>
        Popup.Text("Multiselect test", "Please be sure to save before trying multi-select. The undo/redo is not fully tested.")
            ?.ShowButton("ok", () =>
            {
                Log.Info("Multi select activated");
                if (MultiSelect.Instance == null)
                    new SceneObject("Multiselectorama").Add<MultiSelect>();
            }).ShowButton("cancel");

    /// <summary>Staff's tools that give older levels on the site a checksum and dependencies; again to close them.</summary>
    public void OnLevelMaintenance()
    {
        if (SceneManager.FindComponent<LevelMaintenance>() is { } open)
        {
            open.SceneObject.Destroy();
            return;
        }

        if (!Login.Instance.IsStaff)
        {
            Popup.Text("Level maintenance", "Staff only.")?.ShowButton("ok");
            return;
        }

        Resources.Require<SceneObject>(LevelMaintenance.TemplatePath).Instantiate();
    }
}
