/*
 * Loads pages of packs into the catalogue and dresses a preview rider in the pack that the player
 * picks. SelectedItem shows what the list entry already holds, then fetches the pack's outfit and
 * rig, and only with those sets currentGearPackInfo, which the choose button reads, and calls
 * SetCharacter. setCharacterBuildState is Building from there until the build's callback;
 * OnDisable stops the build, destroys the rider and puts the state back to NotBuilt.
 */
namespace Brimfrost.Game;

// The catalogue's pages, and the preview rider in the chosen pack.
public sealed partial class GearPackSelector
{
    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        var form = PageForm(sortBy, page).AddField("rigType", Login.Instance.GetCurrentRigType().ToString());
        return Site.ReadZipped<GearPackInfoList>(WebRequest.Post(URL.fetchGearPacks, form), reply =>
        {
            // Whatever could not be had or read is a failure to retry, reported once.
            if (reply.Logged() is not { } packs)
            {
                done(false);
                return;
            }
            // Entries and page count are in place before done reports success.
            SetSelector(packs);
            done(true);
        });
    }

    protected override void SelectedItem(SelectorItem item)
    {
        var entry = (GearPackSelectorItem)item;
        // A click during a build is dropped, not queued. Without a rider there is nothing to wait
        // for, so the first pick passes.
        if (dummyCharacter.IsAlive() && !dummyCharacter.builder.IsBuilt)
            return;
        star.InitStar(entry.GetDataBaseData());
        rate.InitRate(entry.GetDataBaseData());
        ShowDetails(entry.record);
        // Stopped so that a late reply for the pack picked before cannot replace this one.
        getGearPackInfoCoroutine?.Stop();
        var request = new GearPackInfoRequest(entry.record.urlid ?? "") { GetGearPackData = true, GetRigType = true };
        getGearPackInfoCoroutine = GearAPI.GetGearPackInfo(request, fetched =>
        {
            getGearPackInfoCoroutine = null;
            if (fetched == null || IsDestroyed)
                return;
            (entry.record.gearConfig, entry.record.rigType) = (fetched.gearConfig, fetched.rigType);
            // Set only now because Button_OnChooseGearPack compares the pack's rigType with the
            // account's, and that has just arrived.
            currentGearPackInfo = entry.record;
            SetCharacter(entry.record);
        });
    }

    private void ShowDetails(GearPackInfo pack)
    {
        details.SetActive(true);
        detailsTitle.Text = pack.Name ?? "";
        detailsCreator.SetParameter("CREATOR", pack.createdBy ?? "");
    }

    private void SetCharacter(GearPackInfo pack)
    {
        if (setCharacterBuildState == CharacterBuilder.BuildState.Building)
        {
            Log.Info("SetCharacter was called again before the character could finish being built.");
            return;
        }
        setCharacterBuildState = CharacterBuilder.BuildState.Building;
        // The rider is made at the first pick and reused for later ones until the panel closes.
        if (!dummyCharacter.IsAlive())
        {
            PoseUtilities.LoadDummyCharacter(out var created, out var rig);
            rig.SceneObject.Name += " from gear selector";
            rig.PlaceCamRect(new Rect(0.4f, 0, 1, 1));
            PoseUtilities.SetAutoRotate(created);
            (created.builder.defaultGearLayer, created.builder.mergeAfterBuild) = (Layers.Preview, false);
            (dummyCharacter, cameraPerspectiveCharacter) = (created, rig);
        }
        var rider = dummyCharacter;
        loadingCharacterPopup.SetActive(true);
        rider.builder.OnReset();
        buildTask = rider.Build(GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy(), _ =>
        {
            // Done after the build, so that the parts it added under the rider change layer too.
            rider.Transform.ChangeLayersRecursively(Layers.Preview);
            // The build's result is ignored: a failed one also ends as Built, so SetCharacter
            // takes the next call.
            setCharacterBuildState = CharacterBuilder.BuildState.Built;
            loadingCharacterPopup.SetActive(false);
        });
    }
}
