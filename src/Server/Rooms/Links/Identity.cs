namespace Brimfrost.Server;

/// <summary>Who is at the other end of a link, as the site vouched for it.</summary>
/// <param name="Id">Tells apart two guests who have held one name. Rights to a room go by this, and it is never sent.</param>
internal sealed record Identity(string Id, string Name, AccountStatus Status)
{
    public bool IsModerator => Status >= AccountStatus.Moderator;

    public static Identity Of(Account account) => new($"account {account.Uid}", account.Name, account.Status);
}
