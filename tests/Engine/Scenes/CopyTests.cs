/*
 * Checks how copying an object treats references, be they in a list, in a record inside a
 * dictionary or captured by an event handler. Those to the object's own parts must lead to the
 * copy's parts, and those to anything else stay shared. Holder carries one of each kind, and its
 * event shows which instance a handler acts on.
 */
namespace Brimfrost.Engine.Tests;

public class CopyTests : EngineTest
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("outside").Transform;
        var template = Template.Build(() =>
        {
            var holder = new SceneObject("holder").Add<Holder>();
            var part = new SceneObject("part", holder.Transform).Transform;
            holder.parts = [part, outside];
            holder.byName["part"] = new Slot(part);
            // The lambda captures both holder and part, so the copy's handler must have its
            // captures redirected too, or using the copy would rename the template's part.
            holder.Used += () => part.SceneObject.Name = "used";
            return holder;
        });

        var copy = template.Instantiate();
        var ownPart = copy.Transform.Children[0];
        copy.Use();

        Assert.Equal([ownPart, outside], copy.parts);
        Assert.Same(ownPart, copy.byName["part"].Target);
        Assert.Same(template.material, copy.material);
        Assert.Equal(("used", "part"), (ownPart.Name, template.parts[0].Name));
        Assert.Equal((1, 0), (copy.uses, template.uses));
    }

    [Fact]
    public void A_copy_of_a_running_component_subscribes_only_once()
    {
        // The source has already subscribed in Awake and the copy wakes as well. Keeping the
        // copied handler beside the new one would count 2.
        var copy = new SceneObject("holder").Add<Holder>().Instantiate();
        copy.Use();
        Assert.Equal(1, copy.uses);
    }

    private sealed record Slot(Transform Target);

    private sealed class Holder : Component
    {
        public readonly Dictionary<string, Slot> byName = [];
        public readonly Material material = new();
        public List<Transform> parts = [];
        public int uses;

        public event Action? Used;

        public void Use() => Used?.Invoke();

        protected override void Awake() => Used += () => uses++;
    }
}
