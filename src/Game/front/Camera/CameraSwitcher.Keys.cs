namespace Brimfrost.Game;

// The number keys, and the zoom and aim of the spot in use. Keys are ignored while a text field has the caret.
public sealed partial class CameraSwitcher
{
    protected override void Update()
    {
        if (Focus.IsTyping)
            return;
        for (var i = 0; i < Spots; i++)
            FollowKey(i, Key.Digit1 + i);

        if (Input.GetKeyDown(Key.Digit0) && Camera.Main is { } camera && GetPlacedCamSpot(CurrentCamIndex) is { } spot)
        {
            Popup.Info("Set FOV", $"FOV {camera.FieldOfView:0} for key {CurrentCamIndex + 1}", NoticeSeconds);
            spot.SetFOV(camera.FieldOfView);
        }
    }

    protected override void LateUpdate()
    {
        if (GetPlacedCamSpot(CurrentCamIndex) is not { } spot || Camera.Main is not { } camera)
            return;
        if (!Focus.IsTyping)
        {
            var zoom = Input.GetKey(Key.Minus).ToInt() - Input.GetKey(Key.Equal).ToInt();
            // Unbounded but for what the camera itself can show: a spot may film far closer or wider than the free camera.
            camera.FieldOfView += zoom * fovChangeRate * Time.DeltaTime;
        }

        camera.Transform.Position = spot.position;
        if (spot.follow != null && spot.follow.IsAlive())
            camera.Transform.LookAt(spot.follow.Position);
    }

    protected override void OnDestroy()
    {
        if (CurrentCamIndex >= 0)
            UseCamSwitcher(false);
    }

    private void FollowKey(int i, Key key)
    {
        if (Input.GetKeyUp(key))
            keyHoldTimes[i] = 0;
        if (!Input.GetKey(key))
            return;

        if (Input.GetKeyDown(key))
        {
            if (!CameraExists(i)) PlaceCamera(i);
            else if (Input.Shift) DeleteCamera(i);
            else SwitchToCamera(i);
        }

        keyHoldTimes[i] += Time.UnscaledDeltaTime;
        if (keyHoldTimes[i] < PlaceAgainSeconds)
            return;
        PlaceCamera(i);
        keyHoldTimes[i] = 0;
    }
}
