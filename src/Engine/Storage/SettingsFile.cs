/*
 * Holds settings as texts in one dictionary, read whole from a JSON file at construction and
 * written back whole by Save. Numbers pass through the text methods in the invariant culture, so a
 * file reads the same under every locale. With a cipher, the JSON bytes are decrypted after
 * reading and encrypted before writing. Setters only change memory and raise a flag, without which
 * Save does nothing.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Brimfrost.Engine;

/// <summary>A key/value store of texts and numbers. Without a path it lives in memory only.</summary>
public sealed class SettingsFile
{
    private readonly string? path;
    private readonly SettingsCipher? cipher;
    private readonly Dictionary<string, string> values = [];
    private bool hasChanges;

    /// <summary>A file that cannot be understood is set aside, and the store starts empty.</summary>
    internal SettingsFile(string? path = null, SettingsCipher? cipher = null)
    {
        this.path = path;
        this.cipher = cipher;
        // Also false for a null path, so a memory-only store stops here.
        if (!File.Exists(path))
            return;

        try
        {
            var content = File.ReadAllBytes(path);
            var json = Encoding.UTF8.GetString(cipher?.Decrypt(content) ?? content);
            values = JsonConvert.DeserializeObject<Dictionary<string, string>>(json) ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or CryptographicException)
        {
            // A wrong password lands here too, since the cipher's tag check fails. The assignment
            // to values was never reached, so it stays empty; moving the file keeps the next save
            // from overwriting it.
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside: {exception.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// A missing key, unparsable text, NaN or infinity gives the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Storing an equal value causes no write, and |= keeps an earlier unsaved change flagged.
        hasChanges |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    internal void Save()
    {
        if (!hasChanges || path == null)
            return;

        hasChanges = false;
        var content = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented));
        try
        {
            AtomicFile.Write(path, cipher?.Encrypt(content) ?? content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be saved: {exception.Message}");
        }
    }
}
