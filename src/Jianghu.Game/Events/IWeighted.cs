namespace Jianghu.Game;

/// <summary>An event that takes part in the yearly draw.</summary>
public interface IWeighted
{
    /// <summary>Its weight in the draw. Above 0 is a promise that <see cref="EventClass.Init"/> will find all it needs.</summary>
    static abstract int GetPercent();
}
