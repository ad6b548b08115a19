/*
 * Tests the area between two markers each frame and, while something is found there, lets the
 * inherited attack cycle call BeginAttack once per pause.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Constructions;

/// <summary>The spike trap: enemies on it set it off; its "Attack" animation switches on the strike.</summary>
public sealed class Trap : ConstructionAttack
{
    public const string AttackTrigger = "Attack";

    public bool isAttacking;
    public GameObject? sightAttackA;
    public GameObject? sightAttackB;
    public uint enemy;

    protected override void Update()
    {
        // A missing marker makes this false, so the trap stays idle.
        isAttacking = sightAttackA != null && sightAttackB != null
            && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy) != null;
        if (!isAttacking) return;
        if (MayAttack) StartAttack();
        c.curSpeed = 0;
    }

    /// <summary>
    /// Replaces the base opening without calling it, so ShootTrigger is not set here.
    /// </summary>
    protected override void BeginAttack()
    {
        global.Sound(ConstructionTable.TrapSound);
        anim?.SetTrigger(AttackTrigger);
    }
}
