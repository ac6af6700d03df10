/*
 * Blends the poses of enabled, weighted animation states into one local pose for each bone. Apply
 * drives it: Collect sorts the states by layer and binds new clips to slots, BlendLayer sums one
 * layer after another from the highest down, Add puts the additive states on top, and the result
 * goes to the transforms. Slots outlast a call, because states keep slot numbers in their
 * Bindings, but everything in them except the bone is reset each time.
 */
using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>Turns weighted states into one local pose for each bone. It allocates only when it first meets a clip.</summary>
internal sealed class PoseMixer
{
    private const float SmallestWeight = 1e-4f;

    private readonly Dictionary<string, int> slotsByPath = [];
    private readonly List<Slot> slots = [];

    // The states with weight, highest layer first.
    private readonly List<AnimationState> blended = new(32);
    private readonly List<AnimationState> added = new(8);

    public void Apply(Transform owner, List<AnimationState> states)
    {
        Collect(owner, states);
        // Taken only after Collect, which may grow the list when it binds a clip; an earlier span
        // could point at the old storage.
        var bones = CollectionsMarshal.AsSpan(slots);
        foreach (ref var slot in bones)
            slot = new Slot { Bone = slot.Bone, Unclaimed = 1 };

        for (int start = 0, end = 0; start < blended.Count; start = end)
        {
            while (end < blended.Count && blended[end].Layer == blended[start].Layer)
                end++;
            BlendLayer(CollectionsMarshal.AsSpan(blended)[start..end], bones);
        }
        foreach (ref var slot in bones)
        {
            // A bone claimed only to 0.3 still gets a full pose, since its sum is divided by that
            // 0.3.
            if (slot.Weight > SmallestWeight)
                (slot.Position, slot.Rotation) = (slot.Position / slot.Weight, Quaternion.Normalize(slot.Rotation));
        }
        foreach (var state in added)
            Add(state, bones);

        foreach (ref var slot in bones)
        {
            // The weight counts blended states only, so an additive state alone leaves its bone as
            // it was.
            if (slot.Weight > SmallestWeight && slot.Bone.IsAlive())
                (slot.Bone.LocalPosition, slot.Bone.LocalRotation) = (slot.Position, slot.Rotation);
        }
    }

    private static void BlendLayer(ReadOnlySpan<AnimationState> layer, Span<Slot> bones)
    {
        // The whole layer is summed first, because the next loop divides by that sum.
        foreach (var state in layer)
        {
            foreach (var index in state.Bindings!)
                bones[index].LayerWeight += state.Weight;
        }
        foreach (var state in layer)
        {
            var (key, share) = state.Clip.Locate(state.Time);
            for (var i = 0; i < state.Bindings!.Length; i++)
            {
                ref var slot = ref bones[state.Bindings[i]];
                var (position, rotation) = state.Clip.Curves[i].At(key, share);
                // A layer that sums to more than 1 is scaled down, a lighter one is not: weights 1
                // and 1 give 0.5 each, while 0.3 alone stays 0.3 and leaves 0.7 to lower layers.
                var weight = state.Weight * slot.Unclaimed / MathF.Max(slot.LayerWeight, 1);
                slot.Position += position * weight;
                // A quaternion and its negative are the same rotation, so the sign nearer to the
                // sum is added; otherwise the two could cancel out.
                slot.Rotation += rotation * (Quaternion.Dot(slot.Rotation, rotation) < 0 ? -weight : weight);
                slot.Weight += weight;
            }
        }
        foreach (ref var slot in bones)
            (slot.Unclaimed, slot.LayerWeight) = (slot.Unclaimed * (1 - MathF.Min(slot.LayerWeight, 1)), 0);
    }

    private static void Add(AnimationState state, Span<Slot> bones)
    {
        var (key, share) = state.Clip.Locate(state.Time);
        for (var i = 0; i < state.Bindings!.Length; i++)
        {
            ref var slot = ref bones[state.Bindings[i]];
            var curve = state.Clip.Curves[i];
            var (position, rotation) = curve.At(key, share);
            // Only the change since the clip's first key is added, so a clip standing at that key
            // adds nothing.
            slot.Position += (position - curve.Positions[0]) * state.Weight;
            slot.Rotation *= Quaternion.Lerp(Quaternion.Identity, Quaternion.Conjugate(curve.Rotations[0]) * rotation,
                state.Weight);
        }
    }

    private void Collect(Transform owner, List<AnimationState> states)
    {
        blended.Clear();
        added.Clear();
        foreach (var state in states)
        {
            if (state is not { Enabled: true, Weight: > SmallestWeight })
                continue;
            // The numbers are kept on the state, and hold only for this clip and this mixer.
            state.Bindings ??= Bind(owner, state.Clip);
            var list = state.BlendMode == AnimationBlendMode.Additive ? added : blended;
            var place = list.Count;
            // Equal layers end up side by side, as Apply needs, and in the order of the states:
            // layers 0, 2, 0 become 2, 0, 0.
            while (place > 0 && list[place - 1].Layer < state.Layer)
                place--;
            list.Insert(place, state);
        }
    }

    private int[] Bind(Transform owner, AnimationClip clip)
    {
        var bindings = new int[clip.Curves.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            var path = clip.Curves[i].Path;
            if (slotsByPath.TryAdd(path, slots.Count))
                slots.Add(new Slot { Bone = owner.Find(path) });
            bindings[i] = slotsByPath[path];
        }
        return bindings;
    }

    private struct Slot
    {
        /// <summary>Null for a path that leads nowhere.</summary>
        public Transform? Bone;
        public Vector3 Position;
        public Quaternion Rotation;
        public float Weight;
        public float LayerWeight;

        /// <summary>The share of the bone that higher layers have left.</summary>
        public float Unclaimed;
    }
}
