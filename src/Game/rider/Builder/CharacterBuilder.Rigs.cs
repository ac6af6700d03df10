/*
 * Settles what a rider wears once the outfit's items have loaded: DoBuild calls ApplyRigRules
 * before the meshes are merged. It loads the defaults a rig cannot do without, destroys gear that
 * belongs to other rigs, then fills slots that are still empty. The steps share the gears list,
 * and a default lands there before its load call returns, so the next check already sees it. The
 * public Load methods take the same path through Require, one item at a time.
 */
namespace Brimfrost.Game;

// What each rig must wear and must not. Every default template ships with the game, so it arrives within the call.
public sealed partial class CharacterBuilder
{
    public void LoadSkis(Transform root, Action<GearSkis?>? callback = null) => Require(root, "skis", callback);

    public void LoadSkiBindings(Transform root, Action<GearSkiBindings?>? callback = null) =>
        Require(root, "bindings", callback);

    public void LoadSkiBoots(Transform root, Action<GearBoots?>? callback = null) => Require(root, "boots", callback);

    public void LoadSnowboard(Transform root, Action<GearSnowboard?>? callback = null) => Require(root, "snowboard", callback);

    public void LoadSnowboardBindings(Transform root, Action<GearSnowboardBindings?>? callback = null) =>
        Require(root, "snowboard_bindings", callback);

    public void LoadSnowboardBoots(Transform root, Action<GearSnowboardBoots?>? callback = null) =>
        Require(root, "snowboard_boots", callback);

    public void LoadScooter(Transform root, Action<GearScooter?>? callback = null) => Require(root, "scooter", callback);

    public void LoadShoes(Transform root, Action<GearShoes?>? callback = null) => Require(root, "shoes", callback);

    /// <summary>
    /// Must run after the outfit's own loads have reported, since whatever is not in gears by then
    /// counts as missing and gets a default.
    /// </summary>
    private void ApplyRigRules(Transform root, List<GearConfig.Config> brokenGear)
    {
        switch (rigType)
        {
            case RigType.Skier:
                LoadSkis(root);
                LoadSkiBindings(root);
                LoadSkiBoots(root);
                RemoveSnowboardGear();
                break;
            case RigType.Snowboarder:
                // Only the board is loaded by name; the other snowboard slots are left to
                // FillEmptySlots, which does not insist on bindings.
                LoadSnowboard(root);
                RemoveSkiGear();
                break;
            case RigType.Scooter:
                LoadScooter(root);
                LoadShoes(root);
                RemoveSkiGear();
                RemoveSnowboardGear();
                break;
            // Any other rig type keeps the outfit as it loaded, with nothing removed or filled.
            default:
                return;
        }

        FillEmptySlots(root, brokenGear);
        // Comes after the filling, which may itself have just added bindings.
        if (First<GearSnowboard>() is { prefabName: "snowskate" })
            TryDestroyGear(First<GearSnowboardBindings>());
    }

    /// <summary>
    /// No body is drawn under the clothes, so an empty slot would be a hole in the rider. The rig's default goes into it, and
    /// into the slot of every item that did not load.
    /// </summary>
    private void FillEmptySlots(Transform root, List<GearConfig.Config> brokenGear)
    {
        foreach (var standIn in GearUtilities.GetDefaultGearConfig(rigType).configs)
        {
            if (gears.Exists(item => item.prefabName == standIn.gear))
                continue;
            var slot = standIn.GetCategory();
            // Missing bindings alone do not call for a default. An outfit without bindings that
            // loaded whole stays without them, but if its jacket failed to load, default bindings
            // go in along with the jacket.
            var isWanted = (slot.IsRequired() && (slot != GearCategory.Bindings || brokenGear.Count > 0))
                || brokenGear.Exists(entry => entry.cat == (int)slot);
            // Looks at gears afresh for each default, so once one has filled a slot, a second
            // default for that slot is passed over.
            if (isWanted && !gears.Exists(item => item.category == slot))
                LoadDefault<Gear>(root, standIn.gear!, null);
        }
    }

    private void RemoveSkiGear()
    {
        TryDestroyGear(First<GearSkis>());
        TryDestroyGear(First<GearSkiBindings>());
        TryDestroyGear(First<GearBoots>());
    }

    private void RemoveSnowboardGear()
    {
        TryDestroyGear(First<GearSnowboard>());
        TryDestroyGear(First<GearSnowboardBindings>());
        TryDestroyGear(First<GearSnowboardBoots>());
    }

    private void Require<T>(Transform root, string defaultName, Action<T?>? callback)
        where T : Gear
    {
        if (First<T>() is { } worn)
            callback?.Invoke(worn);
        else
            LoadDefault(root, defaultName, callback);
    }

    private void LoadDefault<T>(Transform root, string name, Action<T?>? callback)
        where T : Gear => LoadGear(root, new LoadGearSettings(name), item =>
        {
            // The item joins gears before the callback runs. One that is not a T stays in the list
            // too, though the callback then gets null, just as it does after a failed load.
            if (item != null)
                gears.Add(item);
            callback?.Invoke(item as T);
        });
}
