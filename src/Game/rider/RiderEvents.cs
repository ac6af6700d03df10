namespace Brimfrost.Game;

/// <summary>
/// The bus events of the rider, and those of later folders that the rider hears (a key sits no higher than its lowest listener).
/// </summary>
public static class RiderEvents
{
    public static readonly BusEvent<Character> CharacterBuildStarted = new("OnCharacterBuildStarted");

    public static readonly BusEvent<Character> CharacterBuildFinished = new("OnCharacterBuildFinished");

    /// <summary>The local rider landed after more than 0.4 s without contact.</summary>
    public static readonly BusEvent<LandingInfo> OwnCharacterLanded = new("OnOwnCharacterLanded");

    /// <summary>The local rider starts (true) or stops crouching.</summary>
    public static readonly BusEvent<bool> OwnCharacterCrouch = new("OnOwnCharacterCrouch");

    public static readonly BusEvent OwnCharacterBoosted = new("OnOwnCharacterBoosted");

    /// <summary>A remote call that the rider ran, for the replay recorder.</summary>
    public static readonly BusEvent<Character, ReplayRPC> TrackReplayRPC = new("OnTrackReplayRPC");

    /// <summary>Broadcast by the play session for a player who joined the room.</summary>
    public static readonly BusEvent<RoomPlayer> PlayerConnected = new("OnPlayerConnected");

    /// <summary>Broadcast by the play session for a player who left the room; kept beside its pair.</summary>
    public static readonly BusEvent<RoomPlayer> PlayerDisconnected = new("OnPlayerDisconnected");

    /// <summary>Broadcast by the settings panel.</summary>
    public static readonly BusEvent<RigType> RigTypeChanged = new("OnRigTypeChanged");

    /// <summary>Broadcast by the heads-up display's settings.</summary>
    public static readonly BusEvent<SnowboardStance> SnowboardStanceChanged = new("OnSnowboardStanceChanged");

    /// <summary>Broadcast by the heads-up display's settings.</summary>
    public static readonly BusEvent<bool> SnowboardTrueStanceChanged = new("OnSnowboardTrueStanceChanged");

    /// <summary>Broadcast by the heads-up display's settings after the player agreed to reset them.</summary>
    public static readonly BusEvent ResetInGameSettingsToDefault = new("OnResetInGameSettingsToDefault");
}
