namespace Tobin.Content;

public sealed partial class LevelKit
{
    /// <summary>Level 3's lesson in super speed; it begins four seconds after the hero has walked in.</summary>
    public SkillTutorialTrigger SuperSpeedLesson(Xyz at, Xyz size)
    {
        var useSkill = Hints.Skill(Scene.App);
        var skill = Screens.Controls.Skill;
        return Zone("Skill lesson", at, size).Add(new SkillTutorialTrigger
        {
            skillBtn = Screens.Controls.SkillBtn,
            instructionsPopUp_Skill = Screens.Prompt(
                "COFFEE TIME!", $"{useSkill} to drink your coffee and move at {Hints.Stress("super speed")}.", Icons.Cup, skill),
            instructionsPopUp_EndSkill = Screens.PopUp(
                "SAVE SOME", $"Half the cup is gone, and it refills very slowly. {useSkill} again to {Hints.Stress("stop")}.", Icons.Cup, skill),
        });
    }

    /// <summary>Level 4's reminder of super speed, which the first zombie to reach a barrier brings up.</summary>
    public SkillTutorialTrigger SuperSpeedReminder()
    {
        var hasCoffee = Scene.App.Store.GetFloat(SaveKeys.SuperSpeedTimeLeft, 1) >= 1;
        var advice = hasCoffee
            ? $"Close this, then: {Hints.Skill(Scene.App)} for {Hints.Stress("super speed")}. On coffee you shoot faster too."
            : $"You are out of coffee, so shoot whoever is {Hints.Stress("nearest the jelly")} first.";
        return Scene.Add("Skill reminder").Add(new SkillTutorialTrigger
        {
            skillBtn = Screens.Controls.SkillBtn,
            instructionsPopUp_Skill = Screens.PopUp("AT THE BARRIER!", $"It holds for five seconds. {advice}", Icons.Cup),
        });
    }

    /// <summary>Level 3's mark on the barricade: lit by the checkpoint, and put out by a grenade.</summary>
    public Entity HitMeZone(Xyz at)
    {
        var zone = Scene.Place(Effects.Ring, at.Vector);
        zone.AddChild(Effects.Arrow, Vector3.UnitY);
        zone.Active = false;
        return GameManager.hitMeZone = zone;
    }

    /// <summary>Level 3's trail of chevrons, lit once the super-speed run is over.</summary>
    public Entity GuideTrail(params (Xyz From, float Yaw)[] legs)
    {
        var trail = Scene.Add("Guide arrow");
        foreach ((var from, var yaw) in legs)
        {
            trail.AddChild(Effects.GuideArrows, from.Vector, yaw);
        }

        trail.Active = false;
        return GameManager.guideArrow = trail;
    }
}
