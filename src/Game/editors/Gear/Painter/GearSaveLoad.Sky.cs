namespace Brimfrost.Game;

// A painted sky is published as a sky dome of the site, with its name and no atmosphere of its own.
public sealed partial class GearSaveLoad
{
    private const string NoAtmosphere = "{}";

    /// <summary>Publishes the painted sky: as a new sky the first time, and over the same one after that.</summary>
    public void Temp_SaveSkyDome()
    {
        if (editor.Gear is not GearSkyDome sky)
            return;
        var name = editor.productNameInputField.Text.Trim();
        if (name.Length == 0)
        {
            Popup.Message("empty_field", "empty_sky_name");
            return;
        }

        Popup.Loading();
        var bytes = GearUtilities.TextureToBytes(sky.MainTexture!);
        var isNew = string.IsNullOrEmpty(sky.urlid);
        var upload = new Upload()
            .Add("skyName", name)
            .Add("atmosphereProperties", NoAtmosphere)
            .Add(SiteFields.Uid, Site.Account.uid)
            .AddFile(SiteFields.TextureUpload, "tmp_name", bytes);
        if (!isNew)
        {
            Log.Info("Updating, skyDome urlid: " + sky.urlid);
            upload.Add(SiteFields.Urlid, sky.urlid);
        }

        var checksum = LevelUtilities.GenerateSkydomeChecksum(bytes, name, NoAtmosphere);
        StartCoroutine(Post(upload.Post(URL.saveSkydome)));

        IEnumerator Post(WebRequest request)
        {
            yield return request;
            Log.Info(request.Text);
            Popup.HideLoading();
            if (request.Error != null)
            {
                Popup.Text(Localization.Translate("save_error"), Site.SaveRefusal(request) ?? request.Error)?.ShowButton("ok");
                yield break;
            }

            // Only an id counts as saved; anything else in the reply is the site's refusal.
            var urlid = Site.SavedId(request.Text, "sky dome", checksum);
            if (urlid.Length == 0)
            {
                Popup.Message("save_error", "sky_not_saved");
                yield break;
            }

            if (isNew && sky.IsAlive())
                sky.urlid = urlid;
            editor.Session.MarkSaved();
            var shown = isNew ? $"{name} (ID {urlid})" : name;
            Popup.Text(Localization.Translate(isNew ? "save_success" : "update_success"),
                Localization.Translate("has_finished_uploading", ("ITEM", shown)))?.ShowButton("ok");
        }
    }
}
