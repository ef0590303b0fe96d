/*
 * Both components destroy their owner as soon as they start.
 */
namespace Cobblestep.UI;

public sealed class GradeChooser : Component
{
    protected override void Start() => Owner.Destroy();
}

public sealed class CannotChangeGradeLevel : Component
{
    protected override void Start() => Owner.Destroy();
}
