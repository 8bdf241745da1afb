namespace Jianghu.Game;

public sealed partial class NPCDetailWindow
{
    public void init(M_Npc npc) { }
}
