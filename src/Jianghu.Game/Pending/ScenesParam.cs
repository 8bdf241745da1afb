namespace Jianghu.Game;

public static partial class ScenesParam
{
    public static BattleParams? battleParams { get; set; }

    public sealed partial class BattleParams
    {
        public JueSe zhuJue { get; } = new();
        public JueSe[] duiYou { get; set; } = [];
        public bool isMaxZhenQi { get; set; }
        public bool isReBattle { get; set; }
    }
}
