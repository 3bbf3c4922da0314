/*
 * Builds a full-screen offer with the two boost cards, a skull counter, a way to the shop and a
 * button that goes on to the level. The caller supplies what Continue does and keeps the returned
 * root; the game-over screen passes its menu's Ready method. One notice for too few skulls is
 * shared by both cards.
 */
namespace Tobin.Content;

/// <summary>The last chance to stock up, between a mission's story or a defeat and the level.</summary>
public static class MissionBoostOffer
{
    private const float CardScale = 1.3f;

    /// <summary>Adds the offer hidden; show it by activating what is returned.</summary>
    public static Entity Add(Entity canvas, Action onContinue)
    {
        var root = Dialog.Backdrop(canvas, "MissionBoostMenu");
        root.Require<Image>().Color = Theme.Night;
        root.Rays(Theme.Dusk.WithAlpha(0.55f)).At(Pin.Center, 0, 0, 2000, 2000);
        root.Picture(Cutouts.Postman).At(Pin.Bottom, -550, -90, 520, 520).Tilted(-8).Entity.SlidesIn(-200, 0, 0.2f).Rocking(2, 2.3f);
        root.Picture(Cutouts.Cook).At(Pin.Bottom, 550, -90, 520, 520).Tilted(8).Entity.SlidesIn(200, 0, 0.3f).Rocking(2, 1.9f);
        root.Banner("MISSION BOOST", 72).At(Pin.Center, 0, 212, 800, 96).Tilted(1.5f).Entity.PopsIn();
        root.Text("Anything for the road?", 26, Theme.Mist).At(Pin.Center, 0, 148, 800, 36);

        var notice = InsufficientFundsDialog.Add(root);
        BoostCards.AddGrenade(Place(root, -1), notice);
        var superSpeed = BoostCards.AddSuperSpeed(Place(root, 1), notice);
        // Given the same cover that the super-speed menu uses, so both components act on one
        // entity.
        root.Add(new MissionBoostMenu { skillMenuDisableImage = superSpeed.skillMenuDisableImage });

        var onward = root.Button("Continue", "CONTINUE", Tone.Main, Key.Enter, Icons.Play, 36).At(Pin.Center, 0, -236, 360, 88).OnClick(onContinue);
        SkullWindow.AddShop(root, root.SkullCounter().Entity, onward.Entity);
        return root;
    }

    private static Entity Place(Entity root, int side)
    {
        // Side is -1 for left and 1 for right, and the card slides in from that side. The size
        // stays unscaled so that the card's inner layout holds; scaled by 1.3 it is 364 wide, so
        // the left card spans -382 to -18 and the two stand 36 apart.
        var place = root.Group("Boost").At(Pin.Center, side * 200, -24, BoostCards.Width, BoostCards.Height).SlidesIn(side * 90, 0, 0.1f);
        place.LocalScale = new Vector3(CardScale);
        return place;
    }
}
