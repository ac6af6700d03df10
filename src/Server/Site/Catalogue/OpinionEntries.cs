using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>Stars and votes, for items of every kind.</summary>
internal sealed class OpinionEntries(ItemStore items, Authenticator authenticator)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path("/starring/star_item.php"), Star);
        routes.MapForm(Api.Path("/rating/rate_item.php"), Rate);
    }

    private IResult Star(Form form) => authenticator.FindSigned(form) is { } account
        ? Replies.Number(items.ToggleStar(ItemOf(form), account.Uid) ? 1 : 0)
        : Replies.Text("notLoggedIn");

    private IResult Rate(Form form)
    {
        var account = authenticator.RequireSigned(form);
        var (up, down, trueRating) = items.Vote(ItemOf(form), account.Uid, form.Int("myRating", -1, 1));
        return Replies.Json(new { up, down, trueRating });
    }

    private Item ItemOf(Form form) =>
        items.Find(form.Choice<ItemType>("itemType"), form.Text("itemUrlid")) ?? throw RefusalException.NotFound();
}
