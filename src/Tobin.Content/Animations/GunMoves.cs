/*
 * Builds the state machines that move Tobin's gun and hands, as clips on the marks and channels
 * that GunHold names. GunHold turns the channels into a place for the left hand, so a reload only
 * says how far that hand has gone towards the magazine or the belt. MakeInLevel makes one set of
 * clips per kind of gun, then adds states for each of Item.Guns and a layer of errands. No
 * transition leads into an equip or recoil state, so whoever plays one needs its name, made from
 * Item.Stem.
 */
using static Tobin.Content.GunHold;
using static Tobin.Game.AnimatorNames;

namespace Tobin.Content;

/// <summary>
/// What Tobin's hands do, measured from between his shoulders along the aim. The first layer holds and reloads,
/// the second adds recoil, and the third borrows the left hand for coffee and grenades, so none cuts another short.
/// </summary>
internal static class GunMoves
{
    public const string Grenade = "HeldGrenade";

    private static readonly Vector3 None = Vector3.Zero;
    private static readonly Vector3 Pocket = new(-0.26f, -0.42f, 0.1f);
    private static readonly Stance Handgun = new(new(0.33f, 0.09f, 0.4f), 36);
    private static readonly Stance Shouldered = new(new(0.3f, 0.01f, 0.24f), 45);
    private static readonly Stance Hip = new(new(0.31f, -0.09f, 0.21f), 47);

    /// <summary>
    /// Built on the first read and then kept, so later readers share one machine and Item.Guns is
    /// not read again.
    /// </summary>
    public static StateMachine InLevel => field ??= MakeInLevel();

    /// <summary>Shows the gun off across the chest.</summary>
    public static StateMachine InMenu => field ??= MachineBuilder.Single(Still(new ClipBuilder("Show", 4), 8)
        .Move(Holder, time => new Vector3(0.15f, -0.27f + 0.006f * Wave.Sin(time / 2), 0.27f))
        .Turn(Holder, time => new Vector3(-20 + Wave.Sin(time / 2), -68, 0))
        .Value(Nod, _ => 0)
        .Value(OnErrand, _ => 0)
        .Loop()
        .Build());

