/*
 * Fills the item catalogue a page at a time and makes the category dropdown its filter.
 * PopulateCatalog sends the sort, page, rig and currentCategoryId, and ShowPage rebuilds the
 * entries from the reply. Init calls BuildCategoryDropdown before ResetCatalog, because it copies
 * the dropdown's value into the currentCategoryId that the request reads.
 */
namespace Brimfrost.Game;

// The site's items, filtered by category and by the account's rig.
public sealed partial class GearSelector
{
    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        var form = PageForm(sortBy, page).AddField("rigType", Login.Instance.GetCurrentRigType().ToString())
            .AddField("categoryId", currentCategoryId);
        return Site.ReadJson<GearInfoList>(WebRequest.Post(URL.fetchGearForGearSelector, form), reply =>
        {
            // A page that could not be had, or read, is a failure that the player may retry, not an empty page.
            if (reply.Logged() is not { } items)
            {
                done(false);
                return;
            }
            ShowPage(items, page);
            done(true);
        });
    }

    /// <summary>
    /// Only tries the item on, in a copy of the outfit; currentGearConfig changes when the player
    /// presses the choose button.
    /// </summary>
    protected override void SelectedItem(SelectorItem item) => SetDisplay((GearSelectorItem)item);

    protected override void OnChangeSort()
    {
    }

    private void ShowPage(GearInfoList items, int page)
    {
        ClearContent();
        if (items.list is not { Count: > 0 })
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        // Divided as double so that a part-filled last page counts: 45 items at 20 a page give
        // 2.25, so 3 pages.
        pageLimit = (int)Math.Ceiling((double)items.totalItems / maxItemsPerPage);
        foreach (var (index, gear) in items.list.Index())
        {
            var copy = gearPrefab.Instantiate(catalogContent.Transform);
            copy.SetActive(true);
            // ItemIndex counts within the page and SelectedIndex across pages: at 20 a page, the
            // first entry of page 3 gets 0 and 40.
            var item = copy.GetComponent<GearSelectorItem>()!;
            (item.ItemIndex, item.SelectedIndex) = (index, index + maxItemsPerPage * (page - 1));
            selectorItems.Add(item);
            AddSelectButtonListener(copy.GetComponent<Button>()!);
            // Must precede the lines below, which read the entry's name, id and votes.
            item.Show(gear);
            GearNames.Remember(item.Urlid, item.ProductName);
            copy.GetComponent<BrowserEntryLabels>()!.Show(item.ProductName, item.Up - item.Down, item.Username, item.Urlid);
        }
    }

    /// <summary>One option a category, from none to bindings, so that an option's index is the category's number.</summary>
    private void BuildCategoryDropdown()
    {
        var rig = Login.Instance.GetCurrentRigType();
        // Detached while the options are replaced, so that a change of selection cannot start a
        // reload halfway.
        categoryDropdown.Changed = null;
        categoryDropdown.Options = [.. Enum.GetValues<GearCategory>().Where(category => category <= GearCategory.Bindings)
            .Select(category => Localization.Terms.ContainsKey($"GearFilter_{category}_{rig}")
                ? Localization.Translate($"GearFilter_{category}_{rig}")
                : Localization.Translate($"GearFilter_{category}"))];
        // Back to page 1, since the new category may have fewer pages than the one left.
        categoryDropdown.Changed = index =>
        {
            (currentCategoryId, page) = (index, 1);
            ResetCatalog();
        };
        currentCategoryId = categoryDropdown.Value;
    }
}
