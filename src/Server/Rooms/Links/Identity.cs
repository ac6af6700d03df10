namespace Brimfrost.Server;

/// <summary>Who is at the other end of a link, as the site vouched for it.</summary>
internal sealed record Identity(string Name, AccountStatus Status)
{
    public bool IsModerator => Status >= AccountStatus.Moderator;
}
