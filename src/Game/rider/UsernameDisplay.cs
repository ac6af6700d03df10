namespace Brimfrost.Game;

/// <summary>Floats the owner's name over a rider's head in online rooms, in the colour of the account's status.</summary>
public sealed class UsernameDisplay : Component
{
    // Metres above the head, where the rider hides no part of a long name.
    private const float Lift = 0.44f;

    // Beyond this many metres from the camera the tag keeps its size on the screen, up to the largest scale.
    private const float NaturalDistance = 6;
    private const float LargestScale = 8;

    public static bool showInfo = true;

    public Character relatedCharacter = null!;
    public Font font = Font.Bold;

    /// <summary>The em in metres; used only when above 0.</summary>
    public float CharacterSize;

    public Color outlineColor;

    /// <summary>The camera that the text turns to.</summary>
    public Transform? target;

    private Transform? headPos;
    private TextMesh? tm;
    private bool usernameColorDetermined;

    /// <summary>Made on first use.</summary>
    public TextMesh Tm => tm ??= CreateText();

    private RoomPlayer? Owner => relatedCharacter.view.Owner;

    public Color GetUsernameColor()
    {
        var status = Owner?.GetStatus() ?? Status.None;
        return status <= Status.Normie && Owner?.Nickname == Network.Room.GetLevelUser() ? new Color(0, 0, 1) : status.GetColor();
    }

    public void FindHead() => headPos = BrimUtilities.FindChildIncludeInactive(Transform, "head");

    protected override void LateUpdate()
    {
        // A rider without an owner is a preview.
        if (Network.OfflineMode || Owner is not { } owner) return;
        if (!showInfo || relatedCharacter.camTracker.isGoProMode)
        {
            tm?.SceneObject.Destroy();
            (tm, usernameColorDetermined) = (null, false);
        }
        else if (!target.IsAlive())
        {
            target = Camera.Main?.Transform;
        }
        else if (!headPos.IsAlive())
        {
            FindHead();
        }
        else
        {
            Show(owner.Nickname, headPos, target);
        }
    }

    private void Show(string name, Transform head, Transform eye)
    {
        Tm.Text = name;
        if (!usernameColorDetermined) (Tm.Color, usernameColorDetermined) = (GetUsernameColor(), true);

        var tag = Tm.Transform;
        tag.Position = head.Position + Lift * Vector3.Up;
        var distance = Vector3.Distance(tag.Position, eye.Position);
        tag.LocalScale = Vector3.One * Math.Clamp(distance / NaturalDistance, 1, LargestScale);
        tag.Rotation = eye.Rotation;
    }

    private TextMesh CreateText()
    {
        var text = new TextMesh { Font = font, OutlineColor = outlineColor };
        if (CharacterSize > 0) text.CharacterSize = CharacterSize;
        return new SceneObject("Username", Transform) { Layer = Layers.NameTags }.Add(text);
    }
}
