namespace Tobin.Game;

/// <summary>Starts the boss battle when the hero walks in.</summary>
public sealed class BossTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || Shared<BossBattle.Statics>().bossBattleHasBegun)
        {
            return;
        }

        var bossBattle = Scene.Require<BossBattle>();
        bossBattle.StartBattle();
        bossBattle.SetArrowEffectActive(false);
    }
}
