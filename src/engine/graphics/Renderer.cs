namespace Numbloom.Engine;

/// <summary>A component that is seen in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly RunLocal<Roster<Renderer>> Showing = new(() => new());

    internal static ReadOnlySpan<Renderer> All => Showing.Value.Members;

    protected internal abstract void Draw(WorldDrawList list);

    protected override void OnEnabled() => Showing.Value.Add(this);

    protected override void OnDisabled() => Showing.Value.Remove(this);
}
