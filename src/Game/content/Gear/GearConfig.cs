using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>An outfit: the items that a rider wears and rides, and a snowboarder's stance.</summary>
public sealed class GearConfig
{
    /// <summary>Copies share this array, so it is only ever replaced, never written into.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public Config[] configs = [];

    public SnowboardPosition snowboardStance;

    /// <summary>Puts an item last in the outfit, in place of the one that holds its slot.</summary>
    public void Add(string newId, string newGear, GearCategory category)
    {
        int holder = IndexOf(category);
        if (holder >= 0) RemoveGear(configs[holder].gear);
        configs = [.. configs, new Config { gear = newGear, id = newId, cat = (int)category }];
    }

    public void Add(string newId, string newGear, int category) => Add(newId, newGear, (GearCategory)category);

    public void RemoveGear(string? gearToRemove) => configs = Array.FindAll(configs, entry => entry.gear != gearToRemove);

    public void RemoveId(string? idToRemove) => configs = Array.FindAll(configs, entry => entry.id != idToRemove);

    public bool Contains(string gear) => Array.Exists(configs, entry => entry.gear == gear);

    public bool Contains(GearCategory category) => IndexOf(category) >= 0;

    /// <summary>The first entry in the slot, or an empty entry.</summary>
    public Config GetConfigOfCategory(GearCategory category) => IndexOf(category) is >= 0 and var i ? configs[i] : default;

    public GearConfig CreateCopy() => new() { configs = configs, snowboardStance = snowboardStance };

    /// <summary>Gives a scooter outfit wheels for a skate level and runners for snow. Changes and returns this outfit.</summary>
    public GearConfig EnsureLevelTypeSpecificScooter(LevelType levelType)
    {
        if (GearUtilities.DetermineRigType(this) != RigType.Scooter || !Enum.IsDefined(levelType)) return this;

        var otherGround = levelType == LevelType.Skate ? LevelType.Snow : LevelType.Skate;
        string unsuitable = GearUtilities.GetLevelTypeSpecificScooterPrefabName(otherGround);
        if (!Contains(unsuitable)) return this;

        RemoveGear(unsuitable);
        Add("", GearUtilities.GetLevelTypeSpecificScooterPrefabName(levelType), GearCategory.RidingDevice);
        return this;
    }

    private int IndexOf(GearCategory category) => Array.FindIndex(configs, entry => entry.GetCategory() == category);

    /// <summary>One item of an outfit.</summary>
    public struct Config
    {
        /// <summary>The name of the item's template.</summary>
        public string? gear;

        /// <summary>The urlid of a painted texture; empty for the template's own.</summary>
        public string? id;

        /// <summary>A <see cref="GearCategory"/>; 0 or less leaves it to the template.</summary>
        public int cat;

        public readonly GearCategory GetCategory() => cat > 0 ? (GearCategory)cat : GearUtilities.CategoryFromPrefabName(gear);
    }

    /// <summary>Where the feet and the knees' targets stand along the board, and the feet's angles in degrees.</summary>
    public struct SnowboardPosition
    {
        public bool hasCustomStance;
        public float leftIkElbowPos;
        public float rightIkElbowPos;
        public float leftFootPos;
        public float leftFootAngle;
        public float rightFootPos;
        public float rightFootAngle;

        /// <summary>
        /// This stance with each value moved into the range that the stance panel offers. A value that is not a number stays
        /// so, and the rider keeps its resting value for it.
        /// </summary>
        public readonly SnowboardPosition Mended() => this with
        {
            leftIkElbowPos = Math.Clamp(leftIkElbowPos, 0, 1),
            rightIkElbowPos = Math.Clamp(rightIkElbowPos, -1, 0),
            leftFootPos = Math.Clamp(leftFootPos, -0.25f, 0),
            rightFootPos = Math.Clamp(rightFootPos, 0, 0.25f),
            leftFootAngle = Math.Clamp(leftFootAngle, 90, 270),
            rightFootAngle = Math.Clamp(rightFootAngle, -90, 90),
        };
    }
}
