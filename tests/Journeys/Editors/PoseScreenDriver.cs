namespace Brimfrost.Journeys;

/// <summary>What a player does in the grab editor and the pose screen to put a grab of their own into a pack.</summary>
internal static class PoseScreenDriver
{
    public const string Slot15 = PoseNames.grabSlot15;

    /// <summary>Poses and saves a grab that also works on rails, from the create menu, and returns to the main menu.</summary>
    public static PoseInfo MakeGrab(GameDriver game, string name)
    {
        game.Click("create");
        game.Click("menu_grab_editor");
        game.Until(() => GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true, dummyCharacter.IsBuilt: true } editor
            && editor.Handles.Target != null);
        game.Click("grabeditor_tip_mirror");
        game.Click("grabeditor_rail");
        game.Click("grabeditor_save_as");
        game.Fill(Vellum_PopupText.InputFieldName, name);
        game.Click("ok");
        game.WaitFor(Localization.Translate("pose_saved"));
        game.Click("ok");
        var pose = GrabEditor.Instance!.currentPose!;
        game.Click("Back");
        game.Click("Back");
        return pose;
    }

    /// <summary>A new player with the sequence switch on, a grab of their own, and a new pack open on the pose screen.</summary>
    public static (AnimationPackEditor Packs, PoseInfo Grab) NewPackWithSequences(GameDriver game, string player, string grab,
        string pack)
    {
        game.Register(player);
        game.Type("grabparams");
        game.Click("ok");
        var made = MakeGrab(game, grab);
        var packs = OpenPoseScreen(game);
        NewPack(game, packs, pack);
        return (packs, made);
    }

    public static AnimationPackEditor OpenPoseScreen(GameDriver game)
    {
        MainMenuDriver.OpenCustomizeMenu(game);
        game.Click("customize_poses");
        var packs = SceneManager.FindComponent<AnimationPackEditor>()!;
        game.Until(() => packs.SceneObject.ActiveInHierarchy && SceneManager.FindComponent<PoseSelector>()!.dummyCharacter is
        { IsBuilt: true });
        return packs;
    }

    /// <summary>Creates a pack of that name, which the editor then shows with a row for every state.</summary>
    public static void NewPack(GameDriver game, AnimationPackEditor packs, string name)
    {
        game.Click("animpack_new");
        game.Fill(Vellum_PopupText.InputFieldName, name);
        game.Click("ok");
        game.Until(() => packs._currentAnimPackInfo?.Name == name && packs._animPackSlots.ContainsKey(Slot15));
    }

    /// <summary>Finds the grab in the browser, chooses it and puts it into the state's row.</summary>
    public static void ChooseInto(GameDriver game, AnimationPackEditor packs, string grabName, string state)
    {
        if (game.CanUse("poses_tab_browse"))
            game.Click("poses_tab_browse");
        game.Until(() => game.Sees(grabName));
        game.Click(GameDriver.ShownLabels.First(label => label.Text == grabName).GetComponentInParent<Button>()!);
        game.Click("pose_choose");
        game.Until(() => packs._animPackSlots[state]._selectButton.SceneObject.ActiveInHierarchy);
        game.Click(packs._animPackSlots[state]._selectButton);
    }

    /// <summary>Saves the pack under its name and, when asked, wears it.</summary>
    public static void SaveAndWear(GameDriver game)
    {
        game.Click("save");
        game.Click("ok");
        game.WaitFor(Localization.Translate("anim_pack_saved_title"));
        game.Click("yes");
        game.WaitFor(Localization.Translate("animation pack set"));
        game.Click("ok");
    }

    public static AnimPackSlotUI Row(AnimationPackEditor packs, string state) => packs._animPackSlots[state];

    /// <summary>Makes a grab, and a new pack that holds it in slot 15, saved and worn.</summary>
    public static AnimationPackEditor MakePack(GameDriver game, string name, bool publish)
    {
        MakeGrab(game, "J grab");
        var packs = OpenPoseScreen(game);
        NewPack(game, packs, name);
        ChooseInto(game, packs, "J grab", Slot15);
        game.Until(() => Row(packs, Slot15).GetPoseInfo() != null);
        if (publish)
            game.Click("animpack_public");
        SaveAndWear(game);
        return packs;
    }

    /// <summary>Searches the open pack browser for a published pack by its name, and previews it.</summary>
    public static void FindInPackBrowser(GameDriver game, string name)
    {
        game.Click("Search");
        game.Fill("Search field", name);
        game.Click("Run search");
        AnimPackSelectorItem? found = null;
        game.Until(() => (found = SceneManager.FindComponents<AnimPackSelectorItem>()
            .FirstOrDefault(entry => entry.record.Name == name && entry.SceneObject.ActiveInHierarchy)) != null);
        game.Click(found!.GetComponent<Button>()!);
    }
}
