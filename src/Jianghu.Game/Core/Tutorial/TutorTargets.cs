namespace Jianghu.Game;

/// <summary>The node names that the tutorial's spotlights look for. Of several with one name, the first on show is lit.</summary>
public static class TutorTargets
{
    public const string Portrait = "Top.Portrait";
    public const string Power = "Top.Power";
    public const string Money = "Top.Money";
    public const string ActionPoints = "Top.ActionPoints";

    public const string NextYear = "Middle.NextYear";
    public const string Journal = "Middle.Journal";
    public const string JournalSheet = "Middle.JournalSheet";
    public const string JournalClose = "Middle.JournalClose";

    public const string Bag = "Home.Bag";
    public const string Activities = "Home.Activities";
    public const string Sect = "Home.Sect";
    public const string World = "Home.World";
    public const string Companions = "Home.Companions";

    public const string BagConsumables = "Bag.Consumables";
    public const string ItemAction = "ItemDetail.Action";

    public const string Art = "Arts.Row";
    public const string ArtTrain = "ArtDetail.Train";
    public const string ArtClose = "ArtDetail.Close";

    public const string Gauges = "Battle.Gauges";
    public const string Moves = "Battle.Moves";
    public const string Board = "Battle.Board";

    /// <summary>A cell of the bag.</summary>
    public static string BagItem(ItemType type) => $"Bag.{type}";

    /// <summary>A row of the activities page, by its title.</summary>
    public static string Activity(string title) => $"Activity.{title}";

    /// <summary>An area's marker on the region page.</summary>
    public static string Area(string areaKey) => $"Area.{areaKey}";
}
