namespace Jianghu.Engine;

/// <summary>Plays rewarded advertisements, and answers on a later frame with the texts of <see cref="AdProtocol"/>.</summary>
public interface IAdService : IOutsideService
{
    /// <summary>Called once a frame with the time that has passed; returns the message that is due, if any.</summary>
    string? Poll(float seconds);
}

public static class AdProtocol
{
    public const string Load = "loadAD";
    public const string Play = "playAD";
    public const string Loaded = "视频加载完成";
    public const string Rewarded = "给用户发放奖励";
}

/// <summary>There is no network and nothing to sell: this one lets a short interlude pass, and always pays.</summary>
public sealed class LocalAdService : IAdService
{
    public const float InterludeSeconds = 2.4f;

    private readonly Queue<string> _messages = [];
    private float _wait;

    public void Call(string method, params object[] arguments)
    {
        if (method == AdProtocol.Play && !_messages.Contains(AdProtocol.Rewarded))
        {
            _messages.Clear();
            _messages.Enqueue(AdProtocol.Rewarded);
            _wait = InterludeSeconds;
        }
        _messages.Enqueue(AdProtocol.Loaded);
    }

    public string? Poll(float seconds)
    {
        _wait = Math.Max(0, _wait - seconds);
        return _wait == 0 && _messages.TryDequeue(out var message) ? message : null;
    }
}
