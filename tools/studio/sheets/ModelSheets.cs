/*
 * Groups gathers the designs under names, and All makes three sheets of each group, for fronts,
 * backs and icons, and then one of portraits. InWorld makes a copy of a design, turns it and has a
 * Stage photograph it. The cells are lazy, so no photograph is taken until Sheet.Save goes through
 * them.
 */
using Cobblestep.Simulation.Entities;
using Cobblestep.UI;
using Network.DTOs.Simulation;

namespace Numbloom.Studio;

/// <summary>Every model as it stands on one cell of the world, with its height and triangles, and every icon.</summary>
internal static class ModelSheets
{
    private static readonly Color Paper = Theme.Cream;

    public static IEnumerable<Sheet> All =>
        [
            .. Groups.Select(group => new Sheet(
                $"models-{group.Name}",
                group.Designs.Select(design => InWorld(design, yaw: 180))
            )),
            .. Groups.Select(group => new Sheet(
                $"backs-{group.Name}",
                group.Designs.Select(design => InWorld(design, yaw: 0))
            )),
            .. Groups.Select(group => new Sheet(
                $"icons-{group.Name}",
                group.Designs.Select(design => new Cell(design.Name, design.Icon)),
                8,
                240
            )
            {
                Background = Paper,
            }),
            new("portraits", Portraits.All.Select(pose => new Cell(pose.Name, pose)), 5, 400)
            {
                Background = Paper,
            },
        ];

    /// <summary>
    /// These names end up in sheet names such as models-animals, so a change here also changes the
    /// file names and what the sheets command accepts.
    /// </summary>
    private static (string Name, IEnumerable<Design> Designs)[] Groups =>
        [
            ("animals", DesignsOf(Models.Animals)),
            ("monsters", DesignsOf(Models.Monsters)),
            ("decorations", DesignsOf(Models.Decorations)),
            (
                "other",
                [
                    .. DesignsOf(Models.Other),
                    Models.PetChest,
                    Models.Cloud,
                    .. Enum.GetValues<PlantType>().Select(Models.Of),
                ]
            ),
            ("avatars", Avatars.All.Select(avatar => avatar.Design)),
        ];

    /// <summary>
    /// One design can serve several levels or types; Distinct keeps it from appearing twice in a
    /// group.
    /// </summary>
    private static IEnumerable<Design> DesignsOf(IEnumerable<GenericEntityType> types) =>
        types.SelectMany(Models.Levels).Distinct();

    private static Cell InWorld(Design design, float yaw)
    {
        var (model, copy) = (design.Model, design.Create());
        copy.LocalRotation = Spatial.Yaw(yaw);
        using var stage = new Stage(copy);
        // The view fits the height or the diagonal of the footprint, whichever needs more room. A
        // model 2 high on a 1 by 1 base gets 2.7, from its height; one 1 high on a 4 by 3 base
        // gets 6.5, from its diagonal of 5.
        var span = MathF.Max(model.Max.Y * 1.35f, (model.Max - model.Min).WithElement(1, 0).Length() * 1.3f);
        return new Cell(
            $"{design.Name}  {model.Max.Y:0.0} high  {model.TriangleCount}▲",
            stage.Photograph(span)
        );
    }
}
