namespace Jianghu.Game;

/// <summary>A monk's exhortation (劝诫) of the wicked. Whoever will not hear it may have it beaten in.</summary>
public sealed class E_QuanJie : Episode, IWeighted
{
    private M_Npc _Npc = null!;

    private static IEnumerable<M_Npc> Monks => Casting.PassersBy.WithPower(0.75f, 1.25f)
        .Where(npc => npc.f_menpai == MenPai.少林寺 || NpcKeys.WanderingMonks.Contains(npc.f_name));

    public static int GetPercent() =>
        Me is { f_menpai: not MenPai.少林寺, f_xiayi: < 0 } && Monks.Any() && ShangBing.CanAddShangBing() ? -Me.f_xiayi : 0;

    public override void Init()
    {
        _Npc = Monks.Draw();
        On("听劝", () => GainChivalry(50));
        OnDuel("不听劝", "不听劝战斗", _Npc, Won, Lost);
        Open(_Npc);
    }

    private void Won()
    {
        Beat(_Npc);
        Disgrace(15);
    }

    private void Lost()
    {
        LostTo(_Npc);
        BackUp();
        // Virtue that nobody asked for counts among the losses.
        Bad($"侠义值 +{Me.AddXiaYi(30)}");
        ShangBing.AddShangBing();
    }
}
