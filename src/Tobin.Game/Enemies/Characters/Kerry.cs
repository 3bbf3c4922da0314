/*
 * Becomes terrified when enough attackers have been killed or when EnemyAgent breaches her
 * barrier, which also makes her scream.
 */
namespace Tobin.Game;

/// <summary>The waitress on the diner's roof in level 7.</summary>
public sealed class Kerry : StoryCharacter
{
    public SoundSource? zombieBreachScream;
    public int attackingZombiesKilledGoal = 2;

    private int attackingZombiesKilled;
    private bool isZombieBreachScreamPlaying;

    public void IncreaseAttackingZombiesKilled()
    {
        attackingZombiesKilled++;
        // Equality makes this fire once, on the second kill by default; later kills change
        // nothing.
        if (attackingZombiesKilled == attackingZombiesKilledGoal)
        {
            SetIsTerrified(true);
        }
    }

    public void SetIsTerrified(bool isTerrified) => Entity.Require<Animator>().SetBool(AnimatorNames.IsTerrified, isTerrified);

    public void PlayZombieBreachScream()
    {
        // The flag is not lowered again, so the scream starts only once.
        if (!isZombieBreachScreamPlaying)
        {
            isZombieBreachScreamPlaying = true;
            zombieBreachScream?.Play();
        }
    }
}
