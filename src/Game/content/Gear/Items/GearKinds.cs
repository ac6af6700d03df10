namespace Brimfrost.Game;

// The rider's assembly tells items apart by these types, and bundles name them. Most add nothing else.
public sealed class GearBoots : Gear;

public sealed class GearFace : Gear;

public sealed class GearGoggles : Gear;

public sealed class GearHands : Gear;

public sealed class GearHead : Gear;

public sealed class GearHelmet : Gear;

public sealed class GearJacket : Gear;

public sealed class GearPants : Gear;

public sealed class GearScooter : Gear;

public sealed class GearShoes : Gear;

public sealed class GearSnowboardBoots : Gear;

public sealed class GearSkiBindings : PairedGear;

public sealed class GearSnowboardBindings : PairedGear;
