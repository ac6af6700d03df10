/*
 * Builds the news popup and hands its widgets to a NewsFeed, which also supplies the action that
 * closes it. The card holds a title, a scrolling picture and text, and a link button, above a
 * closer that shuts the popup.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The news stands between the main menu and its rider, so that it never comes between a player and a ride.</summary>
internal static class NewsCard
{
    public static NewsFeed Create()
    {
        var news = new NewsFeed();
        // Aligned to the start, so that the button stays at the top beside a title of up to three
        // lines.
        var close = IconButton(Icons.Close, "Close news", news.Close).Sized(32, 32).AlignSelf(Align.Start);
        news.titleText = Title().With(title => (title.Size, title.MaxLines) = (19, 3));
        news.bodyText = Body().With(body => (body.RichText, body.Size, body.LineSpacing) = (true, 15, 1.25f));
        var card = Card(
            Row(Column(Overline("news_heading"), news.titleText).Gap(2).Flex(), close).Pad(new Edges(0, 0, 12, 0)),
            Scroll(news.image = Picture().Height(64).Hidden(), news.bodyText).Pad(new Edges(0, 0, 14, 0)).Flex(),
            (news.gotoBtn = Button("", icon: Icons.Globe)).Width(248));
        card.Gap(8).Pad(new Edges(20, 16, 4, 20)).Width(288).MaxSize(height: 400).At(Anchor.Bottom, 88).Shifted(-48, 0);
        news.newsPopup = card.Entering(new Vector2(0, 32)).SceneObject;
        // It precedes the card in the group below, so the card lies over it and keeps its own
        // clicks. It is not navigable, so moving the focus by keys does not land on it.
        news.backgroundCloser = Piece("News closer", new Button { Clicked = news.Close, Navigable = false }).SceneObject;
        return Group(news.backgroundCloser.Transform, card).Named("News").SceneObject.Add(news);
    }
}
