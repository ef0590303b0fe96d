/*
 * Supplies a routine that ends at once, without a single wait.
 */
namespace Cobblestep.Rendering;

public sealed partial class SimRendering
{
    public IEnumerator<Wait> CheckForPetNaming() => Enumerable.Empty<Wait>().GetEnumerator();
}
