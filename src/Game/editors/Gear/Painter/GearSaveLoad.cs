using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Publishes the painted item: as a new item the first time, and over the same one after that.</summary>
public sealed class GearSaveLoad : Component
{
    public void OnSaveBtn() => SaveGear();

    public void SaveGear()
    {
        if (GearEditorGUI.Instance is not { Gear: { } gear } editor)
            return;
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
