/*
 * Keeps two stores for the whole process, a plain one behind the static methods and an encrypted
 * one that callers use directly. Both live in memory until opened, and Open must come before
 * OpenEncrypted, which needs its folder. SaveIfDue, called repeatedly, writes both at intervals;
 * Close writes them and returns to the initial state.
 */
namespace Brimfrost.Engine;

/// <summary>The device's settings. Changes reach the disk within a moment, and at shutdown.</summary>
public static class StoredSettings
{
    private const double SecondsBetweenSaves = 0.5;

    private static SettingsFile plain = new();
    private static string? folder;
    private static double nextSave;

    /// <summary>Kept in memory only, until <see cref="OpenEncrypted"/>.</summary>
    public static SettingsFile Encrypted { get; private set; } = new();

    public static void Open(string dataFolder)
    {
        folder = dataFolder;
        plain = new SettingsFile(Path.Combine(folder, "settings.json"));
    }

    public static void OpenEncrypted(string password, string salt)
    {
        // Saved before the replacement is built, because that reads the same file and would
        // otherwise miss recent changes.
        Encrypted.Save();
        if (folder != null)
            Encrypted = new SettingsFile(Path.Combine(folder, "secrets.bin"), new SettingsCipher(password, salt));
    }

    public static bool HasKey(string key) => plain.HasKey(key);

    public static string GetString(string key, string fallback = "") => plain.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => plain.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => plain.GetFloat(key, fallback);

    public static void SetString(string key, string value) => plain.SetString(key, value);

    public static void SetInt(string key, int value) => plain.SetInt(key, value);

    public static void SetFloat(string key, float value) => plain.SetFloat(key, value);

    public static void DeleteKey(string key) => plain.DeleteKey(key);

    public static void Save()
    {
        plain.Save();
        Encrypted.Save();
    }

    internal static void SaveIfDue()
    {
        if (Time.UnscaledNow < nextSave)
            return;

        // After a save at 10.0 seconds, calls before 10.5 return at once. Unscaled time keeps
        // saves coming while the game is paused.
        nextSave = Time.UnscaledNow + SecondsBetweenSaves;
        Save();
    }

    internal static void Close()
    {
        // Must precede the reset, which drops the stores along with their unsaved values.
        Save();
        (plain, Encrypted, folder, nextSave) = (new SettingsFile(), new SettingsFile(), null, 0);
    }
}
