/*
 * Entity names for result labels, an injured patrolling zombie and the game manager, each spelled
 * like its constant.
 */
namespace Tobin.Game;

public static partial class EntityNames
{
    public const string RankText = "RankText";
    public const string Text = "Text";
    public const string XPText = "XPText";
    public const string Zombie_Patroling_Injured = "Zombie_Patroling_Injured";
    public const string GameManager = "GameManager";
}
