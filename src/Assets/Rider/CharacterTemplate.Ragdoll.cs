namespace Brimfrost.Assets;

public static partial class CharacterTemplate
{
    private static void AddRagdoll(Character character)
    {
        var bones = character.root.SelfAndDescendants().ToDictionary(bone => bone.Name, bone => bone.SceneObject);
        var ragdoll = character.ragdoll = character.SceneObject.Add(new Ragdoll
        {
            baseGO = character.turnController.SceneObject,
            bodyGO = character.SceneObject,
            rootGO = bones["root"],
            anim = character.camTracker,
            slidyPhysMat = new PhysicsMaterial(0.05f),
        });
    }
}
