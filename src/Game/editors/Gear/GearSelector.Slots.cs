namespace Brimfrost.Game;

// The outfit, one slot a category.
public sealed partial class GearSelector
{
    /// <summary>Shows the outfit's slots, and fills each required one that is empty from the rig's default outfit.</summary>
    public void PopulateCurrent(GearConfig gearConfig)
    {
        currentContent.DestroyChildren();
        var defaults = GearUtilities.GetDefaultGearConfig(GearUtilities.DetermineRigType(gearConfig));
        for (var category = GearCategory.Helmet; category <= GearCategory.Bindings; category++)
        {
            // A slot that the rig's own outfit leaves empty, such as a scooter's bindings, may stay so.
            var required = category.IsRequired() && defaults.Contains(category);
            GearSlot slot;
            if (gearConfig.Contains(category))
            {
                var entry = gearConfig.GetConfigOfCategory(category);
                slot = AddSlot(occupiedSlot);
                // A painted item is shown by its name, once the site has told it, with its id beside it.
                var label = slot.gearName;
                label.Text = ModelName(entry.gear ?? "");
                slot.urlid.Text = string.IsNullOrEmpty(entry.id) ? Localization.Translate("gearselector_defaultWord") : entry.id;
                if (!string.IsNullOrEmpty(entry.id))
                {
                    GearNames.Find(entry.id, name =>
                    {
                        if (label.IsAlive())
                            label.Text = name;
                    });
                }
                var gearName = entry.gear;
                slot.removeBtn?.Clicked = () => OnRemoveGearButtonPressed(gearConfig, gearName ?? "");
            }
            else
            {
                if (required)
                {
                    var stand = defaults.GetConfigOfCategory(category);
                    gearConfig.Add(stand.id ?? "", stand.gear ?? GearUtilities.GetDefaultPrefabName(category), category);
                }
                slot = AddSlot(emptySlot);
                slot.gearName.Text = Localization.Translate("gearselector_no_gear", ("GEAR_CATEGORY_NAME", category.ToString()));
                slot.urlid.Text = "";
            }
            var shown = category;
            slot.selectBtn.Clicked = () => ShowCategory(shown);
            if (required)
                slot.DestroyRemoveButton();
        }
        currentGearConfig = gearConfig;
    }

    /// <summary>A packaged model's name in the player's language; any other is shown as it is called.</summary>
    public static string ModelName(string prefabName) => Localization.Terms.ContainsKey("gear_model_" + prefabName)
        ? Localization.Translate("gear_model_" + prefabName)
        : prefabName;

    private GearSlot AddSlot(SceneObject template)
    {
        var copy = template.Instantiate(currentContent);
        copy.SetActive(true);
        return copy.GetComponent<GearSlot>()!;
    }

    // A slot leads to the items that could fill it.
    private void ShowCategory(GearCategory category)
    {
        if (categoryDropdown.Value == (int)category)
            return;
        categoryDropdown.Value = (int)category;
    }
}
