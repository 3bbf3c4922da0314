namespace Tobin.Game;

/// <summary>What the devices and pickups remember across scenes, and must forget before each attempt at a level.</summary>
public static class DeviceFlags
{
    public static void ClearForNewLevel(App app)
    {
        app.Shared<LootBox.Statics>().tutorialLootBoxOpen = false;
        app.Shared<ContainerInteractTrigger.Statics>().isEnemySecured = false;

        var targets = app.Shared<TargetController.Statics>();
        targets.targetHitCount = 0;
        targets.isNoMaleTargetsRemaining = false;

        var boss = app.Shared<BossBattle.Statics>();
        boss.bossBattleHasBegun = false;
        boss.stage_02 = false;
        boss.stage_03 = false;
        boss.isChangingStages = false;
    }
}
