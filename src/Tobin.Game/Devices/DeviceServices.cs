/*
 * Gives components short calls for sounds, camera shake, saved hazard resistance and named
 * materials, each looked up afresh at the call.
 */
namespace Tobin.Game;

/// <summary>Small things that most devices ask of their level.</summary>
internal static class DeviceServices
{
    public static void PlaySound(this Component device, string name) => device.Scene.Require<AudioManager>().Play(name);

    /// <summary>
    /// A factor to multiply damage by, so a lower value means less harm.
    /// </summary>
    public static float HazardResistance(this Component device) => device.Store.GetFloat(SaveKeys.HazardResistance, 1f);

    public static void ShakeCamera(this Component device, float force) => device.Entity.Require<ShakeSource>().Emit(force);

    public static void Wear(this MeshRenderer renderer, string material) => renderer.Material = renderer.App.Resources.Get<Material>(material);
}
