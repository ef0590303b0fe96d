/*
 * Keeps a list of particles that bursts fill and lifetimes empty. At the end of each frame Move
 * ages and shifts the live ones and drops the expired, then EmitDue adds the bursts that fall into
 * the frame, so new particles first move a frame later. Elapsed is the clock that bursts are
 * measured against, and enabling resets it together with the list. Draw reads the same list and
 * changes nothing in it.
 */
using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>Throws copies of a mesh into the world. It starts afresh whenever it is enabled.</summary>
public sealed partial class ParticleSystem(Mesh mesh) : Renderer
{
    private readonly List<Particle> particles = [];

    public event ParticleHandler? TriggerEntered;

    /// <summary>Seconds since the system started.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The live particles, to read and to change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        particles.Clear();
        Elapsed = 0;
    }

    protected override void EndOfFrame()
    {
        Move(Time.Delta);
        var moreToCome = EmitDue(Time.Delta);
        // A burst emitted just now already counts as live particles. Without any bursts the owner
        // goes in the first frame.
        if (WhenDone == ParticleEnd.Destroy && !moreToCome && particles.Count == 0)
            Owner.Destroy();
    }

    protected internal override void Draw(WorldDrawList list)
    {
        foreach (ref var particle in Particles)
        {
            // Runs from 0 towards 1: with a lifetime of 2 and .5 remaining it is .75.
            var lived = particle.Age / particle.StartLifetime;
            var turn = FaceCamera
                ? list.CameraRotation * Spatial.Euler(0, 180, particle.Angle)
                : Spatial.Yaw(particle.Angle);
            var world =
                Matrix4x4.CreateScale(particle.Size * MathF.Max(0, SizeOverLife?.Invoke(lived) ?? 1))
                * Matrix4x4.CreateFromQuaternion(turn);
            world.Translation = particle.Position;
            list.Add(DrawPass.Opaque, mesh, world, particle.Color, Unlit);
        }
    }

    private void Move(float delta)
    {
        foreach (ref var particle in Particles)
        {
            // The exponential makes drag independent of the frame rate: two steps of .25 seconds
            // slow a particle as much as one of .5.
            particle.Velocity =
                particle.Velocity * MathF.Exp(-Drag * delta) - Vector3.UnitY * Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.RemainingLifetime -= delta;

            var wasInside = particle.InsideTrigger;
            particle.InsideTrigger = false;
            foreach (var trigger in Triggers)
                particle.InsideTrigger |= trigger.Exists() && trigger.Contains(particle.Position);
            // Fires on entry, not while the particle stays inside, and also for one that started
            // inside. A handler that sets the remaining lifetime to 0 has the particle removed
            // below.
            if (particle.InsideTrigger && !wasInside)
                TriggerEntered?.Invoke(ref particle);
        }
        // Removal waits until the loop is over, because the list must not change size while its
        // span is in use.
        particles.RemoveAll(particle => particle.RemainingLifetime <= 0);
    }

    /// <summary>Emits what falls into this frame, and tells whether more will follow.</summary>
    private bool EmitDue(float delta)
    {
        var (from, to) = (Elapsed, Elapsed + delta);
        var burstsLeft = false;
        foreach (var burst in Bursts)
        {
            burstsLeft |= burst.Time >= to;
            // The start counts and the end does not, so a burst exactly on the border of two
            // frames is emitted once, in the later one.
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }

        Elapsed = to;
        return burstsLeft;
    }

    private void Emit(int count)
    {
        // Particles beyond the maximum are dropped, not postponed: with 60 of 64 alive, a burst of
        // 10 adds 4.
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            // Picks the height on a unit sphere instead of the angle, which keeps directions from
            // crowding around the up axis. A spread of 180 gives -1 to 1, the whole sphere, and 90
            // the upper half.
            var rise = Flat ? 0 : Chance.Range(MathF.Cos(Spread * Spatial.DegreesToRadians), 1);
            var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
            var reach = MathF.Sqrt(1 - rise * rise);
            var direction = Owner.Rotation.Rotate(new Vector3(sin * reach, rise, cos * reach));
            var lifetime = Pick(Lifetime);
            particles.Add(
                new Particle
                {
                    Position = Owner.Position + direction * Radius,
                    Velocity = direction * Pick(Speed),
                    StartLifetime = lifetime,
                    RemainingLifetime = lifetime,
                    Size = Pick(Size),
                    Spin = Pick(Spin),
                    Color = Colors[Chance.Range(0, Colors.Length)],
                }
            );
        }

        static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);
    }
}
