namespace Brimfrost.Engine;

/// <summary>What an editor does with the pointer; positions are pixels of the window, y down.</summary>
public interface IEditorInputHandler
{
    void SetCursorPosition(Vector2 pixel);

    /// <summary>On while the pointer is pressed for the editor's tool: a click, a tap or a drag.</summary>
    void SetIsCursorAction(bool isAction);

    /// <summary>Slides the camera in its view plane, so that the point under one pixel comes under the other.</summary>
    void MoveCamera(Vector2 from, Vector2 to);

    /// <summary>Turns the camera where it stands.</summary>
    void RotateCamera(Vector2 from, Vector2 to);

    /// <summary>Swings the camera round the point that it looks at.</summary>
    void RotateCameraAroundPivot(Vector2 from, Vector2 to);

    /// <summary>Moves the camera along its view by this many wheel steps; positive is toward the scene.</summary>
    void Zoom(float steps);

    /// <summary>
    /// Flies the camera by the movement keys: x across the view, y up the world, z along the view, in seconds at the camera's
    /// full speed (<see cref="CameraRig.Fly"/>). An editor whose hub does not fly by keys never hears it.
    /// </summary>
    void FlyCamera(Vector3 way)
    {
    }
}
