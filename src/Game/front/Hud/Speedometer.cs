using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Shows a rider's speed in whole metres a second, while the rider is on the ground and no dialog is open.</summary>
public sealed class Speedometer : Component
{
    private static readonly string[] Numerals = [.. Enumerable.Range(0, 200).Select(Numeral)];

    public Label label = null!;

    /// <summary>The label with whatever frames it.</summary>
    public SceneObject dial = null!;

    private Character? associatedCharacter;
    private bool isGrounded = true;

    public void SetCharacter(Character rider)
    {
        associatedCharacter?.OnGrounded -= OnGrounded;
        associatedCharacter = rider;
        rider.OnGrounded += OnGrounded;
    }

    public void SetLabel(string text) => label.Text = text;

    protected override void Update()
    {
        var speed = associatedCharacter.IsAlive() ? (int)MathF.Abs(associatedCharacter.characterSpeedMagnitude) : -1;
        dial.SetActive(speed >= 0 && isGrounded && Focus.Scope is not { IsModal: true });
        SetLabel(speed < 0 ? "" : speed < Numerals.Length ? Numerals[speed] : Numeral(speed));
    }

    protected override void OnDestroy() => associatedCharacter?.OnGrounded -= OnGrounded;

    private static string Numeral(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void OnGrounded(bool grounded) => isGrounded = grounded;
}
