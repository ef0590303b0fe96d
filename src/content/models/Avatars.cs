namespace Numbloom.Content;

/// <summary>One look for a hero or a parent. A costume has no gender and an empty skin tone.</summary>
public sealed record Avatar(BodyType Body, Gender Gender, string SkinTone, Design Design);

public static class Avatars
{
    /// <summary>In the order the chooser offers them; the first is the one everybody starts as.</summary>
    public static IReadOnlyList<Avatar> All { get; } =
    [
        .. from outfit in People.Outfits
        from gender in new[] { Gender.Male, Gender.Female }
        from tone in new[] { SkinTones.Light, SkinTones.Dark }
        select Human(outfit.Key, outfit.Value, gender, tone),
        .. People.Costumes.Select(costume => new Avatar(
            costume.Key,
            Gender.None,
            "",
            new Design($"{costume.Key} costume", costume.Value)
        )),
    ];

    private static Avatar Human(BodyType body, Action<Figure, Wearer> outfit, Gender gender, string tone)
    {
        var (female, light) = (gender == Gender.Female, tone == SkinTones.Light);
        Color[] hairs = light
            ? [Hues.Wood, Hues.Straw, Hues.Cocoa, Hues.Brick]
            : [Hues.Ink, Hues.Cocoa.Darker(.35f)];
        var wearer = new Wearer(
            female,
            light ? People.LightSkin : People.DarkSkin,
            hairs[((int)body + (female ? 1 : 2)) % hairs.Length]
        );
        return new Avatar(
            body,
            gender,
            tone,
            new Design($"{body} {gender} {(light ? "Light" : "Dark")}", figure => outfit(figure, wearer))
        );
    }
}
