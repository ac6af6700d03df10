namespace Brimfrost.Game;

// The preview rider: trying an item on, choosing it, removing one and starting again.
public sealed partial class GearSelector
{
    // A pale see-through grey without the texture, so that the item being tried on is the only thing in colour.
    private static readonly Color GhostColor = new(0.8f, 0.84f, 0.9f, 0.55f);

    [NotCopied]
    private Coroutine? buildTask;

    /// <summary>Rebuilds the preview rider in this outfit, one build at a time.</summary>
    /// <param name="onCharacterSet">Told whether the build succeeded.</param>
    public void SetCharacter(GearConfig gearConfig, Action<bool>? onCharacterSet = null)
    {
        if (setCharacterBuildState == CharacterBuilder.BuildState.Building)
        {
            Log.Info("SetCharacter was called again before the character could finish being built.");
            return;
        }
        setCharacterBuildState = CharacterBuilder.BuildState.Building;
        this.ActionAfterFrames(1, () =>
        {
            if (!SceneObject.ActiveInHierarchy)
                return;
            if (!dummyCharacter.IsAlive())
                CreatePreview();
            var rider = dummyCharacter!;
            loadingCharacterPopup.SetActive(true);
            rider.builder.OnReset();
            buildTask = rider.Build(gearConfig, built =>
            {
                rider.Transform.ChangeLayersRecursively(Layers.Preview);
                setCharacterBuildState = CharacterBuilder.BuildState.Built;
                loadingCharacterPopup.SetActive(false);
                onCharacterSet?.Invoke(built);
            });
            EventBus.Broadcast(EditorEvents.GearSelectorCharacterLoaded, rider);
        });
    }

    /// <summary>Tries the item on: the rider wears it, with everything else greyed, until the player chooses it.</summary>
    public void SetDisplay(GearSelectorItem item)
    {
        currentlySelectedItem = item;
        if (!dummyCharacter.IsAlive() || setCharacterBuildState != CharacterBuilder.BuildState.Built)
            return;
        var rigType = dummyCharacter.CurrentRigType;
        if (!GearUtilities.IsAllowedRigTypeCompatible(rigType, item.AllowedRigType))
        {
            Log.Error($"Rig type [{rigType}] not compatible with item {item.ProductName} of rig type [{item.AllowedRigType}]. " +
                $"Make sure {rigType} is set as an allowed rig type.");
            return;
        }
        star.InitStar(item.GetDataBaseData());
        rate.InitRate(item.GetDataBaseData());
        displayTitle.Text = item.ProductName;
        var made = string.Join(" · ", new[] { item.BrandName, item.Year > 0 ? $"{item.Year}" : "" }.Where(part => part.Length > 0));
        displayByline.Text = made.Length > 0 ? $"{made} · {item.Username}" : item.Username;
        if (!topRightInfoPanel.IsShown)
            topRightInfoPanel.Animate(true);
        if (bottomPanel.IsShown)
            Pulse(bottomPanel.mainPanel);
        else
            bottomPanel.Animate(true);

        var tryOn = currentGearConfig.CreateCopy();
        tryOn.Add(item.Urlid, item.PrefabName, item.CategoryId);
        SetCharacter(tryOn, _ => OnTryOnBuilt(item.Urlid));
        SetGearsTransparent([item.Urlid]);
        ShowVendor(item);
        chooseBtn.Clicked = () => OnClickAddButton(tryOn);
    }

    /// <summary>Greys every item of the rider but these, so that a tried-on item stands out.</summary>
    public void SetGearsTransparent(string[] excludedUrlids)
    {
        if (!dummyCharacter.IsAlive())
            return;
        foreach (var gear in dummyCharacter.GetComponentsInChildren<Gear>())
        {
            if (excludedUrlids.Contains(gear.urlid))
                continue;
            foreach (var renderer in gear.SkinnedMeshRenderers.Where(renderer => renderer.IsAlive()))
                renderer.Material = Ghost(renderer.Material);
        }
    }

    /// <summary>Takes the outfit, with the stance as it stands now, which may have moved since the item was tried on.</summary>
    public void OnClickAddButton(GearConfig gearConfig)
    {
        var before = currentGearConfig.CreateCopy();
        gearConfig.snowboardStance = currentGearConfig.snowboardStance;
        currentGearConfig = gearConfig;
        SetCharacter(gearConfig);
        PopulateCurrent(gearConfig);
        RecordOutfit(before);
    }

