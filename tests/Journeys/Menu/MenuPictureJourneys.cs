/*
 * Walks through the menus at several window sizes and languages and hands the screens to the
 * driver's inspection. One theory tours the screens from the news to the popups, and another puts
 * a news item with a picture and a link into the news card. A third test looks at the strip and
 * the settings of a signed-in player with a long name. The last one spoils a label on purpose, to
 * prove that the text check does report faults.
 */
namespace Brimfrost.Journeys;

public class MenuPictureJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("fr", 960, 540)]
    [InlineData("es", 2560, 1440)]
    [InlineData("no", 1024, 768)]
    public void No_text_of_the_menu_is_clipped_overlapping_or_untranslated(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            // Names each inspection after screen, language and width, so the news in Japanese at
            // 1280 becomes news-ja-1280 and the rows of the theory don't share a name.
            void Look(string screen) => game.Inspect($"{screen}-{language}-{width}");

            game.WaitFor("news_heading");
            // The language changes only once the news is on screen, so text that is already shown
            // has to follow it.
            Localization.Language = language;
            game.WaitFor("Default bonhomme");
            game.Seconds(1);
            Look("news");
            game.Click("Close news");
            game.Click("Next fit");
            game.Click("mainmenu_fit_select");
            game.WaitFor("mainmenu_fit_set_description");
            Look("main-menu");
            game.Click("Close notice");

            game.Click("play");
            Look("play-menu");
            game.Click("menu_single_player");
            game.Find<Button>("Star");
            Look("levels");
            game.Click("Search");
            game.Choose("Search by", "search_mode_creator");
            Look("levels-search");
            game.Click("Share");
            Look("popup-share");
            game.Click("copy_link");
            Assert.Contains("/level/", Host.Window.Clipboard);
            Look("popup-text");
            game.Click("ok");

            game.Click("sign_in");
            Look("sign-in");
            game.Click("register");
            Look("register");
            Popup.Loading("signing_in");
            Look("popup-loading");
            // The loading popup is taken down before the load bar goes up, so that it isn't in the
            // next inspection.
            Popup.HideLoading();
            Popup.Show<Vellum_PopupLoadbar>(PopupType.Loadbar)!.SetText(Localization.Translate("saving")).SetProgress(0.6f);
            Look("popup-loadbar");
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void News_with_a_picture_and_a_link_keeps_both_and_its_text_in_view_and_the_link_opens(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
    {
        var opened = new List<Uri>();
        // Takes over the opening of links before anything is clicked, so the address lands in the
        // list and no browser starts.
        Application.UrlOpener = opened.Add;
        game.WaitFor("news_heading");
        SceneManager.FindComponent<NewsFeed>()!.InitNews(new NewsItem(
            99,
            "Night riding is back",
            "The lamps are lit on <b>Steel Garden</b> every evening. <blink>Bring a torch.</blink>",
            URL.images + "levels/RAILPK.png",
            "https://example.org/night",
            "Read more",
            "2026-12-24"));
        var news = SceneManager.FindComponent<NewsFeed>()!;
        // The picture has to be in place before the text is measured below, since both share the
        // card.
        game.Until(() => news.image.Rect.IsShown);
        // A blank line above the text, whose bold is the site's, and whatever else is shown as it stands.
        Assert.EndsWith("</i>\n\n\n\nThe lamps are lit on <b>Steel Garden</b> every evening. <blink>Bring a torch.</blink>",
            news.bodyText.Text, StringComparison.Ordinal);
        // The date, the blank lines and a few lines of text are in the card without scrolling.
        Assert.True(news.bodyText.Rect.ScreenRect.Max.Y <= news.bodyText.Rect.ScreenClip.Max.Y,
            $"the text ends at {news.bodyText.Rect.ScreenRect.Max.Y}, below the card's view at {news.bodyText.Rect.ScreenClip.Max.Y}");
        game.Inspect($"news-picture-{width}");
        game.Click("Read more");
        // Single fails when the click opened nothing and also when it opened the link twice.
        Assert.Equal("https://example.org/night", opened.Single().OriginalString);
    });

    [Fact]
    public void A_signed_in_player_with_a_long_name_sees_it_cut_in_the_strip() => Journey.InWindow(game =>
    {
        game.WaitFor("news_heading");
        game.Click("Close news");
        game.Register("Extraordinaire_Rider_42");
        // While the character view or its camera is missing, the chain gives null, which doesn't
        // match the pattern, so the wait goes on until the camera exists and is enabled.
        game.Until(() => SceneManager.FindComponent<CameraPerspectiveCharacter>()?.GetComponentInChildren<Camera>() is { Enabled: true });
        game.InspectInEveryLanguage("main-menu-signed-in", "Extraordinaire");
        game.Click("settings");
        game.InspectInEveryLanguage("settings-signed-in", "Extraordinaire");
    });

    [Fact]
    public void Text_that_is_cut_overlapping_or_untranslated_fails_the_check() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        var tagline = GameDriver.ShownLabels.Single(label => label.Name == "menu_tagline");
        // One label gets three faults at once: a text that looks like an untranslated key, a width
        // too narrow for it, and a position where it runs into something else.
        tagline.Text = "bare_term";
        (tagline.Rect.Width, tagline.Rect.AnchoredPosition) = (60, new Vector2(0, -60));
        game.Frame();
        // The three fragments must all stand in one message, so the check has to gather its faults
        // and can't stop at the first.
        var faults = Assert.Throws<JourneyException>(() => game.CheckText()).Message;
        Assert.All(["is cut", "is not translated", "overlaps"], fault => Assert.Contains(fault, faults));
    });
}