    private static StateMachine MakeInLevel()
    {
        var revolver = Handling(Handgun, Swap(Handgun, HeroEvents.PlayRevolverReloadSound, HeroEvents.PlayBulletReloadSound), Kick(0.09f, 24, 0.3f));
        var pistol = Handling(Handgun, Swap(Handgun, HeroEvents.PlayDetachMagazineSound, HeroEvents.PlayReloadMagazineSound), Kick(0.06f, 13, 0.2f));
        var rifle = Handling(Shouldered, Swap(Shouldered, HeroEvents.PlayDetachMagazineSound, HeroEvents.PlayReloadMagazineSound), Kick(0.055f, 3.5f, 0.14f));
        // The pump rides on the recoil: the slide goes back 0.1 between 0.2 and 0.46 s, mostly
        // after the kick has settled, which is why this recoil lasts 0.55 s.
        var shotgun = Handling(Shouldered, Shells(), Kick(0.13f, 15, 0.55f).Value(Slide, (0.2f, 0), (0.33f, -0.1f), (0.46f, 0)));
        var flamer = Handling(Hip, Swap(Hip, HeroEvents.PlayFlamethrowerDetachMagazineSound, HeroEvents.PlayFlamethrowerMagazineAttachSound), Kick(0.018f, 1, 0.1f));

        var machine = new MachineBuilder().State("Unarmed");
        // The builder changes in place and its result is dropped here, so states land in whichever
        // layer was opened last. The loop over equip, hold and reload must come before the call to
        // Layer.
        foreach (var gun in Item.Guns)
        {
            var (stem, clips) = (Item.Stem(gun), Of(gun));
            machine.State($"equip_{stem}", clips.Equip)
                .State($"hold_{stem}", clips.Hold)
                .State($"reload_{stem}", clips.Reload, speedParameter: ReloadSpeed)
                .Go($"equip_{stem}", $"reload_{stem}", When.Trigger(AnimatorNames.ReloadWeapon))
                .GoAtEnd($"equip_{stem}", $"hold_{stem}")

                // The trigger is still set for a frame or two after a reload has played out, and must not start another.
                .Go($"hold_{stem}", $"reload_{stem}", When.Trigger(AnimatorNames.ReloadWeapon), 0.05f, exitTime: 0.04f)
                .GoAtEnd($"reload_{stem}", $"hold_{stem}", fade: 0.05f);
        }

        // Steady has no clip and adds nothing. Recoil is additive, so it can play over a hold or a
        // reload without ending it.
        machine.Layer(additive: true).State("Steady");
        foreach (var gun in Item.Guns)
        {
            machine.State($"weapon_recoil_{Item.Stem(gun)}", Of(gun).Recoil);
        }

        // Fades are 0 because the clips blend themselves, by easing OnErrand up from 0 and back.
        // Throw and Drink start only from Free, so neither cuts into the other.
        return machine.Layer()
            .State("Free")
            .State("Throw", Throw())
            .State("Drink", Drink())
            .Go("Free", "Throw", When.Trigger(AnimatorNames.ThrowGrenade), 0)
            .Go("Free", "Drink", When.Trigger(AnimatorNames.SuperSpeed), 0)
            .GoAtEnd("Throw", "Free", fade: 0)
            .GoAtEnd("Drink", "Free", fade: 0)
            .Build();

        // A gun that is not named here handles like the rifle.
        Clips Of(ItemType gun) => gun switch
        {
            ItemType.Revolver_01 or ItemType.Revolver_02 => revolver,
            ItemType.Pistol => pistol,
            ItemType.Shotgun_01 or ItemType.Shotgun_02 => shotgun,
            ItemType.Flamethrower => flamer,
            _ => rifle,
        };
    }

    /// <summary>
    /// The equip clip ends, and the hold clip starts, at the stance's grip with no turn, which lets
    /// one state follow the other without a jump.
    /// </summary>
    private static Clips Handling(Stance stance, ClipBuilder reload, ClipBuilder recoil)
    {
        var equip = Still(new ClipBuilder("Equip", 0.5f), stance.Twist)
            .Move(Holder, (0, new Vector3(0.22f, -0.34f, 0.2f)), (0.45f, stance.Grip, Ease.OutBack))
            .Turn(Holder, (0, new Vector3(55, -35, 0)), (0.5f, None, Ease.OutBack));
        // Over 3 seconds the sideways sway makes one turn and the upward one two, so the loop
        // closes.
        var hold = Still(new ClipBuilder("Hold", 3), stance.Twist)
            .Move(Holder, time => stance.Grip + new Vector3(0.003f * Wave.Sin(time / 3), 0.004f * Wave.Sin(time / 1.5f), 0));
        return new Clips(equip.Build(), hold.Loop().Build(), reload.Build(), recoil.Build());
    }

    /// <summary>
    /// Gives the hand channels a resting value in each clip of the first layer. The reloads set
    /// some of the same channels again with keys, so the later track has to win.
    /// </summary>
    private static ClipBuilder Still(ClipBuilder clip, float twist) =>
        clip.Value(Twist, _ => twist).Value(AtMagazine, _ => 0).Value(AtBelt, _ => 0).Value(Slide, _ => 0);

    /// <summary>
    /// Offsets for the additive layer, so they begin and end at zero. Kick(0.09, 24, 0.3) throws
    /// the gun back 0.09 and up 24 * 0.0025 = 0.06 within 0.03 s, tips it 24 degrees and twists the
    /// body by 0.09 * 50 = 4.5. The gun is back by 0.3 and 0.35 s at the latest, however long the
    /// clip is.
    /// </summary>
    private static ClipBuilder Kick(float back, float climb, float length) => new ClipBuilder("Recoil", length)
        .Move(Holder, (0, None), (0.03f, new Vector3(0, climb * 0.0025f, -back), Ease.Out), (MathF.Min(length, 0.3f), None))
        .Turn(Holder, (0, None), (0.04f, new Vector3(-climb, 0, 0), Ease.Out), (MathF.Min(length, 0.35f), None))
        .Value(Twist, (0, 0), (0.04f, back * 50, Ease.Out), (length, 0));

