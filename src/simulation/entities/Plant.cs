/*
 * Holds a crop's place, stats and hit points, and reports to the world when HP crosses from above
 * 0 to 0 or below. The object outlives its death, so Regrow can refill HP, which also lets it die
 * again.
 */
namespace Cobblestep.Simulation.Entities;

/// <summary>A crop that pays gold when it is cut down, and grows back.</summary>
public sealed class Plant : SimEntity
{
    [Saved("plantType")]
    public PlantType PlantType { get; }

    [Saved("pos")]
    public Vector3 Pos { get; set; }

    [Saved]
    private float hp;

    [Saved("stats")]
    public StatsCache Stats { get; } = new();

    public Plant(BaseSim sim, PlantType plantType, Vector3 pos)
        : base(sim)
    {
        PlantType = plantType;
        Pos = pos;
        Stats.SetAll(SimHost.Current.Stats.GetPlantInfo(plantType));
        // Reads the stats, so they must be filled first.
        hp = Stats.Get(SimStatType.MaxHP);
    }

    private Plant()
        : base(null!) { }

    public GridCell GridPos => GridCell.Nearest(Pos);

    public float HP
    {
        get => hp;
        set
        {
            var wasAlive = hp > 0;
            hp = value;
            if (wasAlive && hp <= 0)
                OnDeath();
        }
    }

    public void OnDeath() => Sim.OnPlantDeath(this);
}
