/*
 * Receives a DS_Event from quest and year code; the call changes nothing.
 */
namespace Jianghu.Game;

public enum DS_Event { wugong }

public static partial class DS
{
    public static void setEvent(DS_Event dS_Event) { }
}
