namespace Brimfrost.Game;

/// <summary>A region of the room service. Its text form is the member's name; <see cref="none"/> is no region at all.</summary>
public enum RegionCode
{
    eu,
    us,
    asia,
    jp,
    none,
    au,
    usw,
    sa,
    cae,
    kr,
    @in,
    ru,
    rue,
}
