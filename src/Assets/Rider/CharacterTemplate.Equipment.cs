/*
 * Gives the snowboard and scooter bones their colliders and rigid bodies for a crash, and ties the
 * board to both shins. AddRagdoll has to run first, because the result is stored in
 * character.ragdoll and the joints look up the bodies that it put on the shins. The colliders
 * start disabled and the bodies kinematic, so physics doesn't move them until other code releases
 * them.
 */
using static Brimfrost.Assets.Equipment;

namespace Brimfrost.Assets;

public static partial class CharacterTemplate
{
    // Degrees that a boot gives in its binding.
    private const float AnkleGive = 22;

    /// <summary>The crash bodies of the snowboard and the scooter. The ragdoll's limbs come first.</summary>
    private static void AddRagdollEquipment(Character character)
    {
        var bones = character.root.SelfAndDescendants().ToDictionary(bone => bone.Name, bone => bone.SceneObject);
        // Boxes are placed relative to their bone, so the headset, at about (0, 0.248, 0.377), is
        // subtracted: the deck's middle comes to about (0, -0.205, -0.327).
        var deck = new Vector3(0, ScooterDeckTop / 2, 0.05f) - ScooterHeadset;
        var bar = ScooterBarCentre - ScooterHeadset;

        Box("snowboard", Vector3.Up * 0.04f, new(BoardLength - 0.1f, 0.08f, BoardTipWidth));
        Box("scooter", deck, new(ScooterDeckWidth, ScooterDeckTop, 1));
        // A second box on the same bone, so that deck and bar move as one body.
        Box("scooter", bar, new(ScooterBarWidth, 0.06f, 0.06f));
        character.ragdoll.equipment = character.SceneObject.Add(new RagdollEquipment
        {
            character = character,
            snowboard = Body("snowboard", Vector3.Zero),
            // Its weight lies off the runners, so that it falls over.
            scooter = Body("scooter", Vector3.Lerp(deck, bar, 0.4f) + Vector3.Right * 0.1f),
        });
        foreach (var side in new[] { Skeleton.Prefix(-1), Skeleton.Prefix(1) })
        {
            // The shin's body is the one that Limb added to the knee bone; without it the joint
            // would be given null.
            var shin = bones[side + "knee"].GetComponent<Rigidbody>()!;
            bones["snowboard"].Add(
                new PinJoint { ConnectedBody = shin, Pin = bones[side + "ankle"].Transform, SwingLimit = AnkleGive });
        }

        void Box(string bone, Vector3 center, Vector3 size)
        {
            bones[bone].Layer = Layers.Ragdoll;
            bones[bone].Add(
                new BoxCollider { Center = center, Size = size, Material = new PhysicsMaterial(0.35f), Enabled = false });
        }

        Rigidbody Body(string bone, Vector3 centerOfMass) => bones[bone].Add(new Rigidbody
        {
            IsKinematic = true,
            CenterOfMass = centerOfMass,
            InertiaPerMass = new Vector3(0.1f),
            Drag = 0.3f,
            AngularDrag = 2,
        });
    }
}
