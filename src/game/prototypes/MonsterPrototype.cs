namespace Cobblestep.Rendering;

/// <summary>A random monster that is tapped to death for gold. It needs a collider on or under its object.</summary>
public sealed class MonsterPrototype(params Func<SceneObject>[] monsterList) : Component, IPointerHandler
{
    private Animator? animator;
    private BaseSim? sim;

    public int MaxHP { get; init; } = 15;
    public int Reward { get; init; } = 1;
    public int HP { get; private set; }
    public bool Alive { get; private set; } = true;

    public void OnPointerUp(PointerEvent e)
    {
        var pressed = Camera.Main is { } camera
            ? Physics.Raycast(camera.ScreenPointToRay(e.PressPosition))
            : null;
        if (!Alive || pressed?.Collider.Owner.IsAtOrBelow(Owner) != true)
            return;

        animator?.Play("Base Layer.Hit");
        if (--HP > 0)
            return;
        Alive = false;
        sim?.Inventory.GiveGoldReward(Reward, "monster");
        animator?.Play("Base Layer.Death");
    }

    protected override void Start()
    {
        animator = Owner
            .AddChild(monsterList[Chance.Range(0, monsterList.Length)]())
            .GetInChildren<Animator>();
        HP = MaxHP;
        animator?.Play("Base Layer.Idle");
        sim = Game.Current.CurrSim;
        PointerRouter.AddWorldHandler(this);
    }

    protected override void OnDestroyed() => PointerRouter.RemoveWorldHandler(this);
}
