using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>One limb that inverse kinematics keeps on its target. Offsets are Euler angles in degrees.</summary>
public sealed class IkSettings
{
    [JsonConverter(typeof(RigMaskConverter))]
    public RigType rigType;

    public string ikUpperArmBoneName = "";
    public string ikForearmBoneName = "";
    public string ikHandBoneName = "";
    public string ikElbowBoneName = "";
    public string ikTargetBoneName = "";

    [JsonConverter(typeof(Vector3Converter))]
    public Vector3 ikUpperArm_OffsetRotation;

    [JsonConverter(typeof(Vector3Converter))]
    public Vector3 ikForearm_OffsetRotation;

    [JsonConverter(typeof(Vector3Converter))]
    public Vector3 ikHand_OffsetRotation;

    public bool handMatchesTargetRotation;
}
