/*
 * Holds an account row as AccountStore selects it; IsModerator relies on AccountStatus's order, so
 * Staff passes too.
 */
namespace Brimfrost.Server;

public sealed record Account
{
    public int Uid { get; init; }
    public string Name { get; init; } = "";
    public AccountStatus Status { get; init; }
    public Rigs RigType { get; init; }

    public bool IsModerator => Status >= AccountStatus.Moderator;
}
