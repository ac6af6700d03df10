namespace Brimfrost.Journeys;

/// <summary>What a player does in the level editor, by mouse: pick from the browser, click into the view, drag handles.</summary>
internal sealed class LevelEditorDriver(GameDriver game)
{
    /// <summary>Signs up, and opens the editor from the create menu.</summary>
    /// <param name="inCreateMenu">What to do on the create menu before the editor's entry is clicked.</param>
    public static LevelEditorDriver Open(GameDriver game, string name, Action? inCreateMenu = null)
    {
        game.Register(name);
        return Enter(game, inCreateMenu);
    }

    /// <summary>Rides the level from the test-ride button, then goes back to the editor by the ride's menu.</summary>
    /// <param name="kept">A piece's path that the editor holds once more when it has read the level back in.</param>
    public void TestRideAndBack(string kept)
    {
        game.Click("le_tip_play_test");
        game.Until(() => Character.Mine is { IsBuilt: true });
        BackFromRide(kept);
    }

    /// <summary>Goes back from a test ride to the editor by the ride's menu, and waits until it holds the piece again.</summary>
    public void BackFromRide(string kept)
    {
        game.Tap(Key.Escape);
        game.Click("le_back_to_editor");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Placed(kept).Length == 1);
        game.Frames(2);
    }

    /// <summary>Signs in to an account made before, and opens the editor from the create menu.</summary>
    public static LevelEditorDriver OpenSignedIn(GameDriver game, string name)
    {
        game.SignIn(name);
        return Enter(game);
    }

    private static LevelEditorDriver Enter(GameDriver game, Action? inCreateMenu = null)
    {
        game.Click("create");
        inCreateMenu?.Invoke();
        game.Click("menu_level_editor");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Terrain.Active != null);
        game.Seconds(1);
        return new LevelEditorDriver(game);
    }

    /// <summary>Gives the level what a save asks for: a start position, a title, a description and a picture.</summary>
    public void MakePlayable(string title)
    {
        Place("PlayerStartPosition", new Vector2(0.3f, 0.5f));
        game.Click("le_tab_level");
        game.Fill("le_title", title);
        game.Fill("le_description", "Straight down.");
        game.Click("le_render_icon");
        game.Until(() => SceneManager.FindComponent<EditorLogic>()!.LevelIcon != null);
    }

    /// <summary>Saves a level new to the site, and closes the popup that says so.</summary>
    public void SaveNew(string title)
    {
        game.Click("le_save");
        game.WaitFor(title + Localization.Translate("le_saved_successfully"));
        game.Click("ok");
    }

    /// <summary>A pixel of the window, by its share of the width and the height.</summary>
    public static Vector2 At(Vector2 share) => share * Host.Window.Size;

    /// <summary>Clicks the object's tile, then the view, and answers the new object.</summary>
    public LE_Object Place(string path, Vector2 share)
    {
        var count = Placed(path).Length;
        ScrollPanelTo(path);
        game.Click(path);
        game.ClickAt(At(share));
        game.Frames(2);
        var placed = Placed(path);
        Assert.Equal(count + 1, placed.Length);
        return placed[^1];
    }

    /// <summary>Turns the mouse wheel over the panel until the widget can be clicked.</summary>
    public void ScrollPanelTo(string name)
    {
        for (var notch = 0; notch < 60 && !game.CanUse(name); notch++)
        {
            InputEvents.MouseMove(At(new Vector2(0.86f, 0.6f)));
            InputEvents.Scroll(new Vector2(0, -1));
            game.Frame();
        }

        game.Frames(3);
    }

    /// <summary>Turns the mouse wheel over the panel until its top is in view.</summary>
    public void ScrollPanelToTop()
    {
        for (var notch = 0; notch < 60; notch++)
        {
            InputEvents.MouseMove(At(new Vector2(0.86f, 0.6f)));
            InputEvents.Scroll(new Vector2(0, 1));
            game.Frame();
        }

        game.Frames(3);
    }

    /// <summary>Clicks the object's tile, then the pixel where a point of the level is seen.</summary>
    public LE_Object PlaceAtPoint(string path, Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreenPoint(point);
        return Place(path, new Vector2(seen.X, seen.Y) / Host.Window.Size);
    }

    /// <summary>Clicks the view where a point of the level is seen.</summary>
    public void ClickPoint(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreenPoint(point);
        game.ClickAt(new Vector2(seen.X, seen.Y));
        game.Frames(2);
    }

    /// <summary>Drags the selection's arrow or ring of an axis by some pixels along its direction on the screen.</summary>
    public void DragHandle(int axis, float pixels)
    {
        var handles = LE_GUI3dObject.Instance!.Handles;
        var camera = Camera.Main!;
        var centre = camera.WorldToScreenPoint(handles.Target!.Position);
        var tip = camera.WorldToScreenPoint(handles.Target.Position + handles.AxisDirection(axis));
        var way = Vector2.Normalize(new Vector2(tip.X - centre.X, tip.Y - centre.Y));
        // Along the axis as drawn, the first point that the grip answers to; a foreshortened one is shorter on the screen.
        var grip = Enumerable.Range(4, 30).Select(step => new Vector2(centre.X, centre.Y) + way * step * 4)
            .Last(point => handles.Pick(camera, point) == axis);
        game.DragMouse(grip, grip + way * pixels);
        game.Frames(2);
    }

    /// <summary>
    /// Drags the ring of the rotate handle about an axis along its drawn curve, between two directions from its middle on the
    /// screen, in degrees clockwise from the right.
    /// </summary>
    public void DragRing(int axis, float fromDegrees, float toDegrees)
    {
        var handles = LE_GUI3dObject.Instance!.Handles;
        var camera = Camera.Main!;
        var seen = camera.WorldToScreenPoint(handles.Target!.Position);
        var centre = new Vector2(seen.X, seen.Y);
        var path = Enumerable.Range(0, 13).Select(step => OnRing(fromDegrees + (toDegrees - fromDegrees) * step / 12)).ToArray();
        InputEvents.MouseMove(path[0]);
        game.Frame();
        InputEvents.MouseButton(MouseButton.Left, down: true);
        game.DeliverInput();
        foreach (var point in path[1..])
        {
            InputEvents.MouseMove(point);
            game.Frame();
        }

        InputEvents.MouseButton(MouseButton.Left, down: false);
        game.DeliverInput();
        game.Frames(2);

        // Out from the middle, past the gap that the other rings' crossing leaves, to the first pixel that takes this ring.
        Vector2 OnRing(float degrees)
        {
            var way = new Vector2(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));
            var along = Enumerable.Range(10, 60).Select(step => centre + way * step * 2).ToArray();
            return along.FirstOrDefault(point => handles.Pick(camera, point) == axis, new Vector2(float.NaN)) is { X: not float.NaN } found ? found
                : throw new JourneyException($"no ring {axis} at {degrees}: {handles.Mode} {string.Join(",", along.Select(p => handles.Pick(camera, p)))}");
        }
    }

    /// <summary>Makes the object the selection by clicking its side, unless it is already.</summary>
    public void Select(int uid)
    {
        if (LE_GUI3dObject.Instance!.SelectedObject?.UID == uid)
            return;
        ClickPoint(new LE_CmdObjectLink(uid).Find()!.Transform.Position + new Vector3(-0.8f, 1.2f, 0));
        Assert.Equal(uid, LE_GUI3dObject.Instance.SelectedObject?.UID);
    }

    /// <summary>Turns the view about the vertical by dragging with the right button, as a player looks round.</summary>
    public void TurnView(float degrees)
    {
        // The camera turns a quarter of a degree for each pixel.
        var (from, to) = (At(new Vector2(0.2f, 0.5f)), At(new Vector2(0.2f, 0.5f)) + new Vector2(degrees * 4, 0));
        InputEvents.MouseMove(from);
        game.Frame();
        InputEvents.MouseButton(MouseButton.Right, down: true);
        for (var step = 1; step <= 12; step++, game.Frame())
            InputEvents.MouseMove(Vector2.Lerp(from, to, step / 12f));
        InputEvents.MouseButton(MouseButton.Right, down: false);
        game.Frames(2);
    }

    /// <summary>
    /// Holds the left button on the snow, stirring a pixel a frame, for some seconds of the game's clock; answers how long the
    /// stroke lasted. <paramref name="eachFrame"/> looks on while the button is down.
    /// </summary>
    public static double Sculpt(GameDriver game, Vector2 at, double seconds, Action? eachFrame = null)
    {
        InputEvents.MouseMove(at);
        game.Frame();
        // Moving from the first frame on: a stroke that stands still for two frames is two strokes.
        InputEvents.MouseButton(MouseButton.Left, down: true);
        var start = Time.UnscaledNow;
        for (var frame = 1; Time.UnscaledNow - start < seconds; frame++)
        {
            InputEvents.MouseMove(at + new Vector2(frame % 2, 0));
            game.Frame();
            eachFrame?.Invoke();
        }

        InputEvents.MouseButton(MouseButton.Left, down: false);
        var lasted = Time.UnscaledNow - start;
        game.DeliverInput();
        return lasted;
    }

    /// <summary>A point of the snow, by its place across and along the level.</summary>
    public static Vector3 OnSnow(float x, float z) => new(x, Terrain.Active!.HeightAt(new Vector3(x, 0, z)), z);

    public static LE_Object[] Placed(string path) =>
        [.. SceneManager.FindComponents<LE_Object>().Where(placed => placed.Name == path).OrderBy(placed => placed.UID)];
}
