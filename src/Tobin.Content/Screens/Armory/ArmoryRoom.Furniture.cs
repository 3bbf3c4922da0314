/*
 * Models the loose contents of the cellar: gun board, workbench, lockers, shelves, crates, drums
 * and a notice. The methods only add geometry to the Model that Describe hands them, so nothing
 * here is an entity that can move or be hidden by itself. Most pieces are laid out inside an m.At
 * scope, where coordinates are relative to that piece until the scope is disposed. Box is centred
 * on its point while Block stands on it, and the heights below depend on that difference.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

public static partial class ArmoryRoom
{
    private static void GunWall(Model m)
    {
        (ItemType Gun, float X, float Y)[] hung =
        [
            (ItemType.Rifle_06, 0.55f, 0.42f), (ItemType.Shotgun_01, -0.6f, 0.42f), (ItemType.Rifle_03, 0.6f, 0.02f),
            (ItemType.SMG_02, -0.6f, 0.02f), (ItemType.Revolver_02, 0.85f, -0.4f), (ItemType.Pistol, 0.35f, -0.4f), (ItemType.Flamethrower, -0.55f, -0.4f),
        ];
        using (m.At((1.8f, 1.85f, Wall + 0.05f)))
        {
            m.Box(default, (2.5f, 1.42f, 0.07f), Bark, 0.02f);
            m.Panel((0, 0, 0.038f), (2.38f, 1.3f), Pine.Mixed(Navy, 0.45f));
            // One hole is repeated along x and then upwards: 17 from -1.1 in steps of 0.1375 end
            // at 1.1, and 9 rows from -0.55 end at 0.55. The panels sit at 0.038 and 0.041, just
            // clear of the board's face at 0.035, so that no two surfaces share a plane and
            // flicker.
            m.Panel((-1.1f, -0.55f, 0.041f), (0.02f, 0.02f), Ink).Repeat(17, (0.1375f, 0, 0)).Repeat(9, (0, 0.1375f, 0));
            foreach ((var gun, var x, var y) in hung)
            {
                var mesh = GunModels.Of(gun).Whole;
                using (m.At((x, y, 0.11f), yaw: -90, scale: 0.95f))
                {
                    // Taking away the centre of the bounds puts the gun's middle on its listed
                    // spot, wherever the mesh has its own origin.
                    m.Add(mesh, -mesh.Bounds.Center);
                }
            }
        }
    }

    private static void Workbench(Model m)
    {
        using (m.At((1.8f, 0, Wall + 0.45f)))
        {
            m.Box((0, 0.86f, 0), (2.5f, 0.09f, 0.72f), Wood, 0.015f).Mottle();
            // One leg mirrored both ways makes four. Their tops, at 0.82, run just into the bench
            // top, whose underside is at 0.86 - 0.045 = 0.815.
            m.Block((1.13f, 0, 0.27f), (0.09f, 0.82f, 0.09f), Bark).Mirror().MirrorZ();
            m.Box((0, 0.22f, 0), (2.3f, 0.04f, 0.6f), Bark);
            m.Block((-0.75f, 0.24f, 0.02f), (0.62f, 0.57f, 0.56f), Red.Shade(0.85f), 0.02f);
            m.Box((-0.75f, 0.36f, 0.31f), (0.4f, 0.03f, 0.03f), Silver).Repeat(3, (0, 0.17f, 0));
            AmmoBox(m, (0, 0.24f, 0.08f), 6);
            AmmoBox(m, (0.6f, 0.24f, 0.05f), -9);

            m.Block((0.95f, 0.9f, 0.2f), (0.16f, 0.07f, 0.18f), Blue.Shade(0.7f), 0.01f);
            m.Block((0.89f, 0.97f, 0.2f), (0.07f, 0.12f, 0.14f), Blue.Shade(0.7f), 0.01f).Repeat(2, (0.12f, 0, 0));
            m.Cylinder((0.95f, 1, 0.2f), 0.012f, 0.36f, Silver, 5).AlongX();
            m.Add(HeroProps.Cup, (0.5f, 0.98f, 0.18f)).Repeat(2, (-0.14f, 0, -0.1f));
            m.Lathe((-0.95f, 0.905f, 0.22f), Gold, 6, (0.018f, 0), (0.018f, 0.07f), (0, 0.11f)).Repeat(5, (0.055f, 0, 0));
        }
    }

    private static void Lockers(Model m)
    {
        foreach ((var index, var owner) in ((string[])["MARY", "TOBIN", "TERRY", "BARRY"]).Index())
        {
            // Lockers are 0.54 wide and set 0.56 apart, which leaves a gap of 0.02 between
            // neighbours.
            using (m.At((3.75f + (index * 0.56f), 0, Wall + 0.34f)))
            {
                // The odd colour goes by position, not by name, so reordering the names would give
                // TOBIN's orange door to somebody else.
                var paint = index == 1 ? Orange.Shade(0.85f) : Denim;
                m.Block(default, (0.54f, 2, 0.5f), paint.Shade(0.7f), 0.015f);
                m.Block((0, 0.1f, 0.25f), (0.46f, 1.82f, 0.03f), paint, 0.01f);
                m.Panel((0, 1.64f, 0.268f), (0.3f, 0.025f), Ink).Repeat(4, (0, 0.055f, 0));
                m.Panel((0, 1.42f, 0.268f), (0.38f, 0.13f), Cream);
                m.Text((0, 1.42f, 0.272f), owner, 0.065f, Ink, maxWidth: 0.33f);
                m.Box((-0.16f, 1.02f, 0.28f), (0.035f, 0.16f, 0.035f), Silver);
            }
        }
    }

    private static void Shelves(Model m)
    {
        ItemType[][] stock =
        [
            [ItemType.Backpack_Large, ItemType.Backpack_Medium, ItemType.Backpack_Small],
            [ItemType.Armour_ShoulderPads_03, ItemType.Helmet_GasMask, ItemType.Armour_SpikePads],
            [ItemType.Helmet_Army, ItemType.Helmet_Football, ItemType.Helmet_Riot],
        ];
        using (m.At((-4.3f, 0, Wall + 0.4f)))
        {
            m.Block((1.15f, 0, 0.25f), (0.06f, 2.3f, 0.06f), Orange.Shade(0.8f)).Mirror().MirrorZ();
            foreach ((var shelf, var items) in stock.Index())
            {
                // The first row of stock is the lowest shelf: the tops come at 0.25, 1.01 and
                // 1.77, under posts 2.3 high.
                var top = 0.25f + (shelf * 0.76f);
                m.Box((0, top - 0.025f, 0), (2.36f, 0.05f, 0.58f), Steel);
                foreach ((var place, var item) in items.Index())
                {
                    var mesh = DisplayStand.MeshOf(item);
                    // Lifting by the lowest point of the bounds rests the item on the shelf
                    // whatever its origin. The places fall at -0.74, 0 and 0.74, so a row is
                    // centred only while it holds three items.
                    m.Add(mesh, ((place - 1) * 0.74f, top - mesh.Bounds.Min.Y, 0)).Turn(18);
                }
            }
        }
    }

    private static void Stores(Model m)
    {
        // ArmoryRoom.Build seats the bunny at this x and z and at a height of 0.52, the top of a
        // crate, so the two must move together.
        Crate(m, (1.85f, 0, -1.1f), -14, "CARROTS");
        Crate(m, (3.4f, 0, -0.5f), -8, "BULLETS");
        Crate(m, (3.45f, 0.52f, -0.52f), -24, "MORE");
        Crate(m, (-2.15f, 0, -1.75f), 14, "TAKINGS");
        Crate(m, (-6.1f, 0, -1.7f), 10, "MISC");
        Crate(m, (-6.15f, 0.52f, -1.72f), 26, "MISC 2");
        var skull = SkullModels.Make(Cream);
        foreach ((var x, var y, var z, var yaw) in ((float, float, float, float)[])
        [
            (-1.98f, 0.62f, -1.68f, 30), (-2.3f, 0.62f, -1.6f, -5), (-2.14f, 0.8f, -1.72f, 18), (-1.62f, 0.11f, -1.35f, 40)
        ])
        {
            // Dividing by the skull's own height makes it 0.25 tall, and the listed points are
            // centres. At y = 0.62 its base is at 0.495, slightly below the crate's rim at 0.52.
            using (m.At((x, y, z), yaw, scale: 0.25f / (skull.Bounds.Max.Y - skull.Bounds.Min.Y)))
            {
                m.Add(skull, -skull.Bounds.Center);
            }
        }

        foreach ((var x, var z, var paint) in ((float, float, Color)[])[(-3.6f, -0.6f, Olive), (-4.3f, -0.3f, Rust), (6.3f, -1.9f, Olive)])
        {
            m.Cylinder((x, 0.43f, z), 0.3f, 0.86f, paint, 12, 0.02f);
            m.Torus((x, 0.28f, z), 0.3f, 0.018f, paint.Shade(0.7f), 12).Repeat(2, (0, 0.3f, 0));
        }

        AmmoBox(m, (2.75f, 0, 0.1f), -30);
        AmmoBox(m, (-2.9f, 0, -0.1f), 22);
    }

    private static void Notices(Model m)
    {
        using (m.At((-2.3f, 2.58f, Wall + 0.03f), roll: -2, scale: 0.76f))
        {
            m.Box(default, (1.3f, 0.42f, 0.03f), Pine, 0.01f);
            m.Text((0.17f, 0, 0.02f), "DAYS SINCE\nLAST BITE", 0.1f, White, maxWidth: 0.8f);
            m.Panel((-0.45f, 0, 0.02f), (0.26f, 0.32f), White);
            m.Text((-0.45f, 0, 0.025f), "0", 0.22f, Red);
        }
    }

    private static void Crate(Model m, Xyz foot, float yaw, string stencil)
    {
        using (m.At(foot, yaw))
        {
            // Three slats, 0.173 apart, reach 0.511, and the corner posts stop at 0.52. That is
            // the height to give a crate that stands on another.
            m.Block(default, (0.74f, 0.165f, 0.54f), Wood, 0.008f).Repeat(3, (0, 0.173f, 0)).Mottle(0.08f);
            m.Block((0.34f, 0, 0), (0.08f, 0.52f, 0.58f), Bark, 0.008f).Mirror();
            m.Text((0, 0.255f, 0.275f), stencil, 0.09f, Ink, maxWidth: 0.54f);
        }
    }

    private static void AmmoBox(Model m, Xyz foot, float yaw)
    {
        using (m.At(foot, yaw))
        {
            m.Block(default, (0.44f, 0.22f, 0.24f), Olive, 0.012f);
            m.Block((0, 0.22f, 0), (0.47f, 0.05f, 0.27f), Olive.Shade(0.8f), 0.012f);
            m.Block((0, 0.27f, 0), (0.18f, 0.03f, 0.03f), Charcoal);
            m.Text((0, 0.11f, 0.124f), "AMMO", 0.08f, Yellow);
        }
    }
}
