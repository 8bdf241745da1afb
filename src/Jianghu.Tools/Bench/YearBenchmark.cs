namespace Jianghu.Tools;

/// <summary>The yearly step of the whole world, with a full party of companions who keep rising.</summary>
internal sealed class YearBenchmark : IBenchmark
{
    private const int Years = 17;
    private const int Companions = 6;

    public IEnumerable<Figure> Run()
    {
        new GameDriver().GrowUp(age: 30).f_gongli = 99999;
        var people = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通 && npc.f_area != "");
        foreach (var npc in people.OrderBy(npc => npc.f_lv).Take(Companions))
            (npc.f_isteammate, npc.f_exp) = (true, 99);
        yield return Measure("yearStepMs");

        // The same world again, now as old as a life gets: rows that piled up would show here.
        yield return Measure("lateYearStepMs");
    }

    private static Figure Measure(string key) => new(key, Timing.MedianMilliseconds(Years, () => WorldStep.Run()), Budget: 50);
}
