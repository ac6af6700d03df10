namespace Brimfrost.Assets;

/// <summary>The bones that move a point, with shares that add up to 1.</summary>
internal readonly record struct Influence((string Bone, float Share)[] Shares)
{
    public static Influence Of(string bone) => new([(bone, 1)]);

    /// <summary>Hands a part of the point, from 0 to 1, over to other bones.</summary>
    public Influence Toward(Influence other, float amount) => amount switch
    {
        <= 0.002f => this,
        >= 0.998f => other,
        _ => new([.. Scaled(1 - amount), .. other.Scaled(amount)]),
    };

    public Influence Toward(string bone, float amount) => Toward(Of(bone), amount);

    public Influence Mirrored() => new(Array.ConvertAll(Shares, share => (OtherSide(share.Bone), share.Share)));

    private (string, float)[] Scaled(float factor) => Array.ConvertAll(Shares, share => (share.Bone, share.Share * factor));

    private static string OtherSide(string bone) => bone.Split('_', 2) switch
    {
        ["left", var rest] => "right_" + rest,
        ["right", var rest] => "left_" + rest,
        _ => bone,
    };
}
