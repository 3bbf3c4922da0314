namespace Tobin.Content;

/// <summary>Shows how much of the turret, and of its force field, is left.</summary>
internal sealed class BossBar(Turret turret, ForceField field, Entity panel, Slider armour, Slider shield) : Component
{
    private float fullField;

    public static void Add(Entity hud, Turret turret, ForceField field)
    {
        var holder = hud.Group("BossBar");
        var panel = holder.Group("Panel").At(Pin.Top, 16, -14, 400, 92).Hidden().SlidesIn(0, 100);
        panel.Heading("BARRY", 28, Theme.Gold).Row(0, 36, 0);
        var armour = panel.Bar("Turret", Theme.Red).Row(38, 30, 0);
        var shield = panel.Bar("Force field", Palette.Cyan).Row(70, 16, 30);
        holder.Add(new BossBar(turret, field, panel, armour, shield));
    }

    protected override void OnLateFrame()
    {
        panel.Active = Shared<BossBattle.Statics>().bossBattleHasBegun && !turret.IsGone;
        fullField = MathF.Max(fullField, field.health);
        armour.Value = turret.GetHealth() / turret.maxHealth;
        shield.Value = field.health / fullField;
        shield.Entity.Active = !field.IsGone;
    }
}
