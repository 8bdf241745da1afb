namespace Jianghu.Game;

/// <summary>What one row of the activities page shows and does.</summary>
public sealed record HuoDongOptionParam(string title, string detail, HuoDongIcon icon, Action action)
{
    public bool interactable { get; init; } = true;

    /// <summary>A line on what the activity is good for.</summary>
    public string Remark { get; init; } = "";

    /// <summary>The face of whomever the row leads to.</summary>
    public string Face { get; init; } = "";

    /// <summary>How full the row's bar is; null for no bar.</summary>
    public float? Progress { get; init; }
}
