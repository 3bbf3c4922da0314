/*
 * Entity names for the head, the shield and the turrets.
 */
namespace Tobin.Game;

public static partial class EntityNames
{
    public const string Head = "Head";
    public const string Shield = "Shield";
    public const string Turret = "Turret";
    /// <summary>
    /// The asterisks are part of the name.
    /// </summary>
    public const string Turrets = "*****Turrets*****";
}
