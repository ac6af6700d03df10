using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>The local rotations of a rig's rotatable bones and the local positions of its movable ones, in bone order.</summary>
public sealed partial class PoseData(int rigVersion, Quaternion[] rotations, Vector3[] positions)
{
    public int rigVersion = rigVersion;

    [JsonConverter(typeof(QuaternionArrayConverter))]
    public Quaternion[]? rotations = rotations;

    [JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3[]? positions = positions;
}
