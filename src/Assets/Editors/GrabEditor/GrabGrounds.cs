/*
 * Builds the grounds that the grab editor can show under the rider, as a template holding a list
 * of options. Template lists them, and Ground turns a drawing method into a scene object by
 * handing it two mesh builders, one for paint and one for steel. SnowPad, Rail and Box draw
 * downwards from Top, so the board rests at the same height on each.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// What the grab editor can stand the posed rider on: the air, where most grabs are done, a pad of snow, a rail and a box.
/// Each runs along the board, its top where the base of the board rests.
/// </summary>
internal static class GrabGrounds
{
    // The base of the board, below the rider's pivot.
    private const float Top = -CharacterTemplate.PivotHeight;
    private const float Length = 5;

    public static GrabPreviewGroundOptions Template() => Engine.Template.Build(() =>
    {
        var root = new SceneObject("Grab editor grounds");
        var grounds = root.Add(new GrabPreviewGroundOptions());
        // The air option has a label but no groundObj, so code that switches grounds must accept
        // an option without an object.
        grounds.groundOptions =
        [
            new GroundOption { buttonLocKey = "grabeditor_ground_air" },
            Ground(root, "grabeditor_ground_snow", SnowPad),
            Ground(root, "grabeditor_ground_rail", Rail),
            Ground(root, "grabeditor_ground_box", Box),
        ];
        return grounds;
    });

    private static GroundOption Ground(SceneObject root, string term, Action<MeshBuilder, MeshBuilder> author)
    {
        var (paint, steel) = (new MeshBuilder(), new MeshBuilder());
        // The author method fills both builders before either is built. One that leaves steel
        // empty, as SnowPad does, gets no Steel object.
        author(paint, steel);
        var ground = new SceneObject(term, root.Transform);
        var material = term == "grabeditor_ground_snow" ? SnowMaterial.Groomed : Gloss;
        new SceneObject("Paint", ground.Transform).Add(new MeshRenderer { Mesh = paint.Build(term), Material = material });
        if (!steel.IsEmpty)
            new SceneObject("Steel", ground.Transform).Add(new MeshRenderer { Mesh = steel.Build(term), Material = Gloss });
        // Each ground starts hidden, so a fresh copy shows the air until one is activated.
        ground.SetActive(false);
        return new GroundOption { buttonLocKey = term, groundObj = ground };
    }

    private static void SnowPad(MeshBuilder snow, MeshBuilder _) =>
        snow.Drum(new Vector3(0, Top - 0.35f, 0), new Vector3(0, Top, 0), 2.6f, 2.2f, 40);

    private static void Rail(MeshBuilder paint, MeshBuilder steel)
    {
        // The tube's centre line lies one radius below Top, which puts its upper side exactly at
        // Top. Both ends bend down to Top - 0.9 and 0.2 outwards, so z runs from -2.7 to 2.7.
        const float Radius = 0.06f;
        var (start, end) = (new Vector3(0, Top - Radius, -Length / 2), new Vector3(0, Top - Radius, Length / 2));
        paint.Colored(Red).Tube([start with { Y = Top - 0.9f, Z = start.Z - 0.2f }, start, end, end with { Y = Top - 0.9f, Z = end.Z + 0.2f }],
            _ => Radius, 10);
        steel.Colored(DarkSteel);
        foreach (var z in new[] { -1.2f, 1.2f })
            steel.Rod(new Vector3(0, Top - Radius, z), new Vector3(0, Top - 0.9f, z), 0.035f, 6);
    }

    private static void Box(MeshBuilder paint, MeshBuilder steel)
    {
        // The body's centre is Top - 0.32, so it spans Top - 0.62 to Top - 0.02. The steel plate
        // fills the last 0.02 up to Top, and the edge rods run at x = -0.35 and 0.35.
        const float Width = 0.7f;
        const float Height = 0.6f;
        paint.Colored(Blue).Box(new Vector3(0, Top - Height / 2 - 0.02f, 0), new Vector3(Width, Height, Length));
        steel.Colored(Color.Hex(0x465063)).Box(new Vector3(0, Top - 0.01f, 0), new Vector3(Width, 0.02f, Length));
        foreach (var side in new[] { -1, 1 })
        {
            steel.Colored(Color.Hex(0xDDE4EE)).Rod(new Vector3(side * Width / 2, Top - 0.03f, -Length / 2),
                new Vector3(side * Width / 2, Top - 0.03f, Length / 2), 0.035f, 6);
        }
    }
}
