/*
 * Turns the skeleton into a ragdoll of eleven capsules: pelvis, chest, head and four for each
 * side. Limb gives a bone its collider and body, while Swivel and Hinge describe a joint that Pin
 * ties to the parent's body. The Limb calls for a bone and its parent must therefore come before
 * their joint. The turn and animation controllers are read at the start, so both must be set by
 * then.
 */
namespace Brimfrost.Assets;

public static partial class CharacterTemplate
{
    private static readonly PhysicsMaterial Outerwear = new(0.8f);

    private static void AddRagdoll(Character character)
    {
        var bones = character.root.SelfAndDescendants().ToDictionary(bone => bone.Name, bone => bone.SceneObject);
        var ragdoll = character.ragdoll = character.SceneObject.Add(new Ragdoll
        {
            baseGO = character.turnController.SceneObject,
            bodyGO = character.SceneObject,
            rootGO = bones["pelvis"],
            anim = character.animationController.anim,
            slidyPhysMat = new PhysicsMaterial(0.05f),
        });

        // Body bones rest unrotated, so the directions below are those of a rider who faces +z.
        Limb("pelvis", new(0, 0.12f, 0), 0.15f);
        Limb("chest", new(0, 0.16f, 0), 0.16f);
        Limb("head", new(0, 0.1f, 0), 0.12f);
        // The swing centre leans forward by atan(0.35), about 19 degrees, so the chest can bend
        // further forward than back.
        Swivel("chest", "pelvis", Vector3.Up, new(0, 1, 0.35f), swing: 40, twist: 35);
        Swivel("head", "chest", Vector3.Up, new(0, 1, 0.15f), swing: 40, twist: 60);
        foreach (var side in new[] { -1, 1 })
        {
            var s = Skeleton.Prefix(side);
            var arm = Skeleton.ArmDirection(side);
            Limb(s + "shoulder", arm * 0.3f, 0.07f);
            Limb(s + "elbow", arm * 0.35f, 0.06f);
            Limb(s + "hip", Vector3.Down * 0.42f, 0.1f);
            Limb(s + "knee", Vector3.Down * 0.44f, 0.09f);
            Swivel(s + "shoulder", "chest", arm, new(side, -0.3f, 0.45f), swing: 80, twist: 60);
            Swivel(s + "hip", "pelvis", Vector3.Down, new(side * 0.25f, -1, 0.9f), swing: 58, twist: 30);
            // Only MaxTwist is given, so the sign of the axis decides which way the elbow bends. A
            // positive turn about arm x forward carries the forearm toward the front on either
            // side.
            Hinge(s + "elbow", s + "shoulder", Vector3.Cross(arm, Vector3.Forward), 135);
            Hinge(s + "knee", s + "hip", Vector3.Right, 130);
        }

        // A capsule from the bone to the given point.
        void Limb(string bone, Vector3 end, float radius)
        {
            bones[bone].Layer = Layers.Ragdoll;
            // The round ends reach one radius beyond the bone and the end point, so a shin is 0.44
            // + 2 * 0.09 = 0.62 high.
            bones[bone].Add(new CapsuleCollider
            {
                Center = end / 2,
                Axis = end,
                Radius = radius,
                Height = end.Length() + 2 * radius,
                Material = Outerwear,
                Enabled = false,
            });
            // The list follows the order of the calls: pelvis, chest, head, then shoulder, elbow,
            // hip and knee of side -1, then those of side 1.
            ragdoll.ragRbs.Add(bones[bone].Add(new Rigidbody
            {
                IsKinematic = true,
                CenterOfMass = end / 2,
                InertiaPerMass = new Vector3(0.03f),
                Drag = 0.3f,
                AngularDrag = 2.5f,
            }));
        }

        void Swivel(string bone, string parent, Vector3 along, Vector3 center, float swing, float twist) => Pin(
            bone, parent, new() { Axis = along, SwingCenter = center, SwingLimit = swing, MinTwist = -twist, MaxTwist = twist });

        void Hinge(string bone, string parent, Vector3 pin, float bend) =>
            Pin(bone, parent, new() { Axis = pin, MaxTwist = bend });

        void Pin(string bone, string parent, LimbJoint joint) =>
            bones[bone].Add(joint).ConnectedBody = bones[parent].GetComponent<Rigidbody>()!;
    }
}
