namespace Jianghu.Game;

/// <summary>
/// Tells copies of one person apart. A face key may name a copy as "template#copy": the copy then wears the template's
/// face with the loose layers (brows, hair, beard, marks) chosen afresh by its own key, and its sect's robe; what the
/// template holds in the hand, a brush or an abacus, is the template's own and stays with it. The choice
/// is a hash of the key, so a copy looks the same every time and nothing is drawn from the rules' randomness.
/// </summary>
public static class FaceVariety
{
    public const char CopyMark = '#';

    /// <summary>The face key of a copy: its template's, marked with its own key.</summary>
    public static string CopyOf(string face, string copy) => $"{face}{CopyMark}{copy}";

    /// <summary>The template's key and the copy's own, which is empty for no copy.</summary>
    public static (string Face, string Copy) Split(string key) =>
        key.IndexOf(CopyMark) is var mark and >= 0 ? (key[..mark], key[(mark + 1)..]) : (key, "");

    /// <summary>The face with its loose layers chosen by the copy's key; never quite the template's own.</summary>
    public static Portrait Vary(Portrait face, string copy)
    {
        var seed = Hash(copy);
        var varied = face
            .With(FaceLayer.Brows, Other(face, FaceLayer.Brows, seed, avoidNone: true))
            .With(FaceLayer.Mark, Pick(face, FaceLayer.Mark, seed / 11))
            .With(FaceLayer.Prop, "");
        if (!face.IsChild && face[FaceLayer.FrontHair] != PortraitCatalogue.ShavenHead)
            varied = varied.With(FaceLayer.FrontHair, Other(face, FaceLayer.FrontHair, seed / 131, avoidNone: true));
        if (face[FaceLayer.BackHair] is not ("" or PortraitCatalogue.NoBackHair))
            varied = varied.With(FaceLayer.BackHair, Other(face, FaceLayer.BackHair, seed / 1741, avoidNone: true));
        if (face[FaceLayer.Beard] is not ("" or PortraitCatalogue.NoBeard))
            varied = varied.With(FaceLayer.Beard, Other(face, FaceLayer.Beard, seed / 24371, avoidNone: true));
        if (M_Npc.GetEntity(copy) is { } row && PortraitCatalogue.SectClothes(face.Sex, row.f_menpai, row.f_diwei) is { } robe)
            varied = varied.With(FaceLayer.Clothes, robe);
        return varied;
    }

    /// <summary>A whole picture can only be turned about.</summary>
    public static bool Mirrored(string copy) => copy != "" && Hash(copy) % 2 == 1;

    private static string Pick(Portrait face, FaceLayer layer, uint seed)
    {
        var entries = PortraitCatalogue.All(face.Sex, layer);
        return entries[(int)(seed % (uint)entries.Count)];
    }

    // Another entry than the face's own; the first entry of a list is "none" for the layers that may be bare. The entries
    // to choose among are counted, not gathered, for every copy on the board is varied afresh each time it is shown.
    private static string Other(Portrait face, FaceLayer layer, uint seed, bool avoidNone)
    {
        var (entries, own) = (PortraitCatalogue.All(face.Sex, layer), face[layer]);
        var skipsNone = avoidNone && Among(entries, own, skipsNone: false) > 1;
        var count = Among(entries, own, skipsNone);
        if (count == 0)
            return own;
        var wanted = (int)(seed % (uint)count);
        for (var i = 0; i < entries.Count; i++)
        {
            if (IsChoice(entries[i], own, skipsNone) && wanted-- == 0)
                return entries[i];
        }
        return own;
    }

    private static int Among(IReadOnlyList<string> entries, string own, bool skipsNone)
    {
        var count = 0;
        for (var i = 0; i < entries.Count; i++)
            count += IsChoice(entries[i], own, skipsNone) ? 1 : 0;
        return count;
    }

    private static bool IsChoice(string entry, string own, bool skipsNone) =>
        entry != own && !(skipsNone && entry is PortraitCatalogue.NoBeard or PortraitCatalogue.NoBackHair);

    // FNV-1a: string hashes differ from one run of the program to the next.
    private static uint Hash(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return hash;
    }
}
