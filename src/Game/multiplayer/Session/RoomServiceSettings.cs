using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>
/// What the room service is connected with, read once from the packaged JSON at <see cref="Path"/>. Where the service is and
/// which regions it has, the site tells each connection.
/// </summary>
public sealed class RoomServiceSettings : Asset
{
    public const string Path = "RoomServiceSettings";

    /// <summary>Where a plain connect goes; every move to a region makes that region the preferred one.</summary>
    [JsonConverter(typeof(RegionCodeConverter))]
    public RegionCode PreferredRegion { get; set; } = RegionCode.us;

    /// <summary>The packaged settings, or the defaults when the game carries none or they cannot be read.</summary>
    public static RoomServiceSettings Read()
    {
        var text = Resources.Load<string>(Path);
        try
        {
            if (text != null && JsonConvert.DeserializeObject<RoomServiceSettings>(
                    text, new SettingsObjectConverter<RoomServiceSettings>()) is { } settings)
                return settings;
        }
        catch (JsonException exception)
        {
            Log.Error("Invalid room service settings: " + exception.Message);
        }
        return new RoomServiceSettings { Name = Path };
    }
}
