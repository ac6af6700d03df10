namespace Brimfrost.Realtime;

/// <summary>The names of the remote calls, and the list by which they travel as an index.</summary>
public static class RemoteCalls
{
    public const string EatShit = "EatShit";
    public const string LandRPC = "LandRPC";
    public const string PushRPC = "PushRPC";
    public const string NotifyRestart = "NotifyRestart";
    public const string Unfreeze = "Unfreeze";
    public const string KickPlayer = "KickPlayer";
    public const string CopyGrabs = "CopyGrabs";
    public const string FilterChatRPC = "FilterChatRPC";
    public const string QueueRefreshAnimPack = "QueueRefreshAnimPack";

    private const int MaxNameLength = 64;

    // The order is part of the wire format. Names that the game does not use only hold their places.
    private static readonly string[] Listed =
    [
        "Chat", "ColorRpc", "DestroyRpc", "DoJump", "Flash", "InstantiateRpc", "Marco", "OnAwakeRPC", "PickupItemInit", "Polo",
        "ZubPickup", "ZubPickupSimple", "ZubRespawn", "RequestForPickupTimes", "TaggedPlayer", "AddChatMessage_RPC", "LeftGame",
        "LandTrigger", LandRPC, PushRPC, "RequestForPickupItems", "OnTesselPlayerDisconnected", EatShit, "Restart1", "Restart",
        CopyGrabs, "Build", "EndSpectate", "StartSpectate", NotifyRestart, Unfreeze, "AddLight", KickPlayer, "RPC_AddLight",
        FilterChatRPC,
    ];

    public static object ToWire(string name) => Array.IndexOf(Listed, name) is >= 0 and var index ? index : name;

    /// <summary>The call's name, or null for what names no call.</summary>
    public static string? FromWire(object? call) => call switch
    {
        int index => Listed.ElementAtOrDefault(index),
        string { Length: <= MaxNameLength } name => name,
        _ => null,
    };
}
