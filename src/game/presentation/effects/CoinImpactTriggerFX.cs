/*
 * Listens to the particle system only while enabled, so a disabled component neither ends
 * particles nor reports them.
 */
namespace Cobblestep.Rendering;

/// <summary>Ends each particle that enters a trigger volume, and reports where.</summary>
public sealed class CoinImpactTriggerFX(ParticleSystem ps) : Component
{
    private Action<Vector3>? onParticleEntered;

    public void Init(Action<Vector3> callback) => onParticleEntered = callback;

    protected override void OnEnabled() => ps.TriggerEntered += Swallow;

    protected override void OnDisabled() => ps.TriggerEntered -= Swallow;

    private void Swallow(ref Particle particle)
    {
        // The particle comes by reference, so this changes the caller's own particle.
        particle.RemainingLifetime = 0;
        onParticleEntered?.Invoke(particle.Position);
    }
}
