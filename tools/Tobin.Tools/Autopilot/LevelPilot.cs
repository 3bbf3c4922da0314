/*
 * Turns the walkthrough's orders into walking, turning and key presses, one frame for each call to
 * Act. Act first settles which order holds, then on every fifteenth frame picks whom to shoot,
 * then walks, and last turns the view, which relies on the heading that walking has just worked
 * out. Sight and Attention are shared with Footwork, so legs and eyes judge by the same picture.
 * No shot is fired here: the pilot only brings the crosshair to the mark and watches what the
 * weapon system reports.
 */
namespace Tobin.Tools;

/// <summary>Plays one attempt at a level, by keys and mouse alone: it follows the level's walkthrough and fights what comes.</summary>
public sealed class LevelPilot
{
    private const int ReactionFrames = 15;
    private const int FramesPerSearch = 90;
    private const int FramesBeforeLookingRound = 45;
    private const float TooClose = 7f;

    private readonly Headless game;
    private readonly Hands hands;
    private readonly Attention attention;
    private readonly Footwork footwork;
    private readonly IEnumerator<Order> orders;
    private Order? order;
    private double orderSince;
    private bool hasPressed;
    private Entity? mark;
    /// <summary>
    /// The latest choice, which becomes the mark at the next one.
    /// </summary>
    private Entity? noticed;
    private Vector3? vantage;
    private int frame;
    /// <summary>
    /// Frames in a row with an aim point but no clear line reported for the gun; reloading sets it
    /// back to zero.
    /// </summary>
    private int blindFrames;
    private int idleFrames;

    public LevelPilot(Headless game, Dice dice, Walkthrough? walkthrough = null)
    {
        this.game = game;
        Sight = new Sight(game.Scene);
        hands = new Hands(game, dice);
        attention = new Attention(Sight, dice);
        footwork = new Footwork(Sight, attention);
        orders = (walkthrough ?? Walkthrough.For(game.Scene.LevelNumber())).Begin(Sight).GetEnumerator();
    }

    public Sight Sight { get; }

    public string Doing => order?.Name ?? "waiting";

    public void LetGo() => hands.LetGo();

    /// <summary>Gives the input for the coming frame.</summary>
    public void Act()
    {
        var isWatching = game.App.Shared<CameraManager.Statics>().cutscenePlaying || !Sight.Level.GetHasGameBegun() || Sight.Scene.HasLevelEnded();
        // The order is asked for last, so the walkthrough does not move on during a cutscene or
        // without control. Letting go matters because keys stay down until they are released.
        if (isWatching || !hands.HaveControl || CurrentOrder() is not { } current)
        {
            LetGo();
            return;
        }

        // What it decides on now, it turns to a quarter of a second later.
        if (frame++ % ReactionFrames == 0)
        {
            // Must come before the choice, which draws on what is known. The choice itself still
            // sees the old noticed enemy, as both values are worked out before either is assigned:
            // one picked on frame 0 is aimed at from frame 15.
            attention.Glance(isAiming: idleFrames == 0);
            (mark, noticed) = (noticed, ChooseMark(current));
        }

        var aimPoint = mark is { IsLive: true, Layer: not Layers.DeadEnemy } ? Sight.AimPoint(mark) : null;
        idleFrames = aimPoint is null ? idleFrames + 1 : 0;
        hands.Walk(footwork.Choose(ChooseGoal(current, aimPoint), current, isAiming: aimPoint is not null));
        Look(current, current.Gaze?.Invoke() ?? aimPoint);
        if (frame % ReactionFrames == 0)
        {
            ReloadIfCalm(current, aimPoint);
        }
    }

    private Order? CurrentOrder()
    {
        var now = game.App.Time.Now;
        // An order with a key to press is not done until the key has been pressed, but its time
        // limit ends it regardless.
        if (order is not null && !(order.IsDone() && (hasPressed || order.Press == Key.None)) && now - orderSince < order.MostSeconds)
        {
            return order;
        }

        (orderSince, hasPressed) = (now, false);
        // A new order is not tested until the next call, so it is acted on for at least one frame.
        // When the walkthrough has run out, null makes Act let go.
        return order = orders.MoveNext() ? orders.Current : null;
    }

    private Entity? ChooseMark(Order current)
    {
        // Sorts before testing the line of fire, and tests at most the twelve most urgent.
        var enemy = attention.Known.Where(enemy => enemy.Layer == Layers.Enemy && Sight.DistanceTo(enemy) < Sight.Range && current.Spares?.Invoke(enemy) != true)
            .OrderBy(Urgency).Take(12).FirstOrDefault(Sight.CanShoot);
        if (current.Mark?.Invoke() is not { } wanted || !Sight.CanShoot(wanted) || (wanted.Get<EnemyAgent>() is not null && !attention.Knows(wanted)))
        {
            return enemy;
        }

        // An enemy named by the order gives way to the most urgent one in view. Anything else,
        // such as a switch, gives way only to an aware enemy nearer than 7.
        return enemy is not null && (wanted.Get<EnemyAgent>() is not null || (Sight.DistanceTo(enemy) < TooClose && Sight.IsAware(enemy))) ? enemy : wanted;
    }

