/*
 * Holds the list of adverts and the method that draws each one. HouseAdverts takes the next entry,
 * and AdvertScreen calls its Dress on an empty stage, so the pictures are built afresh for each
 * showing. Each method lays down everything at once and leaves the timing to effects that count
 * seconds into the advert: scenes fill the time up to Card, at 3 s, and Sponsor's scene takes over
 * from there. Times given here must therefore fit before Card to be seen.
 */
using static Tobin.Content.Storyboard;

namespace Tobin.Content;

/// <summary>The town's adverts.</summary>
public static class Commercials
{
    private static readonly Color Gloom = Color.Hex(0x66739A);
    private static readonly Color Boards = Color.Hex(0xB9814E);
    private static readonly Color Lawn = Color.Hex(0x6FBF4A);
    private static readonly Color Pink = Color.Hex(0xFF94BC);
    private static readonly Color Teal = Color.Hex(0x35BDB2);

    /// <summary>
    /// List order is playing order. HouseAdverts starts at a random entry and wraps round by the
    /// count, so an advert added here joins the turns with no other change.
    /// </summary>
    public static IReadOnlyList<Commercial> All { get; } =
    [
        new("Diner", Sfx.DinerJingle, Diner),
        new("HomeSecurity", Sfx.HomeSecurityJingle, HomeSecurity),
        new("Bunnies", Sfx.BunnyJingle, Bunnies),
        new("Awareness", Sfx.AwarenessJingle, Awareness),
        new("LoyaltyCard", Sfx.LoyaltyJingle, LoyaltyCard),
        new("NightSchool", Sfx.NightSchoolJingle, NightSchool),
    ];

    private static void Diner(Entity stage)
    {
        var hook = stage.Scene(0, Turn, Gloom, Theme.Dusk);
        hook.Prop(Cutouts.Clerk, 0, -50, 390).Rocking(5, 0.75f).Add(new Glide(0, Turn) { From = new(-260, 0), To = new(100, 0), Hops = 4 });
        hook.Headline("FEELING DEAD INSIDE?", 0.1f);

        // The hook ends at Turn and this scene starts there. Cue includes its start and leaves out
        // its end, so the two are never drawn together.
        var turn = stage.Scene(Turn, Card, Theme.Orange);
        // The first glide has no From or To, so the clerk only hops on the spot. The second tips
        // him over at 2.45 s, just as the stamp below, begun at 2.25 s and 0.2 s in falling, lands
        // on the cup.
        turn.Prop(Cutouts.Clerk, -230, -90, 440)
            .Add(new Glide(Turn, 0.75f) { Hops = 3, HopHeight = 46 })
            .Entity.Add(new Glide(2.45f, 0.3f) { To = new(30, -100), ToTurn = 85 });
        turn.Prop(Icons.Cup, 150, -44, 320).PopsIn(Turn).Pulsing();
        turn.Headline("TRY COFFEE!", Turn);
        Stamp(turn, "SOLD OUT", 150, -50, 2.25f);
        stage.Sponsor(Teal, Cutouts.Kerry, "KERRY'S\nDINER", "Now serving hot water.", "Ask about our wide range of empty cups.");
    }

