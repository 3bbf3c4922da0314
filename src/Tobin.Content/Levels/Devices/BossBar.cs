/*
 * Adds a hidden panel with two bars to the HUD, then refreshes it late in each frame, showing it
 * only while the boss battle has begun and the turret is not gone.
 */
namespace Tobin.Content;

/// <summary>Shows how much of the turret, and of its present force field, is left.</summary>
internal sealed class BossBar(Turret turret, ForceField[] fields, Entity panel, Slider armour, Slider shield) : Component
{
    private float fullField;

    public static void Add(Entity hud, Turret turret, ForceField[] fields)
    {
        var holder = hud.Group("BossBar");
        var panel = holder.Group("Panel").At(Pin.Top, 16, -14, 400, 92).Hidden().SlidesIn(0, 100);
        panel.Heading("BARRY", 28, Theme.Gold).Row(0, 36, 0);
        var armour = panel.Bar("Turret", Theme.Red).Row(38, 30, 0);
        var shield = panel.Bar("Force field", Palette.Cyan).Row(70, 16, 30);
        holder.Add(new BossBar(turret, fields, panel, armour, shield));
    }

    protected override void OnLateFrame()
    {
        panel.Active = Shared<BossBattle.Statics>().bossBattleHasBegun && !turret.IsGone;
        armour.Value = turret.GetHealth() / turret.maxHealth;
        var field = Array.Find(fields, field => field.Entity.IsLive);
        shield.Entity.Active = field is not null;
        // The highest health seen on the live field counts as full, so after 200 a reading of 150
        // shows 0.75. A frame without a live field resets it for the next one.
        fullField = field is null ? 0 : MathF.Max(fullField, field.health);
        shield.Value = field is null ? 0 : field.health / fullField;
    }
}
