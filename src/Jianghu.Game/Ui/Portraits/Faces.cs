namespace Jianghu.Game;

/// <summary>What a face key shows: a layered portrait, or else one whole picture (a beast, a spot, a clue).</summary>
public sealed record Face(Portrait? Portrait, string Picture = "");

/// <summary>Finds the face for a key.</summary>
public static class Faces
{
    public const string PictureRoot = "Prefabs/Face/";

    private static readonly Face Silhouette = new(null, PictureKeys.Silhouette);

    /// <summary>Null when the key has no face.</summary>
    public static Face? Find(string key)
    {
        if (key == Hero.Key)
            return new Face(ZhuJueTouXiang.Describe(M_ZhuJue.Current));
        if (FaceBook.Shipped.Find(key, M_ZhuJue.Current.f_old) is { } portrait)
            return new Face(portrait);
        return Pictures.Exists(PictureRoot + key) ? new Face(null, PictureRoot + key) : null;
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
