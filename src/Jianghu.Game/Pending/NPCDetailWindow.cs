/*
 * Window for one NPC; it is constructed first, then given the NPC through init.
 */
namespace Jianghu.Game;

public sealed partial class NPCDetailWindow() : Window("", 1200)
{
    public void init(M_Npc npc) { }
}
