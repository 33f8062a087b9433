/*
 * Builds tweens from four parts: a way to read the starting value, a target, a mixing function and
 * a way to write the result. The extensions only choose these parts, and the private Start joins
 * them into the step that the shared Tweens list runs each frame. A transform's tweens belong to
 * its object and so end with it. Starting one cancels no other: when two drive the same property,
 * the one started later writes last.
 */
namespace Scopeward.Engine;

/// <summary>Starts tweens. Those of a transform start from wherever it is when their delay is over.</summary>
public static class Tweening
{
    extension(SceneObject owner)
    {
        public Tween Tween(float from, float to, float duration, Action<float> step) =>
            Start(owner, duration, () => from, to, float.Lerp, step);

        public Tween Tween(Vector3 from, Vector3 to, float duration, Action<Vector3> step) =>
            Start(owner, duration, () => from, to, Vector3.Lerp, step);

        public Tween Tween(Color from, Color to, float duration, Action<Color> step) =>
            Start(owner, duration, () => from, to, Color.Lerp, step);

        /// <summary>A timer that is cancelled like any tween.</summary>
        public Tween TweenTimer(float duration, Action completed) => owner.Tween(0, 1, duration, _ => { }).Then(completed);
    }

    extension(Transform node)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Start(node.Object, duration, () => node.Position, position, Vector3.Lerp, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Start(node.Object, duration, () => node.LocalPosition, position, Vector3.Lerp, value => node.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Start(node.Object, duration, () => node.LocalScale, scale, Vector3.Lerp, value => node.LocalScale = value);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the short way round to Euler angles.</summary>
        public Tween RotateTo(Vector3 angles, float duration) =>
            Start(node.Object, duration, () => node.Rotation, Rotations.Euler(angles), Quaternion.Slerp, value => node.Rotation = value);

        public Tween RotateLocalTo(Vector3 angles, float duration) =>
            Start(node.Object, duration, () => node.LocalRotation, Rotations.Euler(angles), Quaternion.Slerp,
                value => node.LocalRotation = value);
    }

    /// <summary>
    /// The outer function runs once, when the tween first applies a value, so later loops reuse the
    /// same starting value. From 0 to 10, a progress of 0.25 writes 2.5.
    /// </summary>
    private static Tween Start<T>(SceneObject owner, float duration, Func<T> read, T to, Func<T, T, float, T> mix, Action<T> write) =>
        owner.App.Shared<Tweens>().Start(owner, duration, () =>
        {
            var from = read();
            // At exactly 1 the target itself is written, so that rounding in the mix can't leave
            // the value slightly off.
            return progress => write(progress == 1 ? to : mix(from, to, progress));
        });
}
