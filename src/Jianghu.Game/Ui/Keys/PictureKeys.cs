namespace Jianghu.Game;

/// <summary>Keys of the pictures that belong to no row and no family.</summary>
public static class PictureKeys
{
    public const string MeridiansFront = "Meridian/front";
    public const string MeridiansBack = "Meridian/back";
    public const string Road = "Scenery/road";
    public const string Inn = "Scenery/inn";
    public const string Hills = "Ornament/hills";
    public const string Boat = "Ornament/boat";

    /// <summary>The game's seal: the window's icon, and the icon of each system's package.</summary>
    public const string Icon = "Ornament/seal";
    public const string Silhouette = Faces.PictureRoot + "silhouette";

    /// <summary>A pointing hand with its fingertip at the picture's top left corner.</summary>
    public const string Finger = "Tutor/finger";

    public static IReadOnlyList<string> All { get; } =
        [MeridiansFront, MeridiansBack, Road, Inn, Hills, Boat, Icon, Finger, Silhouette];
}
