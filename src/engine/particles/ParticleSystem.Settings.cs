namespace Numbloom.Engine;

public sealed partial class ParticleSystem
{
    public List<Burst> Bursts { get; } = [];

    public int MaxParticles { get; init; } = 64;
    public ParticleEnd WhenDone { get; set; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second: in the plane of the screen when facing the camera, else about the vertical.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The largest angle between a new particle's direction and its object's up.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Sends particles out in a ring, in the object's x-z plane.</summary>
    public bool Flat { get; init; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; init; }
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    /// <summary>Turns the mesh's +z to the viewer.</summary>
    public bool FaceCamera { get; init; }
    public bool Unlit { get; init; }

    /// <summary>The volumes that <see cref="TriggerEntered"/> watches.</summary>
    public List<BoxCollider> Triggers { get; } = [];
}
