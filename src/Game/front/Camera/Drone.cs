namespace Brimfrost.Game;

/// <summary>
/// Carries the main camera after the own rider from above, and zooms in as it falls behind: a near rider gets the widest view, a
/// far one the narrowest.
/// </summary>
public sealed class Drone : Component
{
    /// <summary>Metres above the rider that the drone heads for.</summary>
    public float followHeight = 5;

    /// <summary>Share of the way to its goal a second.</summary>
    public float lerpSpeed = 0.2f;

    /// <summary>Metres from the rider at which the view is widest, and narrowest.</summary>
    public float minDis = 10;

    /// <inheritdoc cref="minDis"/>
    public float maxDis = 100;

    /// <summary>Degrees of field of view far away, and near.</summary>
    public float minFOV = 2;

    /// <inheritdoc cref="minFOV"/>
    public float maxFOV = 30;

    public Vector3 targetPosition;

    /// <summary>In degrees, for a rider that many metres away.</summary>
    public float FieldOfViewAt(float distance)
    {
        var far = maxDis == minDis ? 0 : Maths.Clamp01((distance - minDis) / (maxDis - minDis));
        return Math.Clamp(minFOV + (maxFOV - minFOV) * (1 - far), Math.Min(minFOV, maxFOV), Math.Max(minFOV, maxFOV));
    }

    protected override void Start() => StartCoroutine(Mount());

    protected override void LateUpdate()
    {
        if (Character.Mine is not { } rider || Camera.Main is not { } camera || !camera.Transform.IsChildOf(Transform))
            return;
        if (Input.Shift && Input.GetKeyDown(Key.H) && !Focus.IsTyping)
            (minFOV, maxFOV) = (0, 4);

        var riderAt = rider.Transform.Position;
        targetPosition = riderAt + new Vector3(0, followHeight, 0);
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition, Maths.Clamp01(lerpSpeed * Time.DeltaTime));
        if (riderAt != Transform.Position)
            Transform.LookAt(riderAt);
        var distance = Vector3.Distance(Transform.Position, riderAt);
        if (Input.GetKey(Key.J))
            Log.Info("distance: " + distance);
        camera.FieldOfView = FieldOfViewAt(distance);
    }

    private IEnumerator Mount()
    {
        while (Character.Mine == null)
            yield return null;
        if (Camera.Main is not { } camera)
            yield break;
        Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        camera.GetComponent<SmoothFollow>()?.Enabled = false;
        camera.Transform.SetParent(Transform, keepWorldPose: false);
        camera.Transform.LocalPosition = Vector3.Zero;
        camera.Transform.LocalRotation = Quaternion.Identity;
    }
}