    private static void HomeSecurity(Entity stage)
    {
        var porch = stage.Scene(0, Card, Theme.Blue, Lawn);
        var door = porch.Picture(Theme.Tile, Boards).At(Pin.Center, 320, -30, 180, 310).Entity;
        door.Picture(Theme.Tile, Theme.Paper).At(Pin.Top, 0, -34, 110, 80);
        door.Picture(Theme.Face(Tone.Main, round: true)).At(Pin.Left, 18, -16, 30, 32);
        porch.Picture(Theme.Tile, Theme.Red).At(Pin.Center, 60, -214, 280, 50).Entity.Heading("WELCOME", 26).Inset(0, 0, 0, 5);
        var caller = porch.Prop(Cutouts.Postman, 60, -42, 340).Rocking().Add(new Glide(0, Turn) { From = new(-400, 0), Hops = 5 }).Entity;
        // Begins at 1.55 s and runs 1.1 s, so he has shrunk to 0.04 of his size at 2.65 s, when
        // Between stops drawing him. He ends at 60 - 380 = -320 and -42 + 150 = 108, the spot
        // where the star pops up; move one and the other must follow.
        caller.Add(new Glide(Turn + 0.05f, 1.1f) { To = new(-380, 150), ToZoom = 0.04f, ToTurn = 900, Hops = 1, HopHeight = 120 }).Entity.Between(0, 2.65f);
        porch.Prop(Icons.Star, -320, 108, 60).PopsIn(2.6f).Rocking(30, 0.4f);
        // Adding half the size to -206 keeps the foot of each flame level: 170 is centred at -121
        // and 290 at -61. Dividing the size by 900 makes the big flame sway more slowly, 0.32 s
        // against 0.19 s.
        foreach ((var x, var size) in (ReadOnlySpan<(float, float)>)[(-50, 170), (170, 170), (60, 290)])
        {
            porch.Prop(Icons.Flame, x, -206 + (size / 2), size).PopsIn(Turn).Add(new Sway { Swell = 0.07f, Rock = 3, Seconds = size / 900 });
        }

        // The porch stays up until Card, so this headline needs its own end, or it would still be
        // there under the next one.
        porch.Headline("UNWANTED VISITORS?", 0.1f).Between(0, Turn);
        porch.Headline("NOT ANY MORE!", Turn + 0.1f, Theme.Gold);
        stage.Sponsor(Theme.Red, Cutouts.Gary, "GARY'S HOME\nSECURITY", "Fire <i>and</i> spikes.", "Also works on wanted visitors.");
    }

    private static void Bunnies(Entity stage)
    {
        var meadow = stage.Scene(0, Turn + 0.4f, Pink, Lawn);
        for (var i = 0; i < 3; i++)
        {
            float x = (i - 1) * 260;
            // The bunnies set off 0.1 s apart, and the last arrives at 0.2 + 1.7 = 1.9 s, exactly
            // when the scare cuts in at Turn + 0.4.
            meadow.Prop(Cutouts.Bunny, x, -124, 230).Add(new Glide(i * 0.1f, 1.7f) { From = new(-170, 0), To = new(50, 0), Hops = 4, HopHeight = 60 });
            meadow.Prop(Icons.Heart, x + 60, 60, 70).PopsIn(0.4f + (i * 0.3f)).Rocking(12).Add(new Glide(0.4f, 1.5f) { To = new(0, 40) });
        }

        meadow.Headline("SOFT! GENTLE! LOVING!", 0.1f);
        var scare = stage.Scene(Turn + 0.4f, Card, Color.Hex(0x9A1626));
        scare.Prop(Cutouts.EvilBunny, 0, -50, 440).Rocking(2, 0.09f).Add(new Glide(Turn + 0.4f, 0.2f) { FromZoom = 0.4f, ToZoom = 1.1f });
        scare.Headline("MOSTLY!", Turn + 0.55f, Theme.Gold);
        stage.Sponsor(Pink, Cutouts.Bunny, "ADOPT A\nBUNNY", "Ten out of eleven aren't evil.", "No returns. Do not count them at night.");
    }

    private static void Awareness(Entity stage)
    {
        var lineUp = stage.Scene(0, Card, Gloom, Theme.Dusk);
        // The black tint leaves only his outline. The sponsor's card shows the same cut-out
        // untinted, which gives the answer.
        lineUp.Prop(Cutouts.Barry, 0, -50, 380, Color.Hex(0x000000)).Add(new Glide(Turn, 1.2f) { Hops = 3, HopHeight = 26 });
        (string Name, float X, float Y)[] guesses = [("GARY?", -270, 50), ("LARRY?", 270, -10), ("KEITH?", -250, -100)];
        foreach ((var i, (var name, var x, var y)) in guesses.Index())
        {
            // Dividing by -60 leans the cards on either side opposite ways, 4.5 degrees at -270
            // and -4.5 at 270. Each guess pops in 0.6 s after the last, and its cross starts down
            // 0.35 s after it.
            var guess = lineUp.Picture(Theme.Card).At(Pin.Center, x, y, 230, 88).Tilted(x / -60).Entity.PopsIn(0.9f + (i * 0.6f));
            guess.Text(name, 42, Theme.Ink, style: Theme.Caption).Inset(0, 0, 0, 6);
            guess.Picture(Theme.Face(Tone.Danger, round: true))
                .At(Pin.TopRight, 28, 28, 66, 68)
                .Entity.Stamped(1.25f + (i * 0.6f)).Picture(Icons.Close).Inset(12, 9, 12, 15);
        }

        lineUp.Headline("DO YOU KNOW THIS MAN?", 0.1f);
        stage.Sponsor(Theme.Purple, Cutouts.Barry, "IT'S\nBARRY.", "He sits opposite you.", "Paid for by Friends of Barry (Barry).");
    }

