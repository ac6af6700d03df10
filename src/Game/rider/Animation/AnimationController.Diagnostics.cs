namespace Brimfrost.Game;

// What a developer can have the mixer write to the log.
public sealed partial class AnimationController
{
    /// <summary>Logs each step of pressing a grab.</summary>
    public bool debugPoseSequence;

    public void DisplayAllMultipliers()
    {
        (string Name, float Value)[] multipliers =
        [
            (nameof(groundedMult), groundedMult), (nameof(crouchMult), crouchMult), (nameof(forwardMult), forwardMult),
            (nameof(switchleftMult), switchleftMult), (nameof(onRailMult), onRailMult), (nameof(grabMult), grabMult),
            (nameof(brakeMult), brakeMult), (nameof(isButteringMult), isButteringMult), (nameof(pressMult), pressMult),
            (nameof(nattyMult), nattyMult),
        ];
        foreach (var (name, value) in multipliers.Where(multiplier => multiplier.Value > 0))
            Log.Info($"{name}: {value}");
    }

    public void DisplayAllWeights()
    {
        // Each state goes by the name of its constant.
        var labels = typeof(PoseNames).GetFields().ToDictionary(name => (string)name.GetRawConstantValue()!, name => name.Name);
        foreach (var state in anim.States.Where(state => state.Weight > 0.1f))
            Log.Info($"{labels.GetValueOrDefault(state.Name, state.Name)}: {state.Weight}");
    }

    private void Trace(string color, string step)
    {
        if (debugPoseSequence)
            Log.Info($"<color={color}>{step}</color>");
    }
}
