namespace Numbloom.Engine;

/// <summary>One live particle, in world space. It goes when its remaining lifetime reaches 0.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
    internal bool InsideTrigger;

    public readonly float Age => StartLifetime - RemainingLifetime;
}

/// <summary>So many particles at once, so many seconds after their system started.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>What becomes of a particle system's object when its last particle has gone.</summary>
public enum ParticleEnd
{
    Stay,
    Destroy,
}

public delegate void ParticleHandler(ref Particle particle);