    /// <summary>Tips the gun up and out to where the player can see it, for a reload one second long.</summary>
    private static ClipBuilder Tipped(Stance stance, float slapAt)
    {
        var (raised, tipped) = (new Vector3(0.36f, 0.02f, 0.25f), new Vector3(-42, 14, -24));
        // The gun dips just before slapAt and jumps just after. A slapAt of 0.76 puts those keys
        // at 0.74 and 0.79; it must lie between 0.16 and 0.84 to keep the keys in order.
        return Still(new ClipBuilder("Reload", 1), stance.Twist)
            .Value(Twist, (0, stance.Twist), (0.14f, 46), (0.86f, 46), (1, stance.Twist))
            .Move(Holder, (0, stance.Grip), (0.14f, raised), (slapAt - 0.02f, raised - Vector3.UnitY * 0.03f),
                (slapAt + 0.03f, raised + Vector3.UnitY * 0.04f, Ease.Out), (0.87f, raised), (1, stance.Grip))
            .Turn(Holder, (0, None), (0.14f, tipped), (slapAt - 0.02f, tipped * 0.9f), (slapAt + 0.03f, tipped * 1.2f, Ease.Out), (0.87f, tipped * 0.9f), (1, None));
    }

    /// <summary>
    /// GunHold applies AtBelt after AtMagazine, so the hand goes down to the belt and back while
    /// AtMagazine stays at 1. The events follow the hand: it reaches the magazine at 0.15 and
    /// detaches it at 0.18, refills at 0.5 while at the belt, and attaches at 0.76, when AtBelt is
    /// 0 again and the gun is slapped. Move a key and its event together.
    /// </summary>
    private static ClipBuilder Swap(Stance stance, string outSound, string inSound) => Tipped(stance, 0.76f)
        .Value(AtMagazine, (0, 0), (0.15f, 1), (0.82f, 1), (0.96f, 0))
        .Value(AtBelt, (0.19f, 0), (0.32f, 0.55f, Ease.In), (0.46f, 1, Ease.Out), (0.52f, 1), (0.69f, 0.18f), (0.76f, 0, Ease.In))
        .Event(0.17f, outSound)
        .Event(0.18f, HeroEvents.DetachMagazine)
        .Event(0.3f, HeroEvents.DropMagazine)
        .Event(0.5f, HeroEvents.RefillMagazine)
        .Event(0.72f, inSound)
        .Event(0.76f, HeroEvents.AttachMagazine);

    /// <summary>
    /// Three trips to the belt, with a loading sound as the hand gets back at 0.26, 0.46 and 0.66.
    /// AtMagazine has to be 0 before the pump starts at 0.77, since at 1 it would hide the slide
    /// from the hand. It raises sounds only, with none of Swap's magazine events.
    /// </summary>
    private static ClipBuilder Shells() => Tipped(Shouldered, 0.8f)
        .Value(AtMagazine, (0, 0), (0.12f, 1), (0.68f, 1), (0.76f, 0))
        .Value(AtBelt, (0, 0), (0.14f, 1), (0.26f, 0), (0.36f, 0.8f), (0.46f, 0), (0.56f, 0.8f), (0.66f, 0))
        .Value(Slide, (0.77f, 0), (0.83f, -0.11f), (0.9f, 0))
        .Event(0.26f, HeroEvents.PlayLoadingBulletSound)
        .Event(0.46f, HeroEvents.PlayLoadingBulletSound)
        .Event(0.66f, HeroEvents.PlayLoadingBulletSound)
        .Event(0.78f, HeroEvents.PlayShotgunReloadSound);

