namespace Brimfrost.Game;

// The inert rider that menus and editors show beside a panel.
public static partial class PoseUtilities
{
    /// <summary>
    /// Creates the preview camera rig, in place of any earlier one, with a rider in it that physics never moves.
    /// </summary>
    public static void LoadDummyCharacter(out Character dummyCharacter, out CameraPerspectiveCharacter cameraPerspectiveCharacter)
    {
        foreach (var earlier in SceneManager.FindComponents<CameraPerspectiveCharacter>())
            earlier.SceneObject.DestroyNow();
        var rig = Resources.Require<SceneObject>("CameraPerspectiveCharacter").Instantiate();
        cameraPerspectiveCharacter = rig.GetComponent<CameraPerspectiveCharacter>()!;

        var rider = Resources.Require<SceneObject>("Character").Instantiate(rig.Transform, copy =>
        {
            var character = copy.GetComponent<Character>()!;
            character.spinController.Enabled = false;
            character.InitEditorCharacter();
        });
        dummyCharacter = rider.GetComponent<Character>()!;
        dummyCharacter.combinedCharacter.LocalPosition = Vector3.Zero;
        dummyCharacter.ragdoll.RemoveRagDollStuff();
        dummyCharacter.turnController.SceneObject.DestroyNow();
        rig.Transform.ChangeLayersRecursively(Layers.Preview);
        foreach (var body in rider.GetComponentsInChildren<Rigidbody>())
            (body.UseGravity, body.IsKinematic) = (false, true);
    }

    /// <summary>The player turns the rider by dragging, and it swings back.</summary>
    public static void SetManualRotate(Character dummyCharacter) =>
        dummyCharacter.SceneObject.GetOrAddComponent<AutoRotate>().InitManualRotateOnly(AxisDirection.Y, 7.5f);

    public static void SetAutoRotate(Character dummyCharacter) =>
        dummyCharacter.SceneObject.GetOrAddComponent<AutoRotate>().InitAutoRotate(AxisDirection.Y, -20);
}