    private static void LoyaltyCard(Entity stage)
    {
        var counter = stage.Scene(0, Card, Theme.Green);
        var card = counter.Picture(Theme.Card).At(Pin.Center, 0, -50, 720, 320).Tilted(-2).Entity.SlidesIn(0, -200);
        for (var stamp = 0; stamp < 10; stamp++)
        {
            (float x, float y) = (((stamp % 5) - 2) * 134, stamp < 5 ? 72 : -64);
            card.Prop(Theme.Ring, x, y, 120, Boards);
            // Nine stamps start 0.19 s apart, the last at 1.92 s; the tenth waits until 2.3 s and
            // is the larger, pulsing cup.
            var mark = stamp < 9 ? card.Prop(Icons.Zombie, x, y, 104).Stamped(0.4f + (stamp * 0.19f)) : card.Prop(Icons.Cup, x, y, 170).Stamped(2.3f).Pulsing(0.1f);
            // Scatters the angles without dice, so the card looks the same at each showing: stamps
            // 0, 1 and 2 get -15, -8 and -1 degrees.
            mark.Tilted((stamp * 37 % 30) - 15);
        }

        counter.Headline("EVERY BITE COUNTS!", 0.1f);
        stage.Sponsor(Boards, Cutouts.Granny, "THE BITE\nCARD", "Your tenth coffee is free.", "Participating Tobins only. One Tobin per town.");
    }

    private static void NightSchool(Entity stage)
    {
        var classroom = stage.Scene(0, Card, Color.Hex(0xE9B85C), Boards);
        // The variable holds the inner green picture and not its wooden frame, so the rows below
        // are placed from inside the frame.
        var board = classroom.Picture(Theme.Tile, Boards)
            .At(Pin.Center, 130, 0, 520, 270)
            .Entity.Picture(Theme.Rounded, Color.Hex(0x2B5548)).Inset(16, 16, 16, 21).Entity;
        string[] feats = ["Saved the town", "Beat 500 zombies", "Showed his working"];
        foreach ((var i, var feat) in feats.Index())
        {
            board.Text(feat, 36, Theme.Paper, TextAlign.Left).At(Pin.TopLeft, 96, -22 - (i * 64), 380, 56).Entity.SlidesIn(-30, 0, 0.3f + (i * 0.55f));
            // Each mark starts 0.25 s after its line begins to slide in. The first two are ticks
            // and the third a red cross.
            board.Picture(i < 2 ? Icons.Check : Icons.Close, i < 2 ? null : Theme.Red).At(Pin.TopLeft, 28, -24 - (i * 64), 52, 52).Entity.Stamped(0.55f + (i * 0.55f));
        }

        classroom.Prop(Cutouts.Tobin, -280, -46, 380).Rocking(1.5f, 1.6f);
        classroom.Headline("THINK YOU'RE A HERO?", 0.1f);
        Stamp(classroom, "C PLUS", -280, -130, 2.25f);
        stage.Sponsor(Theme.Blue, Cutouts.MrCherry, "MR. CHERRY'S\nNIGHT SCHOOL", "You could do better.", "Being undead is not an excuse for lateness.");
    }

    /// <summary>
    /// The width grows with the text, spaces included: "SOLD OUT" has 8 characters and gets 396
    /// units. The time is when the stamp starts to fall; it lands 0.2 s later.
    /// </summary>
    private static void Stamp(Entity scene, string text, float x, float y, float at) =>
        scene.Picture(Theme.Face(Tone.Danger)).At(Pin.Center, x, y, 60 + (text.Length * 42), 104).Tilted(11).Entity.Stamped(at).Heading(text, 60).Inset(10, 0, 10, 10);
}
