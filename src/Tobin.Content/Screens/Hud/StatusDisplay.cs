/*
 * Lays out the hero's health at the top left, the gun and its ammunition at the bottom right, and
 * the crosshair with its lock-on ring in the middle. LevelScreens passes the exposed widgets on to
 * the components that update them; the ring stays private, run by its own timer component.
 */
namespace Tobin.Content;

/// <summary>What a level shows about the hero: health, gun, ammunition and crosshair.</summary>
public sealed class StatusDisplay
{
    public StatusDisplay(Entity hud)
    {
        var health = hud.Group("Health").At(Pin.TopLeft, 20, -16, 310, 66);
        HealthBar = health.Bar("HealthBar", Theme.Red).Inset(40, 13, 0, 13);
        HealthText = health.Heading("170", 27).Inset(66, 13, 10, 14).Punchy(0.2f);
        // Added last, so the heart covers the bar's left end: it spans -4 to 62, the bar starts at
        // 40 and the number at 66.
        health.Picture(Icons.Heart).At(Pin.Left, -4, 0, 66, 66);

        var weapon = hud.Picture(Theme.Glass).Named("Weapon").At(Pin.BottomRight, -Theme.Margin, Theme.Margin, 204, 124).Entity;
        foreach (var gun in Item.Guns)
        {
            // The pictures lie on the same spot and start hidden, so the gun in hand is shown by
            // activating its entry.
            WeaponImages[gun] = weapon.Picture(GunPictures.Of(gun)).Named(Item.Stem(gun)).Row(8, 76, 12).Hidden().Entity.PopsIn();
        }

        AmmoText = weapon.Heading("", 30).Named("Ammo").At(Pin.Bottom, 16, 6, 150, 38).Hidden();
        AmmoText.Entity.Picture(Icons.Bullets).At(Pin.Left, -24, 0, 32, 32);
        // The glass plate follows the ammunition label, which starts hidden, so there is no empty
        // plate before a gun is shown.
        weapon.Add(new ShownWith(AmmoText.Entity));

        Crosshair = hud.Picture(Icons.Crosshair).At(Pin.Center, 0, 0, 64, 64);
        // At 88 the ring leaves 12 around the crosshair's 64, and a fill of 0 starts it empty.
        var lockOn = hud.Picture(Theme.Ring, Theme.Gold).Named("LockOn").At(Pin.Center, 0, 0, 88, 88);
        lockOn.FillKind = FillKind.Clockwise;
        lockOn.Fill = 0;
        lockOn.Entity.Add<LockOnTimer>();
    }

    public Slider HealthBar { get; }

    public Label HealthText { get; }

    public Dictionary<ItemType, Entity> WeaponImages { get; } = [];

    public Label AmmoText { get; }

    public Image Crosshair { get; }
}
