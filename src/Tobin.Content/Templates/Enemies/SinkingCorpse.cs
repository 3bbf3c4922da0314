namespace Tobin.Content;

/// <summary>Lets the ground swallow a corpse in its last moments, so that it is not seen to vanish.</summary>
public sealed class SinkingCorpse(RagdollController ragdoll) : Component
{
    private const float Seconds = 1.5f;
    private const float Depth = 1;

    private float age;

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age > EnemyAgent.CorpseSeconds - Seconds)
        {
            ragdoll.DeactivateRagdoll();
            Entity.Position -= Vector3.UnitY * (Depth / Seconds * Time.Delta);
        }
    }
}
