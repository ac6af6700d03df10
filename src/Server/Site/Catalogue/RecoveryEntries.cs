using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>
/// Support's way to put back a level's lost data. Only staff may, with a signed upload, for a level that exists and data that
/// reads as a level; anything else leaves the old data as it was.
/// </summary>
internal sealed class RecoveryEntries(ItemStore items, Authenticator authenticator, AccountStore accounts, ServerSetup setup)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapUpload(SitePaths.Root.RecoverLevelData, Recover);

    private IResult Recover(Form form)
    {
        var uploader = authenticator.RequireUploader(form);
        if (accounts.Find(uploader.Uid) is not { Status: AccountStatus.Staff })
            throw RefusalException.Forbidden();

        var level = items.Find(ItemType.Level, form.Text(SiteFields.UrlId)) ?? throw RefusalException.NotFound();
        var data = form.File(SiteFields.SaveString);
        if (setup.LevelCheck?.Invoke(data) != true)
            throw RefusalException.Malformed(SiteFields.SaveString);
        items.ReplaceData(level, data);
        return Replies.Text(level.Urlid);
    }
}
