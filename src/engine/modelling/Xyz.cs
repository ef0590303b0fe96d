namespace Numbloom.Engine;

/// <summary>A point or size as a modeller writes it: <c>(0, .3, .1)</c>, a vector, or one number for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) t) =>
        new(new Vector3((float)t.X, (float)t.Y, (float)t.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
