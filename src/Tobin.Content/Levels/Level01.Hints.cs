/*
 * Writes the words of the first level: two opening pop-ups on moving and looking, then nine step
 * banners. AddOpeningPopUps links the pop-ups and gives the list to the tutorial, and
 * AddStepBanners, which relies on that list, adds the banners in the order they are numbered.
 * Wording and icons that depend on the controls are chosen once, as the level is built.
 */
using static Tobin.Content.Hints;

namespace Tobin.Content;

public sealed partial class Level01
{
    private static void AddOpeningPopUps(LevelKit kit, TutorialManager tutorial)
    {
        var app = kit.Scene.App;
        var move = kit.Screens.PopUp("MOVE", $"{Move(app)} to walk.", app.Input.TouchMode ? Icons.Finger : Icons.Keys);
        var look = kit.Screens.PopUp("LOOK", $"{Look(app)} to turn and look around.", app.Input.TouchMode ? Icons.Finger : Icons.Mouse);
        // MOVE leads on to LOOK. The second gets the player, HUD, countdown and tutorial because
        // it is the last in the list, the one whose method the banners call to advance.
        move.instance = look;
        look.player = kit.Hero.Player;
        look.HUD = kit.Screens.Hud;
        look.countdownController = kit.Countdown;
        look.tutorialManager = tutorial;
        tutorial.instructionsPopUps = [move, look];
    }

    private static void AddStepBanners(LevelKit kit, TutorialManager tutorial)
    {
        var app = kit.Scene.App;
        var holder = kit.Screens.Hud.Group("Steps");
        tutorial.popUp8_Holder = holder;
        StepBanner Add(string title, string text, Sprite icon) => StepBanner.Add(holder, tutorial, title, text, icon);

        // The order of these calls decides each banner's number and its place in popUps, so moving
        // one moves its step.
        Add("GEAR UP", $"Walk into the {Stress("revolver")} to take it.", Icons.Gun)
            .Then(() => app.Shared<ItemPickup.Statics>().hasWeapon, $"Good. Now walk up to the {Stress("door")}. It opens by itself.");
        Add("SHOOT", $"Put the crosshair on each of the {Stress("two targets")}. Your gun {Stress("fires by itself")}.", Icons.Target);
        Add("AIM", $"{Aim(app)} to aim.", Icons.Aim)
            .Then(kit.Hero.Controller.GetIsAiming, $"Now shoot the {Stress("two far targets")}; one of them ducks. Step closer if the gun stays quiet.");
        Add("RELOAD", $"{Reload(app)} to reload. An empty gun reloads by itself.", Icons.Reload);
        // Here the second text may well come first: a hero still aiming from the earlier lesson is
        // told to stop, and then the bunny hint returns.
        Add("SAVE THE BUNNY", $"Follow the {Stress("marker")} and run into the bunny. Bunnies pay skulls.", Icons.Bunny)
            .Then(kit.Hero.Controller.GetIsAiming, $"{Aim(app)} again to stop aiming.");
        Add("MOVE ON", $"Follow the {Stress("arrows")} back across the range to the next door.", Icons.Flag);
        // A missing enemy also counts as not on the Default layer, so the second text shows then
        // too.
        Add("PRACTICAL EXAM", "Walk on in. What is that in the pen?", Icons.Zombie)
            .Then(() => tutorial.enemy?.Layer != Layers.Default, $"Shoot the {Stress("zombie")}. Go for the head!");
        // A barrel not yet swapped in is inactive as well, so this test tells the halves apart
        // only once the exploding barrel has been shown.
        Add("MAKE AN EXIT", $"Look left for the {Stress("red barrel")}. Shoot it from well back.", Icons.Blast)
            .Then(() => tutorial.explodingBarrel is { Active: false }, $"Follow the marker and step on the {Stress("pressure plate")}.");
        Add("GRADUATE", $"Go through the open door and walk up to the {Stress("loot box")}.", Icons.Crate);
    }
}
