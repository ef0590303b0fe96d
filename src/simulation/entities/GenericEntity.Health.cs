/*
 * Routes damage through the HP setter, which stores the value, raises OnHPChange, reports a loss
 * to the world and calls Die on the crossing to 0 or below. DoDamage raises OnAttacked only
 * afterwards, so its listeners hear of a killing blow after the death.
 */
namespace Cobblestep.Simulation.Entities;

// Hit points, damage and death.
public sealed partial class GenericEntity
{
    private const float TurnDegreesPerSecond = 360;

    public delegate void AttackEvent(GenericEntity source, GenericEntity target, int damage);

    public event AttackEvent? OnAttacked;
    public event Action<GenericEntity>? OnHPChange;
    public event Action<GenericEntity>? OnDeath;

    /// <summary>The entity dies once, when this falls to 0 or below; a monster then leaves the world.</summary>
    public float HP
    {
        get => hp;
        set
        {
            var old = hp;
            if (value == old)
                return;
            hp = value;
            OnHPChange?.Invoke(this);
            if (hp < old)
                Sim.OnEntityDamaged(this, old - hp);
            // Testing the old value keeps a dead entity from dying again: 5 to -2 calls Die, -2 to
            // -4 does not.
            if (old > 0 && hp <= 0)
                Die();
        }
    }

    public void DoDamage(GenericEntity source, float damage)
    {
        HP -= damage;
        OnAttacked?.Invoke(source, this, (int)damage);
        if (IsMonster && SimActions.IsEmpty && !RotateTowardsAction.IsFacing(this, source))
            SimActions.AddSimAction(new RotateTowardsAction(this, source, TurnDegreesPerSecond));
    }

    public void TriggerDeath() => Sim.OnEntityDeath(this);

    private void Die()
    {
        // The world and the listeners are told before a monster is removed.
        TriggerDeath();
        OnDeath?.Invoke(this);
        if (IsMonster)
            Sim.RemoveEntity(this);
    }
}
