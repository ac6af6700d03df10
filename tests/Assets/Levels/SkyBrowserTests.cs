/*
 * Fills the sky browser by hand with one page of results and then with an empty one, and checks
 * the entry's numbering, the page count and what remains on show.
 */
namespace Brimfrost.Assets.Tests;

public sealed class SkyBrowserTests : WidgetTest
{
    [Fact]
    public void A_page_of_skies_numbers_its_entries_across_pages_and_an_empty_page_keeps_the_page_count()
    {
        var hub = new SceneObject("LE_GUIInterface").Add<LE_GUIInterface>();
        var dialog = SkyDomeBrowser.Create(new LE_GUIInterface_uGUIimpl(), hub.events);
        Show(dialog);
        var browser = dialog.GetComponentInChildren<SkyDomeSelector>(includeInactive: true)!;
        // An inactive template is skipped by the component searches below, so they count real
        // entries.
        browser.skyDomeSelectorItemTemplate.SetActive(false);

        // Eleven skies at ten a page make two pages. Pages count from 1, so the first entry of
        // page 2 has index 0 on its page and (2 - 1) * 10 + 0 = 10 overall.
        browser.page = 2;
        browser.SetSelector(new SkyDomeInfoList { totalItems = 11, list = [new SkyDomeInfo { uid = 42, skyName = "Last light" }] });
        var entry = Assert.Single(browser.catalogContent.GetComponentsInChildren<SkyDomeSelectorItem>());
        Assert.Equal((2, 0, 10, 0, "42", "Last light"), (browser.pageLimit, entry.ItemIndex, entry.SelectedIndex, entry.Id, entry.Uid,
            entry.SkyName));

        browser.SetSelector(new SkyDomeInfoList());
        Frames();
        Assert.Empty(browser.catalogContent.GetComponentsInChildren<SkyDomeSelectorItem>());
        Assert.Equal(2, browser.pageLimit);
        // With no entry left, something else in the list must be visible, so the page is not
        // blank.
        Assert.Contains(browser.catalogContent.Transform.Children, child => child.SceneObject.ActiveSelf);
    }
}
