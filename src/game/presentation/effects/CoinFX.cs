/*
 * Lifts the particle system by offsetY and replaces its bursts with one at time 0, of at most
 * MaxCoins coins.
 */
namespace Cobblestep.Rendering;

/// <summary>A plain burst of coins.</summary>
public sealed class CoinFX(ParticleSystem coinSystem) : Component
{
    public int MaxCoins { get; init; } = 30;

    public void Init(int numCoins, float offsetY)
    {
        coinSystem.Owner.LocalPosition = new Vector3(0, offsetY, 0);
        coinSystem.Bursts.Clear();
        coinSystem.Bursts.Add(new Burst(0, Math.Min(MaxCoins, numCoins)));
    }
}
