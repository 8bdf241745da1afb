namespace Jianghu.Engine;

/// <summary>
/// Looks at something after every frame without keeping the program awake: for a widget that follows data which
/// anybody may change. Nothing changes while the program sleeps, so it misses nothing.
/// </summary>
public sealed class Watcher(Action look) : Node
{
    protected override void OnCreated() => Stage!.Settled += look;

    protected override void OnDestroyed() => Stage!.Settled -= look;
}
