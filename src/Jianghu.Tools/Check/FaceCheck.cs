/*
 * Gathers four kinds of findings about portraits: faults met in reading the face book, keys
 * without a face, lines that repeat or name undrawn layers, and undrawn layers that code can ask
 * for. The first three start from rows, fixed keys and the book's lines; the last lists what
 * PortraitCatalogue and HeroLooks can return and looks for each picture.
 */
namespace Jianghu.Tools;

/// <summary>Every face key that a row or the code names has a face, and every layer of every face has a picture.</summary>
public sealed class FaceCheck : IContentCheck
{
    private const int OldestAge = 100;

    /// <summary>
    /// These keys are checked apart from the NPC rows, with one elder for each joinable sect.
    /// </summary>
    private static readonly string[] FixedKeys = ["BaoWu", "DiaoCha", .. Sects.Joinable.Select(sect => $"{sect}长老")];

    public IEnumerable<Finding> Run() => [.. FaceBook.Shipped.Faults, .. MissingFaces(), .. FaultyLines(), .. MissingLayers()];

    private static IEnumerable<Finding> MissingFaces() =>
    [
        .. M_Npc.All.Where(npc => Faces.Find(npc.f_touxiang) == null)
            .Select(npc => npc.Fault($"There is no face \"{npc.f_touxiang}\".")),
        .. FixedKeys.Where(key => Faces.Find(key) == null)
            .Select(key => new Finding(FaceBook.FileName, 0, $"\"{key}\" has no face.")),
    ];

    private static IEnumerable<Finding> FaultyLines()
    {
        // Both sets grow as the lines are read, so the first use of a key and age, or of a
        // portrait, passes and each later one is reported.
        HashSet<(string, int)> keys = [];
        HashSet<Portrait> faces = [];
        foreach (var (key, fromAge, portrait, line) in FaceBook.Shipped.Lines)
        {
            if (!keys.Add((key, fromAge)))
                yield return new Finding(FaceBook.FileName, line, $"\"{key}\" has a face already.");
            if (!faces.Add(portrait))
                yield return new Finding(FaceBook.FileName, line, $"\"{key}\" looks exactly like someone above.");
            foreach (var entry in portrait.Layers.Select(layer => portrait[layer]).Where(IsUndrawn))
                yield return new Finding(FaceBook.FileName, line, $"There is no layer \"{entry}\".");
        }
    }

    private static IEnumerable<Finding> MissingLayers() =>
        Enum.GetValues<Sex>().SelectMany(EntriesNamedByCode).Distinct().Where(IsUndrawn)
            .Select(entry => new Finding($"content/art/{PortraitCatalogue.Root}{entry}.svg", 0, "This layer is not drawn."));

    private static IEnumerable<string> EntriesNamedByCode(Sex sex)
    {
        var newcomer = PortraitCatalogue.Newcomer(sex);
        var uniforms =
            from sect in Enum.GetValues<MenPai>()
            from rank in Enum.GetValues<DiWei>()
            select PortraitCatalogue.SectClothes(sex, sect, rank);
        var heads = Enumerable.Range(0, OldestAge).Select(age => HeroLooks.BareHead(sex, age));
        // OfType drops the nulls among the uniforms, so a sect and rank without clothes is no
        // finding.
        return
        [
            PortraitCatalogue.ShavenHead,
            .. heads.Append(newcomer).SelectMany(portrait => portrait.Layers.Select(layer => portrait[layer])),
            .. PortraitCatalogue.Exchangeable.Append(FaceLayer.Clothes).SelectMany(layer => PortraitCatalogue.All(sex, layer)),
            .. uniforms.OfType<string>(),
        ];
    }

    private static bool IsUndrawn(string entry) => !Pictures.Exists(PortraitCatalogue.Root + entry);
}
