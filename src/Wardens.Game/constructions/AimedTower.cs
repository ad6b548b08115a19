using Wardens.Engine;

namespace Wardens.Game.Constructions;

/// <summary>
/// A tower that aims: woken by its sensor with a target, it attacks while the target lasts and it stands;
/// then it arms the sensor again and rests.
/// </summary>
public abstract class AimedTower : ConstructionAttack
{
    public GameObject? posShoot;

    public override GameObject? Sighted => World.Exists(c.attackTarget) ? c.attackTarget : null;

    protected override void Update()
    {
        if (c.isInjuring || !World.Exists(c.attackTarget))
        {
            c.Seek();
            Enabled = false;
            return;
        }
        Turn(c.attackTarget!);
        if (MayAttack) StartAttack();
    }

    /// <summary>Turns the tower to its target; a tower that cannot turn leaves it be.</summary>
    protected virtual void Turn(GameObject target) { }
}
