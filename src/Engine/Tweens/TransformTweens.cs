/*
 * Starts tweens that move, turn or scale a transform by handing Tween.To a getter, a setter and a
 * blend. The transform is also the tween's target, so destroying it ends the tween.
 */
namespace Brimfrost.Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, goal, seconds, Vector3.Lerp);

        public Tween TweenLocalPosition(Vector3 goal, float seconds) => Tween.To(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, goal, seconds, Vector3.Lerp);

        // Slerp follows the arc between the rotations, so even progress turns at an even rate.
        public Tween TweenRotation(Quaternion goal, float seconds) =>
            Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, goal, seconds, Quaternion.Slerp);

        public Tween TweenScale(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, goal, seconds, Vector3.Lerp);
    }
}
