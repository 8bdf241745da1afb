/*
 * Builds a sparring errand around a chief who asks for it but does not fight. Arrange turns a
 * copied layman into the chief of one of two organisations and makes him the target. Deed and
 * StartFight later read the organisation back from Target.f_menpai, so it must be written on the
 * chief himself.
 */
namespace Jianghu.Game;

/// <summary>少林: coaching (zhidao) the young men of the constabulary or the escort agency, three at a time.</summary>
[Plays(QuestType.门派_少林_指导武功)]
public sealed class QM_ZhiDao() : FightingMission("少林指导战斗开始", "少林指导战斗")
{
    private static readonly (MenPai Organisation, string ChiefTitle, string Area)[] Clients =
    [
        (MenPai.六扇门, "捕头", AreaKeys.Constabulary),
        (MenPai.长风镖局, "镖头", AreaKeys.EscortAgency),
    ];

    protected override string Conversation => TalkTitles.ZhiDaoDiZi;

    protected override int Contribution => MissionPay.SectErrand;

    protected override string Deed => $"已顺利指导{Target.f_menpai.ToShowString()}的年轻弟子";

    protected override ItemRare DrawPrizeGrade() => ItemRare.三阶;

    protected override Assignment? Arrange()
    {
        var client = Rng.Pick(Clients);
        if (Cast.DrawLayman() is not { } template)
            return null;
        var chief = Cast.Copy(template).Renamed().AsFriend(client.Area);
        (chief.f_ming, chief.f_menpai) = (client.ChiefTitle, client.Organisation);
        var (house, name) = (client.Organisation.ToShowString(), chief.FullName());
        return new($"{Em(house)}的{Em(name)}日前委托本寺派人去指导一下他们的年轻弟子，这事就由你来办吧。", new()
        {
            f_detail = $"前往{Red(house)}指导{Red(name)}的年轻弟子。",
            f_missiontarget = chief.f_name,
        });
    }

    /// <summary>
    /// The three protagonists' side is not used here: the opponents are extras of the chief's
    /// organisation, so a 六扇门 chief leads to 六扇门 extras.
    /// </summary>
    protected override void StartFight(string tag) => GameBattle.Quest_1v3(Cast.Extras(Target.f_menpai).First(), tag);
}
