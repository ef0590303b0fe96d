/*
 * Keeps names in one common list and one list per gender, and draws from them at random. The
 * static constructor fills the lists through Name, which callers can also use to add more.
 */
namespace Cobblestep.MathProblems;

/// <summary>The children who appear in word problems.</summary>
public static class NameBank
{
    private static readonly List<string> Names = [];
    private static readonly List<string> FemaleNames = [];
    private static readonly List<string> MaleNames = [];
    private static readonly RunLocal<Random> rand = new(Chance.NewGenerator);

    /// <summary>
    /// Field initializers run before this body, so the lists already exist when the first name is
    /// added.
    /// </summary>
    static NameBank()
    {
        Name("Noah", Gender.Male);
        Name("Liam", Gender.Male);
        Name("William", Gender.Male);
        Name("Emma", Gender.Female);
        Name("Olivia", Gender.Female);
        Name("Sophia", Gender.Female);
        Name("Mary", Gender.Female);
        Name("Jack", Gender.Male);
        Name("Victor", Gender.Male);
        Name("Jill", Gender.Female);
    }

    public static void Name(string newName, Gender gender)
    {
        AddOnce(Names);
        // A name given any other gender value goes into the common list only.
        if (gender is Gender.Female or Gender.Male)
            AddOnce(gender == Gender.Female ? FemaleNames : MaleNames);

        void AddOnce(List<string> names)
        {
            if (!names.Contains(newName))
                names.Add(newName);
        }
    }

    /// <summary>
    /// The second call finds the name already in the common list, so it appears there once and once
    /// in each gender list.
    /// </summary>
    public static void UnisexName(string newName)
    {
        Name(newName, Gender.Female);
        Name(newName, Gender.Male);
    }

    public static string Get() => AnyButLast(Names);

    public static string GetMale() => AnyButLast(MaleNames);

    public static string GetFemale() => AnyButLast(FemaleNames);

    /// <summary>A name for a second child in the same story.</summary>
    public static string GetOtherThan(string name)
    {
        // Draws again until the result differs from the given name.
        var other = Get();
        return other == name ? GetOtherThan(name) : other;
    }

    public static string[] GetDistinct(int count)
    {
        if (count > Names.Count)
            throw new ArgumentException(
                $"Name bank not large enough - {count} requested, {Names.Count} available"
            );

        // Shuffles a copy, which leaves the bank's own order alone and makes the first count
        // entries free of repeats.
        var names = Names.ToArray();
        rand.Value.Shuffle(names);
        return names[..count];
    }

    private static string AnyButLast(List<string> names) => names[rand.Value.Next(names.Count - 1)];
}
