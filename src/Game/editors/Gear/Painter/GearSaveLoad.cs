using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Publishes the painted item: as a new item the first time, and over the same one after that.</summary>
public sealed partial class GearSaveLoad : Component
{
    [NotCopied]
    private static GearSaveLoad? instance;

    public static GearSaveLoad? Instance => instance.IsAlive() ? instance : instance = SceneManager.FindComponent<GearSaveLoad>();

    /// <summary>
    /// The painter whose item is saved, the chooser that makes an opened item paintable, and the list of the player's own
    /// items, which a save renews; all handed in with the scene.
    /// </summary>
    public GearEditorGUI editor = null!;
    public MeshSelector chooser = null!;
    public OpenGear opening = null!;

    /// <summary>Opens one of the player's items: its record, its painted texture and its model.</summary>
    public void LoadGear(string urlid)
    {
        Popup.Loading();
        LoadGearInfo(urlid, info =>
        {
            if (info == null)
            {
                Log.Info("Could not fetch gear info");
                Failed("unable_to_load_gear_info");
                return;
            }
            GearUtilities.GetGearTexture(urlid, texture =>
            {
                if (!BrimUtilities.Valid(texture))
                {
                    Log.Info("Was not able to set the texture for the new gear");
                    Failed("unable_to_load_texture");
                    return;
                }
                chooser.CreateNewGear(info.prefabName ?? "", gear =>
                {
                    Popup.HideLoading();
                    if (gear == null)
                    {
                        Popup.Text(Localization.Translate("load_error"), Localization.Translate(
                            "could_not_get_gear_from_mesh_type", ("PREFAB_NAME", info.prefabName ?? "")))?.ShowButton("ok");
                        return;
                    }
                    gear.SetGearInfo(info);
                    gear.MainTexture = texture;
                    editor.ReplaceCurrentGear(gear);
                });
            });
        });

        static void Failed(string bodyTerm)
        {
            Popup.HideLoading();
            Popup.Message("load_error", bodyTerm);
        }
    }

    /// <summary>The item's record, or null when the site has none that can be read.</summary>
    public void LoadGearInfo(string urlid, Action<GearInfo?> gearInfo) =>
        StartCoroutine(Site.Post(URL.loadGear, new WebForm().AddField("urlid", urlid), reply =>
        {
            if (reply != null && reply.Trim() == SiteWords.NoMatch)
                Log.Info("Could not find gear at urlid " + urlid);
            gearInfo(reply == null ? null : ReadRecord(reply));
        }));

    /// <summary>
    /// The record in the reply of a list of one, or null. Only the reply that is the word alone says there is none: a record
    /// whose names hold the word is still a record.
    /// </summary>
    internal static GearInfo? ReadRecord(string reply)
    {
        if (reply.Trim() == SiteWords.NoMatch)
            return null;
        var record = reply.Replace("\n", "").Replace("\r", "").Trim().TrimStart('[').TrimEnd(']', ' ');
        return PoseUtilities.TryParse<GearInfo>(record, out _);
    }

    public void OnSaveBtn()
    {
        if (editor.IsSky)
            Temp_SaveSkyDome();
        else
            SaveGear();
    }

    public void SaveGear()
    {
        if (editor.Gear is not { } gear)
            return;
        // An empty year shows this year, and a save takes the year that it shows.
        if (editor.yearInputField.Text.Length == 0)
            editor.yearInputField.Text = editor.yearInputField.placeholder.Text;
        if (Missing(editor.productNameInputField, "empty_product_name") || Missing(editor.brandNameInputField, "empty_brand_name")
            || Missing(editor.yearInputField, "empty_year"))
            return;
        gear.productName = editor.productNameInputField.Text;
        gear.brandName = editor.brandNameInputField.Text;
        gear.year = int.TryParse(editor.yearInputField.Text, CultureInfo.InvariantCulture, out var year) ? year : 0;
        gear.status = editor.isPublicToggle.Value ? 1 : 0;
        var isNew = string.IsNullOrEmpty(gear.urlid);
        Popup.Loading();
        GearAPI.SaveGear(gear, isNew, urlid =>
        {
            Popup.HideLoading();
            if (urlid.Length == 0)
            {
                Popup.Text(Localization.Translate("save_error"), "Issue saving gear.")?.ShowButton("ok");
                return;
            }
            if (isNew && gear.IsAlive())
                gear.urlid = urlid;
            editor.Session.MarkSaved();
            GearNames.Remember(gear.urlid, gear.productName);
            opening.PopulateMenu();
            Popup.Text(Localization.Translate(isNew ? "save_success" : "update_success"),
                Localization.Translate("has_finished_uploading", ("ITEM", gear.productName ?? "")))?.ShowButton("ok");
        }, error =>
        {
            if (error != null)
                Popup.Text(Localization.Translate("save_error"), error)?.ShowButton("ok");
        });
    }

    private static bool Missing(InputField field, string messageTerm)
    {
        if (field.Text.Trim().Length > 0)
            return false;
        Popup.Message("empty_field", messageTerm);
        return true;
    }
}
