namespace Jianghu.Game;

/// <summary>A place the AI might stand on, and what it offers. In every order below the better place comes first.</summary>
public readonly record struct AIPoint(
    Vector2 point, float avgDistance, bool isHitMainTarget, float mainTargetDistance, float mainTargetHitAngles)
{
    /// <summary>The basic order: behind the target if it can be reached, else as near as may be.</summary>
    public static int jibenComparision(AIPoint a, AIPoint b) => a.isHitMainTarget && b.isHitMainTarget
        ? b.mainTargetHitAngles.CompareTo(a.mainTargetHitAngles)
        : jingongComparision(a, b);

    /// <summary>A thrower's order: within reach of the target, and as far from everyone as that allows.</summary>
    public static int anqiComparision(AIPoint a, AIPoint b) => a.isHitMainTarget && b.isHitMainTarget
        ? b.avgDistance.CompareTo(a.avgDistance)
        : jingongComparision(a, b);

    /// <summary>The order of flight: far from everyone, and a parting shot if it costs no ground.</summary>
    public static int taopaoComparision(AIPoint a, AIPoint b) => a.avgDistance == b.avgDistance
        ? jibenComparision(a, b)
        : b.avgDistance.CompareTo(a.avgDistance);

    private static int jingongComparision(AIPoint a, AIPoint b) => a.isHitMainTarget == b.isHitMainTarget
        ? a.mainTargetDistance.CompareTo(b.mainTargetDistance)
        : b.isHitMainTarget.CompareTo(a.isHitMainTarget);
}

/// <summary>One opponent as seen from a place.</summary>
public readonly record struct AITarget(bool isMainTarget, float yourAngles, float HitAngles, bool isHit);
