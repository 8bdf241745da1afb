namespace Jianghu.Game;

/// <summary>What a face key shows: a layered portrait, or else one whole picture (a beast, a spot, a clue).</summary>
public sealed record Face(Portrait? Portrait, string Picture = "", bool Mirrored = false);

/// <summary>Finds the face for a key.</summary>
public static class Faces
{
    public const string PictureRoot = "Prefabs/Face/";

    private static readonly Face Silhouette = new(null, PictureKeys.Silhouette);

    /// <summary>Null when the key has no face. A copy's key ("template#copy") gives a variant of the template's.</summary>
    public static Face? Find(string key)
    {
        if (key == M_ZhuJue.OwnerKey)
            return new Face(HeroLooks.Describe(M_ZhuJue.Current));
        var (face, copy) = FaceVariety.Split(key);
        if (FaceBook.Shipped.Find(face, M_ZhuJue.Current.f_old) is { } portrait)
            return new Face(copy == "" ? portrait : FaceVariety.Vary(portrait, copy));
        return Pictures.Exists(PictureRoot + face) ? new Face(null, PictureRoot + face, FaceVariety.Mirrored(copy)) : null;
    }

    /// <summary>An unknown key is logged, and shows a silhouette.</summary>
    public static Face Get(string key)
    {
        if (Find(key) is { } face)
            return face;
        Log.Warning($"There is no face \"{key}\".");
        return Silhouette;
    }
}
