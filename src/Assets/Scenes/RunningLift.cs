/*
 * Builds a chairlift along a row of tower feet and keeps its chairs moving. Create places towers,
 * ropes and chairs and leaves the tower tops and the chairs in the component's fields; Update then
 * works out each chair's place from the time alone, so no error builds up.
 */
namespace Brimfrost.Assets;

/// <summary>The chairlift in the menu's view, whose chairs go up one rope and come down the other.</summary>
internal sealed class RunningLift : Component
{
    private const int ChairsToASpan = 5;
    private const float SpansPerSecond = 0.05f;

    private Vector3[] tops = [];
    private Transform[] chairs = [];

    /// <param name="feet">Where the towers stand, in a straight line.</param>
    public static void Create(Vector3[] feet)
    {
        // Needs at least two feet, since the heading and the spans come from the distances between
        // them.
        var lift = new RunningLift { tops = [.. feet.Select(foot => foot + Vector3.Up * Lifts.TowerHeight)] };
        var root = new SceneObject("Lift").Add(lift).Transform;
        var heading = Quaternion.LookRotation((feet[^1] - feet[0]) with { Y = 0 });
        foreach (var foot in feet)
            Lifts.Tower.Template.Instantiate(foot, heading, root);
        foreach (var (from, to) in lift.tops.Zip(lift.tops.Skip(1)))
        {
            var ropes = Lifts.Ropes.Template.Instantiate(from, Quaternion.LookRotation(to - from), root);
            // The template is RopeLength long, so stretching it along z makes it reach the next
            // top.
            ropes.Transform.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to) / Lifts.RopeLength);
        }
        // Odd chairs are turned by 180 degrees, so their Right, which Update uses for the offset,
        // points to the other rope.
        lift.chairs = [.. Enumerable.Range(0, ChairsToASpan * (feet.Length - 1)).Select(i =>
            Lifts.Chair.Template.Instantiate(default, heading * Quaternion.Euler(0, i % 2 * 180, 0), root).Transform)];
    }

    protected override void Update()
    {
        var spans = tops.Length - 1;
        for (var i = 0; i < chairs.Length; i++)
        {
            // Counted in spans: at time 0 chair 12 is at 2.4, which is 0.4 of the way along span
            // 2. Even chairs advance and odd ones go back, and each wraps round at the end.
            var along = Maths.Repeat((float)i / ChairsToASpan + (i % 2 == 0 ? 1 : -1) * Time.Now * SpansPerSecond, spans);
            // Guards the index should rounding bring along up to spans itself.
            var span = Math.Min((int)along, spans - 1);
            var share = along - span;
            var onLine = Vector3.Lerp(tops[span], tops[span + 1], share) + Vector3.Down * Lifts.Sag(share);
            chairs[i].Position = onLine + chairs[i].Right * Lifts.RopeOffset;
        }
    }
}
