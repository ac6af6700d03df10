/*
 * Remembers which bodies and colliders are in contact from step to step, and tells the listeners
 * on the body's object. After the solver has run, Report marks the known pairs as out of range,
 * lets Note match the step's contacts to them, and then sees which have ended. A pair begins only
 * with a touch but lasts while a gap stays within Contact.Range.
 */
using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>Turns each step's many contacts into one begin, stay or end for each body and the collider that it touches.</summary>
internal sealed class ContactTracker
{
    private readonly List<Pair> pairs = new(32);

    // Handlers may remove bodies and their pairs, so what they are told is settled first.
    private readonly List<Pair> reports = new(32);

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>
    /// Drops the pairs without reporting an end. Report needs them gone, since it reads the
    /// Simulation of each body left.
    /// </summary>
    public void Forget(Rigidbody body) => pairs.RemoveAll(pair => pair.Body == body);

    public void Report(List<Contact> contacts)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
            (pair.Phase, pair.IsInRange) = (Phase.Stay, false);
        foreach (var contact in contacts)
            Note(contact);

        reports.Clear();
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            // A sleeping body keeps its pairs unreported, so waking in place does not begin them
            // anew.
            if (!pairs[i].IsInRange && pairs[i].Body.Simulation!.Leader.IsAwake)
            {
                reports.Add(pairs[i] with { Phase = Phase.End });
                pairs.RemoveAt(i);
            }
        }

        foreach (var pair in pairs)
        {
            if (pair.IsInRange)
                reports.Add(pair);
        }

        foreach (var report in reports)
            Notify(report);
    }

    private static void Notify(in Pair pair)
    {
        var components = pair.Body.SceneObject.Components;
        // Both conditions are checked on each pass, since a handler may remove components or end
        // the simulation.
        for (var i = 0; i < components.Count && pair.Body.Simulation != null; i++)
        {
            if (!components[i].IsRunning || components[i] is not ICollisionListener listener)
                continue;

            try
            {
                switch (pair.Phase)
                {
                    case Phase.Begin: listener.OnCollisionEnter(pair.Collision); break;
                    case Phase.Stay: listener.OnCollisionStay(pair.Collision); break;
                    case Phase.End: listener.OnCollisionExit(pair.Collision); break;
                }
            }
            catch (Exception exception)
            {
                Log.Error($"A contact notification of {listener} failed: {exception}");
            }
        }
    }

    private void Note(in Contact contact)
    {
        var body = contact.Shape.Body;
        var motion = body.Simulation!;
        var point = motion.Track(contact.Point);
        // The contact was found before the solver moved the body, so its gap is corrected by how
        // far the point has moved along the normal.
        var gap = contact.Gap + Vector3.Dot(point - contact.Point, contact.Normal);
        if (gap > Contact.Range)
            return;

        var index = IndexOf(body, contact.Obstacle.Collider);
        // A touch is close now, and unhindered motion would have narrowed the gap or left an
        // overlap.
        var isTouching = gap < Contact.Skin && contact.UnhinderedGap < MathF.Max(contact.Gap, 0);
        if (index == pairs.Count)
        {
            if (!isTouching)
                return;
            pairs.Add(new Pair { Body = body, Phase = Phase.Begin });
        }

        // Taken after the Add, which may move the list's storage.
        ref var pair = ref CollectionsMarshal.AsSpan(pairs)[index];
        // Touches rank by the gap they would have reached: -0.03 replaces -0.01, while a mere
        // neighbour ranks at 0 or more.
        var rank = isTouching ? contact.UnhinderedGap : MathF.Max(gap, 0);
        if (pair.IsInRange && rank >= pair.Rank)
            return;

        // The change of velocity along the normal times the leader's mass: 2 kg stopped from 3 m/s
        // gives 6.
        var impulse = Vector3.Project(motion.Velocity - motion.Unhindered.Linear, contact.Normal) * motion.Leader.Body.Mass;
        (pair.IsInRange, pair.Rank) = (true, rank);
        pair.Collision = new Collision(
            new ContactPoint(point, contact.Normal, contact.Shape.Collider, contact.Obstacle.Collider, gap, impulse),
            motion.Unhindered.Linear, motion.Unhindered.Angular);
    }

    /// <summary>The number of pairs when there is no such pair.</summary>
    private int IndexOf(Rigidbody body, Collider other)
    {
        var known = CollectionsMarshal.AsSpan(pairs);
        var index = 0;
        while (index < known.Length && (known[index].Body != body || known[index].Collision.Collider != other))
            index++;
        return index;
    }

    /// <param name="Rank">Lowest for the contact that was hit hardest.</param>
    private record struct Pair(Rigidbody Body, Collision Collision, Phase Phase, bool IsInRange, float Rank);
}