    /// <summary>The lower, the sooner an enemy must be shot.</summary>
    private float Urgency(Entity enemy)
    {
        var distance = Sight.DistanceTo(enemy);
        if (Sight.Scene.FindTagged(Tags.Supplies) is { } supplies && distance > TooClose)
        {
            // With supplies to guard, closeness to them counts instead of closeness to the hero:
            // an enemy 20 away but 2 from the supplies counts as 9, one 10 away and 15 from them
            // as 22.
            distance = TooClose + Vector3.Distance(enemy.Position, supplies.Position);
        }

        var turn = Rotations.Angle(Sight.Camera.Forward, enemy.Position - Sight.Camera.Position);
        var isShielded = enemy.Get<Summon>() is { isUsingForceField: true };
        // The bonus for the enemy already noticed keeps the choice from flitting between near
        // equals. Leaving the turn aside, a spitting, aware enemy at 25 scores 13 and comes before
        // an unaware one at 5, which scores 20.
        return distance + turn / 40f - (enemy == noticed ? 2.5f : 0f) - (enemy.Tag is Tags.ExplodingEnemy or Tags.EvilBunny ? 3f : 0f)
            + (Sight.IsAware(enemy) ? 0f : 15f) + (isShielded ? 30f : 0f) - (Sight.IsSpitting(enemy) ? 12f : 0f);
    }

    private Vector3? ChooseGoal(Order current, Vector3? aimPoint)
    {
        // With the mark in view and nothing happening, the gun's line is blocked where the eye's is not: a few steps cure that.
        var guns = game.App.Shared<WeaponSystem.Statics>();
        blindFrames = aimPoint is null || guns.isReloading || (guns.enemyInRange && (guns.enemyUnobstructed || guns.isLockedOn)) ? 0 : blindFrames + 1;
        if (blindFrames > 100 && mark is not null && current.Gaze is null)
        {
            return current.Destination?.Invoke() ?? mark.Position;
        }

        if (aimPoint is not null && mark?.Get<NavAgent>() is not null && !current.Hurries)
        {
            // No goal lets Footwork stand or sidestep while it shoots, even if the order has a
            // destination.
            return null;
        }

        if (current.Destination is not null)
        {
            return current.Destination();
        }

        if (current.Mark?.Invoke() is not { } wanted || Sight.CanShoot(wanted))
        {
            return vantage = null;
        }

        // Searches every 90 frames, and in the first 0.3 seconds of an order also on a reaction
        // frame if there is no vantage yet. Between searches the last answer is kept.
        if (frame % FramesPerSearch == 0 || frame % ReactionFrames == 0 && vantage is null && game.App.Time.Now - orderSince < 0.3)
        {
            vantage = Sight.Vantage(wanted) ?? wanted.Position;
        }

        return vantage;
    }

    private void Look(Order current, Vector3? point)
    {
        var camera = Sight.Camera;
        var threat = point is null ? Suspect(current) : null;
        var isWalking = Sight.Hero.Require<CharacterMover>().Velocity.Flat().Length() > 1f && footwork.Heading != Vector3.Zero;
        // While walking it looks along the path even if a threat is known; only when nearly still
        // does it turn to the threat.
        var ahead = isWalking ? footwork.Heading : threat is not null ? (threat.Position - Sight.Position).Flat().Normalized() : camera.Forward.Flat().Normalized();

        // On a range it rests the crosshair on the ground, where no lock-on can start by accident.
        var dip = Sight.Scene.Find<TargetSpawner>() is null ? 0.06f : 0.3f;
        var direction = point is { } there ? there - camera.Position : ahead - Vector3.UnitY * dip;
        hands.Turn(camera, Sight.Scene.Require<TouchMove>(), direction);
        // A key is pressed once for each order, and one that has a gaze waits until the view is
        // within 2 of it.
        if (current.Press == Key.None || hasPressed || (current.Gaze is not null && Rotations.Angle(direction, camera.Forward) > 2f))
        {
            return;
        }

        game.App.Input.KeyDown(current.Press);
        game.App.Input.KeyUp(current.Press);
        hasPressed = true;
    }

    /// <summary>Whom to face with nothing to shoot at: the nearest known pursuer or, after a pause, the nearest groan or its prey; else what it guards.</summary>
    private Entity? Suspect(Order current)
    {
        var suspects = attention.Known.Where(Sight.IsAware);
        if (idleFrames > FramesBeforeLookingRound)
        {
            // OfType drops the nulls, and the test for an enemy agent drops marks such as
            // switches.
            suspects = suspects.Concat(new[] { attention.Groaner, current.Mark?.Invoke() }.OfType<Entity>().Where(suspect => suspect.Get<EnemyAgent>() is not null));
        }

        return suspects.Where(enemy => current.Spares?.Invoke(enemy) != true).MinBy(Sight.DistanceTo) ?? Sight.Scene.FindTagged(Tags.Supplies);
    }

    /// <summary>Reloads a magazine that is half spent, but only while nothing calls for a shot and no target may rise.</summary>
    private void ReloadIfCalm(Order current, Vector3? aimPoint)
    {
        // An enemy noticed but not yet aimed at also forbids it, since the shot is about to come.
        // With a magazine of 30 it reloads at 15 or fewer.
        var isCalm = aimPoint is null && noticed is null && current.Mark?.Invoke()?.Get<TargetController>() is null;
        if (isCalm && Sight.Gun is { } gun && gun.currentAmmo <= gun.maxAmmo / 2 && !game.App.Shared<WeaponSystem.Statics>().isReloading)
        {
            game.BeginPress(Key.R);
        }
    }
}