    public void OnRemoveGearButtonPressed(GearConfig gearConfig, string gearName)
    {
        var before = currentGearConfig.CreateCopy();
        gearConfig.RemoveGear(gearName);
        PopulateCurrent(gearConfig);
        SetCharacter(gearConfig);
        RecordOutfit(before);
    }

    // One step of the history from the outfit before to the one now. Copies share the items, which are never written into.
    private void RecordOutfit(GearConfig before) =>
        Session?.Record(before, currentGearConfig.CreateCopy(), ShowOutfit, 64 + 48 * (before.configs.Length + currentGearConfig.configs.Length));

    // An undo or redo puts the items back and dresses the rider in them at once, even while a build is under way. The
    // stance stays as it stands: it is the stance panel's, and no item changes it.
    private void ShowOutfit(GearConfig outfit)
    {
        currentGearConfig = new GearConfig { configs = outfit.configs, snowboardStance = currentGearConfig.snowboardStance };
        PopulateCurrent(currentGearConfig);
        Dress();
    }

    public void ResetCharacter()
    {
        foreach (var gear in dummyCharacter?.GetComponentsInChildren<Gear>() ?? [])
            gear.SetMaterialsColor(Color.White);
        SetCharacter(currentGearConfig);
    }

    private static Material? Ghost(Material? material)
    {
        if (material == null)
            return null;
        var ghost = material.Copy();
        (ghost.Color, ghost.Blend, ghost.Smoothness, ghost.MainTexture) = (GhostColor, BlendMode.Translucent, 0, null);
        return ghost;
    }

    private static void Pulse(RectTransform panel)
    {
        Tween.KillAll(panel);
        panel.Scale = 1;
        // Two swells of a tenth, each 0.15 s out and back.
        Tween.Over(panel, 0.6f, t => panel.Scale = 1 + 0.1f * MathF.Abs(MathF.Sin(t * 2 * MathF.PI)))
            .OnComplete(() => panel.Scale = 1);
    }

    private void CreatePreview()
    {
        PoseUtilities.LoadDummyCharacter(out var rider, out var rig);
        rig.SceneObject.Name += " from gear selector";
        rig.PlaceCamRect(new Rect(0.4f, 0, 1, 1));
        rig.SetCamYPos(1);
        PoseUtilities.SetAutoRotate(rider);
        (rider.builder.defaultGearLayer, rider.builder.mergeAfterBuild) = (Layers.Preview, false);
        (dummyCharacter, cameraPerspectiveCharacter) = (rider, rig);
    }

    private void OnTryOnBuilt(string urlid)
    {
        foreach (var gear in dummyCharacter?.GetComponentsInChildren<Gear>() ?? [])
        {
            if (gear.urlid == urlid)
                gear.LerpMaterialsColor(new Color(0.38f, 0.38f, 0.38f, 1), Color.White, colorLerpDuration);
        }
        SetGearsTransparent([urlid]);
    }

    private void OnLoadGearPackInfo(GearPackInfo pack)
    {
        currentGearConfig = GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy();
        PopulateCurrent(currentGearConfig);
        Session?.Opened();
        Dress();
    }

    // Dresses the rider in the outfit now, without the wait or the spinner of a try-on.
    private void Dress()
    {
        if (!dummyCharacter.IsAlive())
            return;
        // A build under way would otherwise go on dressing the rider in what it started with.
        buildTask?.Stop();
        var rider = dummyCharacter;
        rider.builder.OnReset();
        setCharacterBuildState = CharacterBuilder.BuildState.Building;
        buildTask = rider.Build(currentGearConfig, built =>
        {
            if (!built)
                Log.Error("Gear Selector: Error building dummy character");
            rider.Transform.ChangeLayersRecursively(Layers.Preview);
            setCharacterBuildState = CharacterBuilder.BuildState.Built;
            loadingCharacterPopup.SetActive(false);
        });
        EventBus.Broadcast(EditorEvents.GearSelectorCharacterLoaded, rider);
    }
}
