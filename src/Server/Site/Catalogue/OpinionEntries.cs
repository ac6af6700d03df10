using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>Stars and votes, for items of every kind.</summary>
internal sealed class OpinionEntries(ItemStore items, Authenticator authenticator)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path(SitePaths.Api.StarItem), Star);
        routes.MapForm(Api.Path(SitePaths.Api.RateItem), Rate);
    }

    private IResult Star(Form form) => authenticator.FindSigned(form) is { } account
        ? Replies.Number(items.ToggleStar(ItemOf(form), account.Uid) ? 1 : 0)
        : Replies.Text(SiteWords.NotLoggedIn);

    private IResult Rate(Form form)
    {
        var account = authenticator.RequireSigned(form);
        var (up, down, trueRating) = items.Vote(ItemOf(form), account.Uid, form.Int(SiteFields.MyRating, -1, 1));
        return Replies.Json(new { up, down, trueRating });
    }

    private Item ItemOf(Form form) =>
        items.Find(form.Choice<ItemType>(SiteFields.ItemType), form.Text(SiteFields.ItemUrlid)) ?? throw RefusalException.NotFound();
}
