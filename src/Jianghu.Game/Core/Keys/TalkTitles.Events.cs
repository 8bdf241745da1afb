namespace Jianghu.Game;

// A drawn event's conversation is named after its class; see Episode.Title.
public static partial class TalkTitles
{
    public const string ZhanDouTutor = "ZhanDouTutor";
}
