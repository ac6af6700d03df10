using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Shows a rider's speed in whole metres a second, while the rider is on the ground.</summary>
public sealed class Speedometer : Component
{
    private static readonly string[] Numerals = [.. Enumerable.Range(0, 200).Select(Numeral)];

    public Label label = null!;

    /// <summary>The label with whatever frames it.</summary>
    public SceneObject dial = null!;

    private Character? associatedCharacter;

    public void SetCharacter(Character rider)
    {
        associatedCharacter?.OnGrounded -= dial.SetActive;
        associatedCharacter = rider;
        rider.OnGrounded += dial.SetActive;
    }

    public void SetLabel(string text) => label.Text = text;

    protected override void Update()
    {
        var speed = associatedCharacter.IsAlive() ? (int)MathF.Abs(associatedCharacter.characterSpeedMagnitude) : -1;
        SetLabel(speed < 0 ? "" : speed < Numerals.Length ? Numerals[speed] : Numeral(speed));
    }

    protected override void OnDestroy() => associatedCharacter?.OnGrounded -= dial.SetActive;

    private static string Numeral(int number) => number.ToString(CultureInfo.InvariantCulture);
}
