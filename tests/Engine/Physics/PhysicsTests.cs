/*
 * Sets a floor of a chosen shape with its top at a height of 2, then casts rays at it or drops a
 * thin plate on it. Floor and Plate build the scene, Seconds and Frames advance it, and Listener
 * records the contacts that the plate begins and ends. Since the floors agree at the point above
 * the origin, the same numbers serve every shape. Ray queries run without a frame in between, so
 * they also show that changes to the scene count at once.
 */
namespace Brimfrost.Engine.Tests;

public class PhysicsTests : EngineTest
{
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "mesh", "mirrored mesh", "terrain"];

    [Theory, MemberData(nameof(Shapes))]
    public void Rays_hit_scaled_colliders_from_outside_only(string shape)
    {
        var floor = Floor(shape);

        Assert.True(Physics.Raycast(new(0, 10, 0), Vector3.Down, out var hit));
        Assert.Equal((floor, 8f, 1f), (hit.Collider, MathF.Round(hit.Distance, 3), MathF.Round(hit.Normal.Y, 3)));
        // The slanting ray travels 40 * 1.414 = 56.6 to the top of the floor, just within 57,
        // although its direction is not of unit length.
        Assert.True(Physics.Raycast(new(-40, 42, 0), new(1, -1, 0), out hit, 57));
        Assert.True(Vector3.Distance(hit.Point, new(0, 2, 0)) < 0.01f);
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Down, out _, 7.9f));
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Down, out _, layers: LayerMask.AllExcept(0)));
        // From inside the shape, or from below the terrain's surface, neither direction may report
        // a hit.
        Assert.False(Physics.Raycast(new(0, 1.5f, 0), Vector3.Down, out _));
        Assert.False(Physics.Raycast(new(0, 1.5f, 0), Vector3.Up, out _));

        floor.Transform.Position += Vector3.Up;
        // Raised by 1, the top is 7 away and within the 7.9 that fell short before.
        Assert.True(Physics.Raycast(new(0, 10, 0), Vector3.Down, out _, 7.9f));
        floor.Enabled = false;
        Assert.False(Physics.Raycast(new(0, 10, 0), Vector3.Down, out _));
    }

    [Theory, MemberData(nameof(Shapes))]
    public void A_fast_fall_is_stopped_and_reported_once_with_the_speed_it_had(string shape)
    {
        Floor(shape);
        var (body, heard) = Plate(new(0, 20, 0));
        body.Velocity = Vector3.Down * 100;

        Seconds(1.5);

        // The plate is 0.1 thick, so at rest its centre is at 2.05; the range lets it sink in by
        // 0.02.
        Assert.InRange(body.Position.Y, 2.03f, 2.06f);
        // The reported speed is the one before the impact, the initial 100 plus what gravity adds
        // over the fall.
        Assert.InRange(Assert.Single(heard.Begun).Velocity.Y, -103, -100);
        Assert.Equal(0, heard.Ends);

        // Resting must not end the contact; lifting off ends it once.
        body.Velocity = Vector3.Up * 3;
        Seconds(0.2);
        Assert.Equal(1, heard.Ends);
    }

    [Fact]
    public void Layers_that_ignore_each_other_pass_through()
    {
        Floor("box").SceneObject.Layer = 3;
        Physics.IgnoreLayerCollision(3, 0);
        var (body, heard) = Plate(new(0, 3, 0));

        Seconds(2);

        // Well below the underside of the box at -2, so the plate has gone right through.
        Assert.True(body.Position.Y < -5);
        Assert.Empty(heard.Begun);
    }

    [Fact]
    public void Trees_become_solid_as_they_are_planted()
    {
        var data = Floor("terrain").GetComponent<Terrain>()!.Data;
        data.TreePrototypes = [Template.Build(() => new SceneObject("tree").Add(new CapsuleCollider { Height = 8 }).SceneObject)];
        Assert.False(Physics.Raycast(new(0, 3, -9), Vector3.Forward, out _));

        // Half of the terrain's 100 metres from its corner at -50 puts the tree at the origin.
        data.Trees.Add(new TreeInstance(0, new(0.5f, 0, 0.5f), WidthScale: 2, HeightScale: 1, 0, default));

        Assert.True(Physics.Raycast(new(0, 3, -9), Vector3.Forward, out var hit));
        // The ray starts at Z = -9 and hits at -1, so the trunk's radius is 1 with the width scale
        // of 2 applied.
        Assert.Equal(8, hit.Distance, 3);
    }

    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void A_body_is_drawn_moving_evenly_at_any_frame_rate(int rate)
    {
        var (body, _) = Plate(default);
        (body.UseGravity, body.Velocity) = (false, Vector3.Forward * 10);
        // Lets the motion settle before it is measured.
        Seconds(0.2, rate);

        for (var frame = 0; frame < rate; frame++)
        {
            var before = body.Transform.Position.Z;
            Frames(1, 1.0 / rate);
            // The drawn position is checked and not the body's own: at 144 frames a second each
            // frame must advance 0.069, even where frames and physics steps do not line up.
            Assert.Equal(10f / rate, body.Transform.Position.Z - before, 1e-3f);
        }
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        Floor("terrain");
        Floor("box");
        Floor("mesh");
        var (body, _) = Plate(new(0, 2.1f, 0));
        // A first run gets one-time allocations out of the way, so that the second measures the
        // steady state.
        Slide();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Slide();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Slide()
        {
            for (var step = 0; step < 100; step++)
            {
                // The speed is set anew each frame so that friction cannot bring the plate to
                // rest.
                body.Velocity = Vector3.Forward;
                Frames();
            }
        }
    }

    /// <summary>A shape whose top is at a height of 2 above the origin, scaled unevenly.</summary>
    private static Collider Floor(string shape)
    {
        // Shapes of unit height reach 2 above the origin when scaled by 4. The negative X scale
        // turns the triangles inside out, and rays must still hit them from outside.
        var floor = new SceneObject(shape) { Transform = { LocalScale = new(shape == "mirrored mesh" ? -30 : 30, 4, 50) } };
        if (shape == "terrain")
        {
            // The heights are all 0, so the surface lies at the object's own height of 2, and the
            // corner at -50 centres the 100 metres on the origin.
            floor.Transform.Position = new(-50, 2, -50);
            floor.Add(new Terrain { Data = new TerrainData { Size = new(100), Heights = new float[33, 33] } });
        }

        return floor.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = Vector3.Forward },
            "terrain" => new TerrainCollider(),
            _ => new MeshCollider { Mesh = new MeshBuilder().Box(default, Vector3.One).Build("cube") },
        });
    }

    /// <summary>
    /// Thin enough for a fast fall to jump through a floor if only its end positions were tested.
    /// The listener sits on the same object as the body, to hear of its contacts.
    /// </summary>
    private static (Rigidbody Body, Listener Heard) Plate(Vector3 position)
    {
        var plate = new SceneObject("plate") { Transform = { Position = position } };
        plate.Add(new PlateCollider { Size = new(0.3f, 0.1f, 1.5f) });
        return (plate.Add<Rigidbody>(), plate.Add<Listener>());
    }

    private sealed class Listener : Component, ICollisionListener
    {
        public List<Collision> Begun { get; } = [];

        public int Ends { get; private set; }

        public void OnCollisionEnter(in Collision collision) => Begun.Add(collision);

        public void OnCollisionExit(in Collision collision) => Ends++;
    }
}
