/*
 * Stores the flags of each item type as one JSON text under that type's key in
 * StoredSettings.Encrypted. Adding and removing both read the whole list, drop the entries with
 * the given id through AllBut and write the list back, so two overlapping changes to the same type
 * would keep only the later write.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>
/// Keeps a list of save flags for each kind of item in the encrypted settings: one flag an id, the newest last.
/// </summary>
public static class Flagging
{
    public const string SAVE_LEVEL_KEY = "savelevelKey";
    public const string SAVE_Grab_KEY = "saveGrabKey";
    public const string SAVE_Gear_KEY = "saveGearKey";

    public enum ItemType
    {
        Level,
        Grab,
        Gear,
    }

    public static string GetKey(ItemType itemType) => itemType switch
    {
        ItemType.Level => SAVE_LEVEL_KEY,
        ItemType.Grab => SAVE_Grab_KEY,
        ItemType.Gear => SAVE_Gear_KEY,
        _ => "",
    };

    /// <summary>
    /// Empty stored text, the JSON text null and a record without its array give an empty array, so
    /// callers need no null check. Malformed JSON throws.
    /// </summary>
    public static SaveItemFlag[] GetSaveItemFlags(ItemType itemType)
    {
        string stored = StoredSettings.Encrypted.GetString(GetKey(itemType));
        return JsonConvert.DeserializeObject<SaveItemFlagArray>(stored)?.saveItemFlags ?? [];
    }

    public static void SetSaveItemFlags(SaveItemFlag[] flags, ItemType itemType) =>
        StoredSettings.Encrypted.SetString(GetKey(itemType), JsonConvert.SerializeObject(new SaveItemFlagArray(flags)));

    /// <summary>
    /// Flagging an id again moves it to the end with its new time: a, b and then a leaves b, a.
    /// </summary>
    public static void AddSaveItemFlag(SaveItemFlag flag) =>
        SetSaveItemFlags([.. AllBut(flag.urlid, flag.itemType), flag], flag.itemType);

    public static void RemoveSaveItemFlag(string urlid, ItemType itemType) =>
        SetSaveItemFlags([.. AllBut(urlid, itemType)], itemType);

    /// <summary>Writes the flags to the log.</summary>
    public static void CheckSaveItemFlags(ItemType itemType)
    {
        Log.Info(StoredSettings.Encrypted.GetString(GetKey(itemType)));
        foreach (var flag in GetSaveItemFlags(itemType))
            Log.Info($"{flag.urlid} {flag.updateTime}");
    }

    private static IEnumerable<SaveItemFlag> AllBut(string urlid, ItemType itemType) =>
        GetSaveItemFlags(itemType).Where(flag => flag.urlid != urlid);
}
