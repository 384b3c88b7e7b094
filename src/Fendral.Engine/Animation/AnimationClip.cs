using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;

namespace Fendral.Engine.Animation;

/// <summary>
/// Keyframes for an object and its descendants, each named by its path ("" is the animated object itself). A clip is
/// built once and may be a static value. What it does not animate it leaves as it finds it.
/// </summary>
public sealed class AnimationClip(float duration, bool loops = false)
{
    /// <summary>Moves nothing.</summary>
    public static readonly AnimationClip Still = new(0);

    public float Duration => duration;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<Cue> Cues { get; } = [];

    public AnimationClip Scale(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => target.LocalScale = new Vector3(value), keys);

    public AnimationClip ScaleX(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => target.LocalScale = target.LocalScale with { X = value }, keys);

    public AnimationClip ScaleY(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => target.LocalScale = target.LocalScale with { Y = value }, keys);

    /// <summary>The local position, or the anchored one of an interface rectangle.</summary>
    public AnimationClip X(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => Move(target, OffsetOf(target) with { X = value }), keys);

    /// <inheritdoc cref="X"/>
    public AnimationClip Y(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => Move(target, OffsetOf(target) with { Y = value }), keys);

    public AnimationClip Angle(string path, params Keyframe[] keys) =>
        Drive(path, static (target, value) => target.LocalAngle = value, keys);

    /// <summary>The alpha of the object's canvas group, or else of its first renderer.</summary>
    public AnimationClip Alpha(string path, params Keyframe[] keys) => Drive(path, Fade, keys);

    /// <summary>Animates anything else.</summary>
    public AnimationClip Drive(string path, Action<Transform, float> apply, params Keyframe[] keys)
    {
        Tracks.Add(new Track(path, apply, new Curve(keys)));
        return this;
    }

    /// <summary>Calls a component of the animated object whenever the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : class
    {
        Cues.Add(new Cue(time, owner => call(owner.Get<T>()
            ?? throw new InvalidOperationException($"\"{owner.Name}\" has no {typeof(T).Name} for its clip to call."))));
        return this;
    }

    private static Vector2 OffsetOf(Transform target) =>
        (target as RectTransform)?.AnchoredPosition ?? target.LocalPosition.XY();

    private static void Move(Transform target, Vector2 offset)
    {
        if (target is RectTransform rect)
        {
            rect.AnchoredPosition = offset;
        }
        else
        {
            target.LocalPosition = offset.WithZ(target.LocalPosition.Z);
        }
    }

    private static void Fade(Transform target, float alpha)
    {
        if (target.SceneObject.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
        else
        {
            target.SceneObject.Get<Renderer>()!.Alpha = alpha;
        }
    }

    internal sealed record Track(string Path, Action<Transform, float> Apply, Curve Curve);

    internal sealed record Cue(float Time, Action<SceneObject> Call);
}
