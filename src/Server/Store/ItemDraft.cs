namespace Brimfrost.Server;

/// <summary>An item as it is to be saved.</summary>
/// <param name="Section">The level type of a level, the category of a gear item, else 0.</param>
/// <param name="Details">A JSON object of the fields that only this kind has.</param>
/// <param name="Data">The bulk of the item, which is read only when asked for.</param>
/// <param name="Picture">A PNG; null keeps the stored one.</param>
internal sealed record ItemDraft(
    ItemType Type, string Name, bool IsPublic, Rigs RigTypes, int Section, string Details, byte[]? Data, byte[]? Picture);
