namespace Brimfrost.Engine;

/// <summary>
/// A running component that hears of the contacts of the <see cref="Rigidbody"/> on its object, after each physics step: first
/// of those that ended, then of the others. A body that turns kinematic or falls asleep reports nothing more.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision)
    {
    }

    void OnCollisionStay(in Collision collision)
    {
    }

    void OnCollisionExit(in Collision collision)
    {
    }
}
