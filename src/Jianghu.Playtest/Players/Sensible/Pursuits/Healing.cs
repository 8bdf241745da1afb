namespace Jianghu.Playtest;

/// <summary>Sees the doctor before an injury sets, and buys a pill for one that has.</summary>
internal sealed class Healing(Hands hands) : Pursuit(hands)
{
    public override void Pursue()
    {
        if (Clinic.Curable() is [_, ..] curable && HasTime && Me.f_gold >= Clinic.Fee(curable))
            Hands.Visit(M_Npc.Get(NpcKeys.Doctor), nameof(GameDialogue.zhiliao3));
        if (Shopping.OnSale().Where(Cures).MinBy(Shopping.Price) is { } pill)
            new Shopping(Hands).Buy(pill);
    }

    private static bool Cures(M_XingNang goods) => goods.f_type == ItemType.丹药 && Remedy.Of(goods.Item())?.Candidates().Count > 0;
}
