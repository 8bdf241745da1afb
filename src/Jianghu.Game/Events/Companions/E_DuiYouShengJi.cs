namespace Jianghu.Game;

/// <summary>A teammate asks for coaching, and rises a level (队友升级) if the protagonist has something to show.</summary>
public sealed class E_DuiYouShengJi : Episode, IWeighted
{
    private const int IntimacyPerLevel = 30;

    private M_Npc _Npc = null!;

    private static IEnumerable<M_Npc> Pupils => Npcs.Teammates().Where(npc =>
        npc.f_dengji <= Me.f_dengji && npc.f_lv < NpcBuilder.TopCompanionLevel && npc.f_qinmidu >= npc.f_lv * IntimacyPerLevel);

    public static int GetPercent() => Math.Min(100, 25 * Pupils.Count());

    public override void Init()
    {
        _Npc = Pupils.Draw();
        OnDuel("请教", "请教战斗", _Npc, Won, Lost);
        On("不便透露", () => Slight(_Npc, 50));
        Open(_Npc);
    }

    private void Won()
    {
        Beat(_Npc);
        Bond(50);
        Good($"{_Npc.FullName()}接受了你的指点后，功力大增");
        _Npc.f_exp = Math.Max(_Npc.f_exp, _Npc.f_lv.GetDuiYouExp());
        NpcBuilder.Promote(_Npc, keepUnreachedBaseArts: false);
    }

    private void Lost()
    {
        LostTo(_Npc);
        Bond(25);
    }

    /// <summary>An open wish holds the friendship where it is until it has been granted.</summary>
    private void Bond(int most)
    {
        if (!_Npc.IsBusyWithRomance())
            GrowCloser(_Npc, most);
    }
}
