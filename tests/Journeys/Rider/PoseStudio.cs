/*
 * Photographs a dressed rider in a small scene of its own, for sheets that a person looks over.
 * The constructor builds the scene, dresses the rider and waits until the poses are loaded, so the
 * studio is ready once it returns. A caller passes SaveSheet a list of shots, whose actions call
 * one of the Show overloads, and each shot is then photographed from two sides. One overload plays
 * an animation state and the other sets a pose directly, and they switch the shared Animation on
 * and off between them.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

/// <summary>A dressed rider on a patch of snow, who holds one animation state at a time for a camera.</summary>
internal sealed class PoseStudio
{
    private const int ViewWidth = 210;
    private const int ViewHeight = 235;
    /// <summary>
    /// Each shot takes two cells, so a row has six, or 1260 pixels.
    /// </summary>
    private const int ShotsInRow = 3;

    private readonly GameDriver game;
    private readonly Camera camera;

    public PoseStudio(GameDriver game, RigType rig, GearConfig? outfit = null)
    {
        this.game = game;
        SceneManager.Define($"Studio {rig}", BuildScene);
        SceneManager.LoadScene($"Studio {rig}");
        // Gives the new scene time to load before its camera is looked up.
        game.Frames(2);
        camera = SceneManager.FindComponent<Camera>()!;
        Rider = Resources.Require<SceneObject>(CharacterTemplate.Path).Instantiate(null, copy =>
        {
            copy.Transform.Position = Vector3.Up * CharacterTemplate.PivotHeight;
            copy.GetComponent<Character>()!.InitEditorCharacter();
        }).GetComponent<Character>()!;
        Rider.Build(outfit ?? GearUtilities.GetDefaultGearConfig(rig));
        game.Until(() => Rider.IsBuilt);
        Rider.animationController.InitPoses(new AnimationPack(rig));
        game.Until(() => Rider.animationController.CanPlayAnims);
        // The flag is awaited as the sign that the poses are loaded, then cleared, which leaves
        // the choice of state to Show.
        Rider.animationController.CanPlayAnims = false;
    }

    public Character Rider { get; }

    public Animation Animation => Rider.animationController.anim;

    /// <summary>
    /// Shows a state alone, or a gesture over the riding stance; one that moves is shown a share of the way through.
    /// </summary>
    public void Show(string stateName, float share = 0.5f)
    {
        // The other overload switches the animation off, so it is switched on again here, and Stop
        // clears what an earlier shot left playing.
        Animation.Enabled = true;
        Animation.Stop();
        Animation.Play(PoseNames.nuetralAnim);
        // Speed 0 holds the state still at the chosen share: a clip of 2 seconds with a share of
        // 0.5 stands at 1 second.
        Animation.Play(stateName);
        (Animation[stateName].Time, Animation[stateName].Speed) = (share * Animation[stateName].Length, 0);
        // Slot 0 stands for a state that is no grab and keeps the board attached; a grab takes it
        // off only if its own parameters say so.
        var slot = PoseNames.IsGrab(stateName) ? PoseNames.GetGrabSlot(stateName) : 0;
        Rider.SetAttached(slot == 0 || !Rider.animationController.GetGrabParameters(slot).isDetached);
        game.Seconds(0.4);
    }

    public void Show(PoseInfo pose)
    {
        // A running animation would write over the pose on the next frame.
        Animation.Enabled = false;
        Rider.SetPoseInfo(pose);
        Rider.SetAttached(!pose.IsDetached());
        game.Seconds(0.4);
    }

    /// <summary>
    /// Saves one sheet: a captioned cell for each shot, seen from ahead on the left and from behind on the right.
    /// </summary>
    public void SaveSheet(string name, IReadOnlyList<(string Caption, Action Show)> shots)
    {
        var sheet = new PictureSheet(2 * ShotsInRow, ViewWidth, ViewHeight);
        foreach (var (caption, show) in shots)
        {
            // Runs right before its two photographs, so an action has to set the rider up
            // completely and may not count on the shot before it.
            show();
            sheet.Add(caption, Photograph(new Vector3(-3.6f, 1.5f, 2.4f)));
            sheet.Add("", Photograph(new Vector3(1.5f, 1.7f, -4)));
        }
        sheet.Save(game, name);
    }

    private static void BuildScene()
    {
        var snow = new MeshBuilder().Disc(Vector3.Zero, Vector3.Up, 3, 32).Build("Snow");
        new SceneObject("Snow").Add(new MeshRenderer { Mesh = snow, Material = new Material() });
        new SceneObject("Sun").Add(new Light { Type = LightType.Directional }).Transform.EulerAngles = new Vector3(55, 80, 0);
        // The target is 420 by 470 pixels, twice the cell each way, and the sheet scales it down,
        // which smooths the edges.
        new SceneObject("Camera").Add(new Camera
        {
            FieldOfView = 33,
            Clear = CameraClear.Color,
            BackgroundColor = new Color(0.72f, 0.83f, 0.95f),
            Target = new RenderTexture(2 * ViewWidth, 2 * ViewHeight),
        });
    }

    private Texture2D Photograph(Vector3 from)
    {
        camera.Transform.Position = from;
        camera.Transform.LookAt(Vector3.Up * 0.88f);
        // Called for the frame it renders; its own picture is dropped, and the studio camera's
        // target is read instead.
        game.Capture();
        return camera.Target!.ReadPixels();
    }
}
