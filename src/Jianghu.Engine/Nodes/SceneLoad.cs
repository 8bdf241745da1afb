namespace Jianghu.Engine;

/// <summary>
/// A scene that the stage readies behind the one on show (<see cref="Stage.LoadSceneAsync"/>). Building one takes no time
/// worth telling, so it is ready as the next frame begins; what is slow about a scene is its pictures, which its owner may
/// have made ahead (<see cref="Stage.Prepare"/>). Ready, it waits until it is allowed to take the stage, which it does as the
/// frame after that begins.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="progress"/> stands at while a ready scene waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Func<Node> build) => Build = build;

    /// <summary>0 until the scene is ready, then <see cref="ReadyProgress"/>, and 1 once it has taken the stage.</summary>
    public float progress => isDone ? 1 : IsReady ? ReadyProgress : 0;

    /// <summary>Whether a ready scene may take the stage.</summary>
    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    internal Func<Node> Build { get; }

    internal bool IsReady { get; set; }
}
