namespace Brimfrost.Assets;

public static partial class CharacterTemplate
{
    private static readonly Vector3 BoardSize = new(0.3f, 0.1f, 1.5f);
    private static readonly PhysicsMaterial Waxed = new(0);

    // Both bodies stand still until the rider is given to a local player.
    private static void AddBodies(Character character)
    {
        var rider = character.SceneObject;
        var board = new SceneObject("Board", rider.Transform) { Layer = Layers.Board };
        board.Transform.LocalPosition = new Vector3(0, BoardSize.Y / 2 - PivotHeight, 0);

        // The board loses its spin at every step, so only with little inertia does it fall flat and follow the snow briskly.
        var boardBody = board.Add(new Rigidbody { IsKinematic = true, InertiaPerMass = new(0.04f, 0.2f, 0.005f) });
        board.Add(new PlateCollider { Size = BoardSize, Material = Waxed });

        // The shins, above the steps that the board climbs.
        board.Add(new BoxCollider { Center = new(0, 0.38f, 0), Size = new(0.3f, 0.3f, 0.5f), Material = Waxed });
        character.turnController = board.Add(new TurnController { character = character, rb = boardBody, Enabled = false });

        // With this inertia, input held from the lip makes a full turn about any axis in a second and a half.
        var body = rider.Add(new Rigidbody { IsKinematic = true, InertiaPerMass = new(0.6f, 0.2f, 0.9f) });
        rider.Add(new CapsuleCollider { Center = new(0, 0.1f, 0), Radius = 0.25f, Height = 1.1f, Material = Waxed });
        rider.Add(new FixedJoint { ConnectedBody = boardBody });
        character.spinController = rider.Add(new SpinController { character = character, rb = body, Enabled = false });
    }
}
