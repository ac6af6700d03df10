namespace Brimfrost.Game;

/// <summary>What a record says about a level object beyond its pose, with the scene object that is to take it on.</summary>
public readonly struct LoadObjectInfo_V5(int index, SceneObject instance, LevelObjectRecord record)
{
    public readonly int index = index;
    public readonly SceneObject p_instance = instance;

    /// <summary>0 in version 1, which had none.</summary>
    public readonly int p_UID = record.Uid;

    public readonly string p_resourcePath = record.ResourcePath;
    public readonly bool p_isRigidbodySleepingStart = record.IsRigidbodySleepingStart;
    public readonly bool p_isWithColorProperty = record.Color.HasValue;
    public readonly Color p_colorProperty = record.Color ?? Color.White;
    public readonly int p_variationIndex = record.VariationIndex ?? 0;

    /// <summary>False for a record of version 1 or 2, which applies no variation.</summary>
    public readonly bool p_hasVariation = record.VariationIndex.HasValue;
    public readonly bool p_hasJsonInfo = record.JsonInfo.Length > 0;
    public readonly string p_jsonInfo = record.JsonInfo;
}
