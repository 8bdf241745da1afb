namespace Jianghu.Engine;

/// <summary>Delayed calls and tweens, owned by a node that is on the stage.</summary>
public static class Tweens
{
    /// <summary>Calls once after that much game time; 0 means in the next frame.</summary>
    public static Timed After(this Node owner, float seconds, Action action) => Run(owner, seconds, null).Then(action);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1. The default eases out.</summary>
    public static Timed Tween(this Node owner, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        Run(owner, seconds, share => apply((ease ?? Ease.Out)(share)));

    public static Timed MoveTo(this Node node, Vector2 position, float seconds, Func<float, float>? ease = null)
    {
        Vector2? from = null;
        return node.Tween(seconds, t => node.Position = Vector2.Lerp(from ??= node.Position, position, t), ease);
    }

    public static Timed FadeTo(this Node node, float alpha, float seconds, Func<float, float>? ease = null)
    {
        float? from = null;
        return node.Tween(seconds, t => node.Alpha = float.Lerp(from ??= node.Alpha, alpha, t), ease);
    }

    public static Timed ScaleTo(this Node node, float scale, float seconds, Func<float, float>? ease = null)
    {
        float? from = null;
        return node.Tween(seconds, t => node.Scale = float.Lerp(from ??= node.Scale, scale, t), ease);
    }

    /// <summary>Stops the node's tweens where they stand; its delayed calls go on.</summary>
    public static void StopTweens(this Node node) => node.Stage?.Clock.Cancel(timed => timed.Owner == node && timed.IsTween);

    public static void CancelDelayedCalls(this Node node) =>
        node.Stage?.Clock.Cancel(timed => timed.Owner == node && !timed.IsTween);

    private static Timed Run(Node owner, float seconds, Action<float>? apply)
    {
        var timed = new Timed(owner, seconds, apply);
        if (owner.IsDestroyed)
            return timed;
        var stage = owner.Stage ?? throw new InvalidOperationException($"Add this {owner.GetType().Name} before animating it.");
        return stage.Clock.Add(timed);
    }
}

/// <summary>Curves that turn even progress, from 0 to 1, into motion.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));
}
