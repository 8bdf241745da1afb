/*
 * Carries out gifts, bouts, gathering, lessons, training, trade, crafting and the use of items,
 * and checks which effect keys reach the output. The public constructor makes one Ears and hands
 * it to the private one, which passes it to the base class and keeps it, so the game and the tests
 * share a single list. That list is cleared between dealings, so that each is judged by its own
 * sounds.
 */
namespace Jianghu.Game.Tests;

/// <summary>Which effect each of the protagonist's dealings sounds, heard through a recording output.</summary>
public sealed class DealingSoundTests : Traveller
{
    private readonly Ears _ears;

    public DealingSoundTests() : this(new Ears()) { }

    private DealingSoundTests(Ears ears) : base(ears) => _ears = ears;

    private static string Chime(bool isGood) => GameSE.KeyOf(isGood ? SE.OK2 : SE.OK1);

    /// <summary>
    /// Only the two chimes are kept, so button clicks and other effects do not count. Order and
    /// repeats survive, which lets a chime sounded twice fail the test.
    /// </summary>
    private List<string> Chimes => [.. _ears.Heard.Where(key => key == Chime(true) || key == Chime(false))];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftAndABoutChimeHigherWhenTheyGoWell(bool well)
    {
        (Friend.f_l_cha, Friend.f_l_jiu, Friend.f_likerare) = (well, false, ItemRare.一阶);
        // The gift is a tea of the very rank the friend is set to like, so the f_l_cha flag alone
        // decides how it is received.
        var gift = Bag.Give(M_GItem.All.First(item => item is { f_type: ItemType.茶类, f_rare: ItemRare.一阶 }).f_name, 1);
        Game.Visit(Friend.f_name, "送礼");
        ClickItem(gift.f_daojuname);
        Game.Answer("送出");
        Assert.Equal([Chime(well)], Chimes);
        Game.TakeLeave();

        _ears.Heard.Clear();
        Game.Visit(Friend.f_name, "切磋");
        Fight(won: well);
        Assert.Equal([Chime(well)], Chimes);
        // The fight's own verdict must sound before the chime that tells how the bout went with
        // the friend.
        Assert.True(_ears.Heard.IndexOf(GameSE.KeyOf(well ? SE.Win : SE.Lost)) < _ears.Heard.IndexOf(Chime(well)));
    }

    [Fact]
    public void GatheringAndLessonsChimeAsTheyTellTheScript()
    {
        const int Tries = 8;
        Me.f_xingdongli = 3 * Tries;
        // A yield of 1 to 2 leaves both endings possible, and f_caijinum is set to match the
        // number of tries.
        var source = Gathering.SourcesOf(M_Npc.Get("北邙矿坑"))[0];
        (source.f_caijinum, source.f_qtymin, source.f_qtymax) = (Tries, 1, 2);
        Game.Visit("北邙矿坑", M_GItem.Get(source.f_itemname).f_chnname);
        var gathered = Outcomes("动手", "caijijieguo", () => ReasonAgainst("动手") == "");
        Game.TakeLeave();

        var course = Lessons.OfferedBy(M_Npc.Get("木兰舟"))[0];
        Game.Visit("木兰舟", "学习武功", course.Manual().f_chnname);
        var taught = Outcomes("奉上束脩", "xuexijieguo", () => !course.f_islearn);

        // Both ways of ending occur, and each is told to the script as it was heard.
        Assert.Equal([1, 2], gathered.Select(outcome => outcome.Told).Distinct().Order());
        // A told 2 must have sounded OK2 and a told 1 OK1. An outcome of 3 is left out of this
        // pairing, though Outcomes has already required exactly one chime for it.
        Assert.All(gathered.Concat(taught).Where(outcome => outcome.Told != 3), outcome =>
            Assert.Equal(Chime(outcome.Told == 2), outcome.Heard));

        // Gives the same answer up to eight times, as long as canGoOn allows. The sounds are
        // cleared before each answer and the script variable is read straight after it, because
        // the next answer may overwrite it.
        List<(int Told, string Heard)> Outcomes(string entry, string variable, Func<bool> canGoOn)
        {
            var outcomes = new List<(int, string)>();
            for (var i = 0; i < Tries && canGoOn(); i++)
            {
                _ears.Heard.Clear();
                Game.Answer(entry);
                outcomes.Add((GameDialogue.Variables[variable].Int, Assert.Single(Chimes)));
            }
            return outcomes;
        }
    }

    [Fact]
    public void TrainingTradeCraftingPillsAndSheetsEachSoundTheirOwnEffectOnce()
    {
        Game.Click(TutorTargets.Activities);
        Game.Click("练功");
        Assert.Equal([SE.Button, SE.LianGong], Heard(() => Game.Click("膂力")));

        var ore = M_GItem.All.First(item => item.f_type == ItemType.矿石);
        Bag.Give(ore.f_name, 1);
        Game.Visit(NpcKeys.Smith, "买卖");
        Game.Click("卖出");
        ClickItem(ore.f_name);
        Assert.Equal([SE.Coin], Heard(() => Game.Click("出售")));
        Game.Click("关闭");

        var recipe = M_PeiFang.All.First(recipe => recipe is { f_chanwutype: ItemType.剑, f_needlv: 0 });
        recipe.f_islearned = true;
        // The materials are handed over by the recipe's own list, so the forging can start.
        foreach (var (item, qty) in Crafting.MaterialsOf(recipe))
            Bag.Give(item, qty);
        Game.Visit(NpcKeys.Smith, "借地方锻造");
        Game.Click("刀剑");
        ClickItem(recipe.f_chanwuname);
        var made = Heard(() => Game.Click("开始锻造"));
        // The result of a forging varies, so the popup's words decide which chime is due: OK2 for
        // the first phrase, OK1 for the second, none without either.
        SE[] praised = Popup.Contains("天工造物！！") ? [SE.OK2] : Popup.Contains("鬼斧神工！") ? [SE.OK1] : [];
        Assert.Equal([SE.Button, .. praised], made);

        var pill = M_GItem.All.First(item => item is { f_type: ItemType.丹药, f_usetype: UseType.提升属性 });
        var sheet = M_GItem.All.First(item => item.f_type == ItemType.图纸);
        var rest = M_GItem.All.First(item => item.f_usetype == UseType.回复行动力);
        // With the action points already full, the item that restores them must make no sound.
        Me.f_xingdongli = Me.f_maxxingdongli;
        Assert.Equal([SE.DanYao], Heard(() => ItemUse.Use(Bag.Give(pill.f_name, 1))));
        Assert.Equal([SE.Page], Heard(() => ItemUse.Use(Bag.Give(sheet.f_name, 1))));
        Assert.Empty(Heard(() => ItemUse.Use(Bag.Give(rest.f_name, 1))));
    }

    /// <summary>
    /// Clears the list, runs the action and turns each key heard back into its enum value, in
    /// order. A key that belongs to no value, such as a music track, drops out.
    /// </summary>
    private List<SE> Heard(Action action)
    {
        _ears.Heard.Clear();
        action();
        return [.. _ears.Heard.SelectMany(key => Enum.GetValues<SE>().Where(se => GameSE.KeyOf(se) == key))];
    }
}
