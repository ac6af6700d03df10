using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>Stars and votes, for items of every kind that the voter could find in a list: public ones and its own.</summary>
internal sealed class OpinionEntries(ItemStore items, Authenticator authenticator)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path("/starring/star_item.php"), Star);
        routes.MapForm(Api.Path("/rating/rate_item.php"), Rate);
    }

    private IResult Star(Form form) => authenticator.FindSigned(form) is { } account
        ? Replies.Number(items.ToggleStar(ItemOf(form, account), account.Uid) ? 1 : 0)
        : Replies.Text("notLoggedIn");

    private IResult Rate(Form form)
    {
        var account = authenticator.RequireSigned(form);
        var (up, down, trueRating) = items.Vote(ItemOf(form, account), account.Uid, form.Int("myRating", -1, 1));
        return Replies.Json(new { up, down, trueRating });
    }

    /// <summary>Any other item is answered as missing, so that its id gains nothing.</summary>
    private Item ItemOf(Form form, Account voter) =>
        items.Find(form.Choice<ItemType>("itemType"), form.Text("itemUrlid")) is { } item
        && (item.Status == Item.Public || item.Uid == voter.Uid)
            ? item
            : throw RefusalException.NotFound();
}
