/*
 * Marks the goal of one walk with a flat ring and dot, and destroys itself once the player's
 * current action is no longer the one given to Init.
 */
namespace Cobblestep.UI.WorldUI;

/// <summary>A target on the ground where the hero was sent. It lasts as long as that walk.</summary>
public sealed class TapToMoveUI : Component
{
    private static readonly Mesh Target = MeshBuilder.Make(m =>
    {
        m.Lathe((0, .04, 0), Theme.White, sides: 32, (.36, 0), (.28, 0));
        m.Lathe((0, .04, 0), Theme.White, sides: 20, (.13, 0), (0, 0));
    });

    private GenericEntity? player;
    private MoveTowardAction? moveAction;
    private float age;

    public TapToMoveUI() => Owner.Add(new MeshRenderer(Target) { Unlit = true });

    public void Init(GenericEntity player, MoveTowardAction moveAction) =>
        (this.player, this.moveAction) = (player, moveAction);

    protected override void Update()
    {
        if (player?.SimActions.CurrAction != moveAction)
            Owner.Destroy();

        age += Time.Delta;
        // Starts at 1.8 times its size; after a quarter of a second only 0.04 of the extra 0.8 is
        // left, and the gentle swing of 0.1 goes on.
        var size = 1 + 0.8f * MathF.Exp(-12 * age) + 0.1f * MathF.Sin(9 * age);
        Owner.LocalScale = new(size, 1, size);
    }
}
