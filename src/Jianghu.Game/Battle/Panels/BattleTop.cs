namespace Jianghu.Game;

/// <summary>The main combatant's card: who it is, its life and its inner power.</summary>
public sealed class BattleTop : Card
{
    public const float FaceSize = 230;

    private readonly Vitals _vitals;

    public BattleTop(BattleJueSe fighter)
    {
        var who = fighter.jueSe;
        _vitals = new(fighter);
        Cached = true;
        Add(new Row(36).With(
            new TouXiangKuang(who.touXiang, FaceSize),
            new Column(14).Growing().With(
                new Row(18).With(
                    Ui.Title(who.name).Growing(),
                    Ui.Chip(who.menPai.ToShowString(), Palette.Mountain),
                    // Like the other cards, one who belongs to no sect shows no rank in one.
                    who.menPai == MenPai.江湖 ? null : Ui.Chip(who.diWei.ToShowString(), Palette.Gold)),
                new Row(20).With(
                    Ui.Small("功力"), Ui.Line($"{who.gongLi}").Growing(), Ui.Small("年岁"), Ui.Line(who.old + " / " + who.maxOld)),
                _vitals)));
    }

    public void updateHp() => _vitals.RefreshLife();

    public void updateZhenqi() => _vitals.RefreshZhenqi();
}