    /// <summary>
    /// Lends the left hand to the Errand mark and shifts the gun aside meanwhile. The length must
    /// be over 0.4 s, or the keys counted back from the end would come before those at the start.
    /// </summary>
    private static ClipBuilder Borrowing(string name, float length) => new ClipBuilder(name, length)
        .Value(OnErrand, (0, 0), (0.1f, 1), (length - 0.2f, 1), (length, 0))
        .Move(Carriage, (0, None), (0.18f, new Vector3(0.07f, -0.05f, -0.04f)), (length - 0.22f, new Vector3(0.07f, -0.05f, -0.04f)), (length, None));

    /// <summary>
    /// The Grenade channel drops from 1 to 0 in one step at 0.48, the moment ThrowGrenade is
    /// raised, so the two times must stay equal.
    /// </summary>
    private static AnimationClip Throw() => Borrowing("Throw", 0.85f)
        .Move(Errand, (0, Pocket), (0.18f, new Vector3(-0.05f, 0.16f, 0.28f)), (0.36f, new Vector3(-0.42f, 0.34f, -0.2f)),
            (0.48f, new Vector3(-0.2f, 0.3f, 0.55f), Ease.In), (0.66f, new Vector3(-0.05f, -0.2f, 0.45f), Ease.Out))
        .Turn(Errand, (0, None), (0.18f, new Vector3(-40, 50, 0)), (0.36f, new Vector3(-115, 0, 0)),
            (0.48f, new Vector3(-30, 0, 0), Ease.In), (0.66f, new Vector3(35, 15, 0)))
        .Value(Twist, (0, 25), (0.36f, -22), (0.52f, 42, Ease.In), (0.85f, 28))
        .Value(Grenade, (0, 1), (0.48f, 0, Ease.Step))
        .Event(0.18f, HeroEvents.PlayPinAudio)
        .Event(0.48f, HeroEvents.ThrowGrenade)
        .Build();

    /// <summary>
    /// The trigger only starts the clip; the SuperSpeed event comes at 1.15, just after the cup is
    /// dropped. ShowCup waits until 0.12, when OnErrand has reached 1 and the hand is at the
    /// pocket.
    /// </summary>
    private static AnimationClip Drink() => Borrowing("Drink", 1.4f)
        .Move(Errand, (0.1f, Pocket), (0.36f, new Vector3(-0.03f, 0.13f, 0.3f)), (0.55f, new Vector3(-0.02f, 0.33f, 0.26f)),
            (0.9f, new Vector3(-0.02f, 0.4f, 0.21f)), (1, new Vector3(-0.1f, 0.12f, 0.3f)), (1.14f, new Vector3(-0.68f, 0.22f, 0.02f), Ease.In), (1.4f, Pocket))
        .Turn(Errand, (0.1f, None), (0.36f, new Vector3(0, 75, 0)), (0.55f, new Vector3(0, 80, -60)),
            (0.9f, new Vector3(0, 80, -95)), (1, new Vector3(0, 60, -10)), (1.14f, new Vector3(-20, -80, 0), Ease.In), (1.4f, None))
        .Value(Nod, (0.34f, 0), (0.55f, -24), (0.9f, -36), (1.05f, 8), (1.3f, 0))
        .Value(Twist, (0, 25), (0.3f, 6), (1, 6), (1.14f, -14), (1.4f, 28))
        .Event(0.12f, HeroEvents.ShowCup)
        .Event(0.4f, HeroEvents.PlaySlurpAudio)
        .Event(1.12f, HeroEvents.DropCup)
        .Event(1.15f, HeroEvents.SuperSpeed)
        .Build();

    private sealed record Stance(Vector3 Grip, float Twist);

    private sealed record Clips(AnimationClip Equip, AnimationClip Hold, AnimationClip Reload, AnimationClip Recoil);
}
