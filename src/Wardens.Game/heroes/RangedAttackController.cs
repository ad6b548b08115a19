using System.Collections;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>
/// What the bow and the staff share: while the target lives and the unit is free and ready, one shot a
/// turn; once the target is gone the unit looks for another and the controller rests until it is found.
/// </summary>
public abstract class RangedAttackController : Behaviour
{
    public Character c = null!;
    public Animator? anim;

    /// <summary>Links are taken on creation, so the damage set-up can run before the controller first wakes.</summary>
    protected override void Awake()
    {
        c = GetComponent<Character>()!;
        anim = GetComponent<Animator>();
    }

    protected override void Start()
    {
        c.classChar = this;
        c.SetAttackSpeed();
    }

    protected override void Update()
    {
        if (!World.Exists(c.attackTarget))
        {
            c.Seek();
            Enabled = false;
            return;
        }
        if (c.isStuning || c.isFreezing || !c.canAttack) return;
        c.canAttack = false;
        StartCoroutine(Shoot());
    }

    /// <summary>One attack: turn, choose the skill slot, play the shooting animation, wait the interval.</summary>
    public abstract IEnumerator Shoot();
}
