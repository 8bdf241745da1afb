namespace Jianghu.Game;

/// <summary>A present (礼物) from a close teammate, of the grade that the teammate would like to be given.</summary>
public sealed class E_LiWu : Episode, IWeighted
{
    private const int CloseIntimacy = 200;
    private const int GearPercent = 10;

    private M_GItem _item = null!;

    protected override string LastKeyword => "收下礼物";

    /// <summary>The closer the teammate, the more often in the list.</summary>
    private static IEnumerable<M_Npc> Givers => Npcs.Teammates()
        .Where(npc => Props.CollectiblesOfGrade(npc.f_likerare).Any())
        .SelectMany(npc => Enumerable.Repeat(npc, Fondness(npc) / 5));

    public static int GetPercent() => Givers.Any() ? Npcs.Teammates().Sum(npc => Fondness(npc) / 10) : 0;

    public override void Init()
    {
        var giver = Givers.Draw();
        var gear = Props.GearOfGrade(giver.f_likerare);
        var isGear = giver.f_qinmidu == FullIntimacy && gear.Any() && Rng.Percent(GearPercent);
        _item = (isGear ? gear : Props.CollectiblesOfGrade(giver.f_likerare)).Draw();
        On(LastKeyword, () => ReceiveAnything(_item));
        Open(giver, new() { ["daoju"] = _item.f_chnname });
    }

    private static int Fondness(M_Npc npc) => Math.Max(0, npc.f_qinmidu - CloseIntimacy);
}
