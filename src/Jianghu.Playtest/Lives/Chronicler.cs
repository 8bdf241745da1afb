namespace Jianghu.Playtest;

/// <summary>Keeps the record of a life while it is played.</summary>
internal sealed class Chronicler
{
    private const int Chapters = 4;

    private readonly LifeRecord _record;

    public Chronicler(GameDriver game, LifeRecord record)
    {
        _record = record;
        game.TalkEntered += title =>
        {
            record.Conversations.Add(title);
            Note();
        };
        game.InputSent += () =>
        {
            record.Inputs++;
            Note();
        };
    }

    /// <summary>
    /// The obituary has been reached. Whatever follows belongs to the next life. It is looked at as it is asked too, and not
    /// only after an input: the obituary may open on its own after the last input, and close with the next one.
    /// </summary>
    public bool IsOver
    {
        get
        {
            Note();
            return _isOver;
        }
    }

    private bool _isOver;

    private static int ChaptersPassed() =>
        M_RenWu.FindEntity(task => task.f_missiontype == MissionType.主线任务) is { } chapter
            ? chapter.f_questtype - QuestType.主线_1
            : M_ZhuJue.Current.f_old > Ages.Adult ? Chapters : 0;

    private static string DiaryLine(M_ZhuJue hero)
    {
        var arts = KnownArts.Of(Hero.Key);
        var best = arts.OrderByDescending(art => art.Art().f_rare).DistinctBy(art => art.IsInternal())
            .Select(art => $"{art.Art().f_rare}{art.f_wugongtype}{art.f_currentlv}");
        var mates = Npcs.Teammates().Select(mate => mate.f_gongli).OrderDescending().Take(2);
        return $"{hero.f_old} power {hero.f_gongli} {hero.f_diwei} {hero.f_gongxian}, {hero.f_gold} 文, "
            + $"attributes {string.Join(' ', Attributes.All.Select(type => $"{hero.Attr(type)}{hero.Bonus(type):+0;-0}"))}, "
            + $"修为 {hero.f_wuxuexiuwei}, {arts.Count} arts {string.Join(' ', best)}, "
            + $"gear {Gear.Weapon?.f_zhushuxing}/{Gear.Armour?.f_zhushuxing}, with {string.Join(' ', mates)}, "
            + $"storey {GameMiJing.getCurrentLv()}";
    }

    private void Note()
    {
        if (_isOver || GamePage.instance == null)
            return;
        var hero = M_ZhuJue.Current;
        (_record.Sect, _record.Rank, _record.Age) = (hero.f_menpai, hero.f_diwei, hero.f_old);
        _record.QuestKinds.UnionWith(M_RenWu.All.Select(task => task.f_questtype));
        _record.Events.UnionWith(hero.f_event_list);
        if (_record.PowerAtAge.TryAdd(hero.f_old, hero.f_gongli))
        {
            _record.LargestSaveBytes = Math.Max(_record.LargestSaveBytes, GameTables.Database.Save().Length);
            _record.Diary.Add(DiaryLine(hero));
        }
        _record.ChaptersPassed = ChaptersPassed();
        _isOver = Situation.IsObituary;
    }
}
