namespace Jianghu.Tools;

/// <summary>The meridian page counts on eight points and a completion row for each meridian, and two bonuses a point.</summary>
internal sealed class MeridianCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        foreach (var jingMai in Enum.GetValues<JingMai>())
        {
            var points = Meridians.Points(jingMai);
            var isWhole = points.Select(point => point.f_index).SequenceEqual(Enumerable.Range(1, Meridians.PointCount))
                && M_JingMai.All.Count(row => row.f_jingmai == jingMai) == Meridians.PointCount + 1;
            if (!isWhole)
                yield return new("content/tables/M_JingMai.csv", 0, $"{jingMai} needs one row each for indices 1 to 8, and 99.");
            foreach (var point in points.Where(point => Meridians.Bonuses(point).Count < 2))
                yield return point.Fault("An acupoint needs at least two attribute bonuses.");
        }
    }
}
