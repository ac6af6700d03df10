using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>Stars and votes, for items of every kind that the voter could find in a list: public ones and its own.</summary>
internal sealed class OpinionEntries(ItemStore items, ItemLookups lookups, Authenticator authenticator)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path(SitePaths.Api.StarItem), Star);
        routes.MapForm(Api.Path(SitePaths.Api.RateItem), Rate);
    }

    private IResult Star(Form form) => authenticator.FindSigned(form) is { } account
        ? Replies.Number(items.ToggleStar(ItemOf(form, account), account.Uid) ? 1 : 0)
        : Replies.Text(SiteWords.NotLoggedIn);

    private IResult Rate(Form form)
    {
        var account = authenticator.RequireSigned(form);
        var (up, down, trueRating) = items.Vote(ItemOf(form, account), account.Uid, form.Int(SiteFields.MyRating, -1, 1));
        return Replies.Json(new { up, down, trueRating });
    }

    /// <summary>Any other item is answered as missing, and counted as a guess, so that its id gains nothing.</summary>
    private Item ItemOf(Form form, Account voter) =>
        lookups.FindShown(form, form.Choice<ItemType>(SiteFields.ItemType), form.Text(SiteFields.ItemUrlid), voter)
        ?? throw RefusalException.NotFound();
}
