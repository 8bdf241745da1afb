/*
 * Maps each kind of event to two functions, one that weighs it for the yearly draw and one that
 * creates it. EventDraw reads the weights through GetPetcent and repeats a kind that many times in
 * its pool; GameEvent then calls GetInstance for the kind drawn and runs Init on the result. Most
 * kinds have a class of their own, while the quizzes share one class and differ by their subject.
 */
namespace Jianghu.Game;

// The registry of the events.
public static partial class ExtensionMethods
{
    // Apart from the rest of the class, whose other parts stand in Core: the statics of a class are made together, and a
    // room below would otherwise make the events' registry whenever it touched the class.
    private static class Registry
    {
        /// <summary>
        /// A new kind needs a row here. Without one its weight is 0, so the draw passes it over
        /// without a word, and GameEvent.Start throws when asked for it. The indexer form also lets
        /// a repeated key replace the earlier row silently.
        /// </summary>
        public static readonly Dictionary<Events, (Func<int> Weight, Func<EventClass> Create)> EventKinds = new()
        {
            [Events.切磋] = Kind<E_QieCuo>(),
            [Events.请求物品] = Kind<E_QingQiuWuPin>(),
            [Events.行商人] = Kind<E_XingShangRen>(),
            [Events.门派比试] = Kind<E_MenPaiBiShi>(),
            [Events.送礼] = Kind<E_LiWu>(),
            [Events.教训] = Kind<E_JiaoXun>(),
            [Events.抢劫] = Kind<E_QiangJie>(),
            [Events.帮忙采集] = Kind<E_BangMangCaiJi>(),
            [Events.帮忙生产] = Kind<E_BangMangShengChan>(),
            [Events.算命] = Kind<E_SuanMing>(),
            [Events.求助] = Kind<E_QiuZhu>(),
            [Events.草药换装备] = Kind<E_CaoYaoHuanZhuangBei>(),
            [Events.宝藏] = Kind<E_BaoZang>(),
            [Events.帮手] = Kind<E_BangShou>(),
            [Events.收材料] = Kind<E_ShouCaiLiao>(),
            [Events.劫镖1] = Kind<E_JieBiaoOne>(),
            [Events.劫镖2] = Kind<E_JieBiaoTwo>(),
            [Events.捡包袱] = Kind<E_JianBaoFu>(),
            [Events.擂台] = Kind<E_LeiTai>(),
            [Events.挑战] = Kind<E_TiaoZhan>(),
            [Events.劝诫] = Kind<E_QuanJie>(),
            [Events.矛盾] = Kind<E_MaoDun>(),
            [Events.私语] = Kind<E_SiYu>(),
            [Events.小换大] = Kind<E_XiaoHuanDa>(),
            [Events.生产道具] = Kind<E_ShengChanDaoJu>(),
            [Events.赌场] = Kind<E_DuChang>(),
            [Events.报仇] = Kind<E_BaoChou>(),
            [Events.比试轻功] = Kind<E_BiShiQingGong>(),
            [Events.寻求庇护] = Kind<E_XunQiuBiHu>(),
            [Events.欺压良民] = Kind<E_QiYaLiangMin>(),
            [Events.乞讨] = Kind<E_QiTao>(),
            [Events.疯子] = Kind<E_FengZi>(),
            [Events.杀手] = Kind<E_ShaShou>(),
            [Events.抓捕] = Kind<E_ZhuaBu>(),
            [Events.队友升级] = Kind<E_DuiYouShengJi>(),
            [Events.队友装备] = Kind<E_DuiYouZhuangBei>(),
            [Events.偷秘笈] = Kind<E_TouMiJi>(),
            [Events.赠药] = Kind<E_ZengYao>(),
            [Events.试药] = Kind<E_ShiYao>(),
            [Events.同门问答] = Kind<E_TongMenWenDa>(),
            [Events.队友问答] = Kind<E_DuiYouWenDa>(),
            [Events.破庙] = Kind<E_PoMiao>(),
            [Events.投资] = Kind<E_TouZi>(),
            [Events.考音乐] = Kind(new(Events.考音乐, "Event_KaoYinYue", ItemType.琴谱)),
            [Events.考棋艺] = Kind(new(Events.考棋艺, "Event_KaoQiYi", ItemType.棋谱, NamesPrizeFirst: true)),
            [Events.考文学] = Kind(new(Events.考文学, "Event_KaoWenXue", ItemType.书法)),
            [Events.考画画] = Kind(new(Events.考画画, "Event_KaoHuaHua", ItemType.绘画)),
            [Events.考茶艺] = Kind(new(Events.考茶艺, "Event_KaoChaYi", ItemType.茶类, NamesPrizeFirst: true)),
            [Events.考酒艺] = Kind(new(Events.考酒艺, "Event_KaoJiuYi", ItemType.酒类)),
            [Events.考武学] = Kind(new(Events.考武学, "Event_KaoWuXue", Art: null)),
        };
    }

    /// <summary>
    /// An unregistered kind yields a default pair whose functions are null, so the result is null
    /// rather than an exception. Each call makes a new event, because events keep their cast and
    /// stakes in fields that must not carry over to the next time.
    /// </summary>
    public static EventClass? GetInstance(this Events events) =>
        Registry.EventKinds.GetValueOrDefault(events).Create?.Invoke();

    /// <summary>The kind's weight in the draw; 0 when it cannot happen now.</summary>
    public static int GetPetcent(this Events events) => Registry.EventKinds.GetValueOrDefault(events).Weight?.Invoke() ?? 0;

    /// <summary>
    /// The weight comes from the type's static GetPercent, so weighing all the kinds creates none
    /// of these events. The new() constraint means that such a class takes its people and things in
    /// Init, not in its constructor.
    /// </summary>
    private static (Func<int>, Func<EventClass>) Kind<T>() where T : EventClass, IWeighted, new() =>
        (() => T.GetPercent(), () => new T());

    /// <summary>
    /// Weighing a quiz creates a throwaway instance that never sees Init. Its GetPercent may
    /// therefore rely on the subject and the state of the world, but not on the examiner or
    /// question that Init picks.
    /// </summary>
    private static (Func<int>, Func<EventClass>) Kind(Quiz.Subject subject) =>
        (() => new Quiz(subject).GetPercent(), () => new Quiz(subject));
}
