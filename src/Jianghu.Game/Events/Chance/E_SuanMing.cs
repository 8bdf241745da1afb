/*
 * Sells a charm against an injury that otherwise strikes on a 50 percent roll. GetPercent checks
 * the fee and the room for an injury up front, because BuyCharm and TemptFate don't check again.
 */
namespace Jianghu.Game;

/// <summary>The fortune teller (算命) sees an injury coming, and is right half of the time.</summary>
public sealed class E_SuanMing : Episode, IWeighted
{
    private const int StepUnharmed = 1;
    private const int StepHurt = 2;
    private const int Fee = 400;

    public static int GetPercent() =>
        Me.f_gold >= Fee && ShangBing.CanAddShangBing() && M_Npc.GetEntity(NpcKeys.FortuneTeller) != null ? 40 : 0;

    public override void Init()
    {
        On("求平安", BuyCharm);
        On("不理会", TemptFate);
        Open(M_Npc.Get(NpcKeys.FortuneTeller));
    }

    private void BuyCharm()
    {
        BackUp();
        Pay(Fee);
    }

    private void TemptFate()
    {
        if (Rng.Percent(50))
        {
            Tell(StepUnharmed);
            return;
        }

        BackUp();
        // The injury is added here, while the reply is being filled, so the line names the very
        // body part that was hurt.
        Reply["buwei"] = ShangBing.AddShangBing().BuWei.ToString();
        Tell(StepHurt);
    }
}
