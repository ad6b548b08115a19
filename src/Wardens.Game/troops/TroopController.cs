using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Troops;

/// <summary>
/// What every troop on the field shares: it advances where it faces until an enemy is inside its reach,
/// attacks it, is knocked about by enemy blows and asks for a new search once its target is gone. A troop
/// says only how it moves, what it does without a target and how one attack and its pause go.
/// </summary>
public abstract class TroopController : Behaviour, IHitKnock, ISetDamage
{
    public const string AttackTrigger = "Attack";
    public const string KnockTrigger = "Knock";
    public const string SpeedParameter = "Speed";
    public const float KnockTime = 0.3f;
    public const float LookMinDelay = 2f;
    public const float LookMaxDelay = 4f;

    public Character c = null!;
    public Animator? anim;
    public bool isAttacking;
    public GameObject? sightAttackA;
    public GameObject? sightAttackB;
    public uint enemy;
    public float curDelayAttackTime;
    public bool isKnocking;
    public float timeKnock;
    public float lvKnock;
    public GameObject? bulletTemplate;
    public GameObject? posShoot;

    protected float Dt => World.Time.DeltaTime;

    protected float Facing => c.isLookingRight ? 1f : -1f;

    protected bool Held => c.isStuning || c.isFreezing || c.isInjuring;

    /// <summary>Links are taken on creation too, so a blow before the first frame already finds the unit.</summary>
    protected override void Awake()
    {
        Bind();
        if (bulletTemplate != null) bulletTemplate = ShotTemplates.Own(GameObject, bulletTemplate);
    }

    protected override void Start()
    {
        Bind();
        c.classChar = this;
        Prepare();
        LookAtAttackTarget();
        SetAttackSpeed();
    }

    private void Bind()
    {
        c = GetComponent<Character>()!;
        anim = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (isKnocking) StepKnock();
        else if (World.Exists(c.attackTarget)) Fight();
        else
        {
            c.Seek();
            c.curSpeed = 0;
            WithoutTarget();
        }
        anim?.SetInteger(SpeedParameter, c.curSpeed);
    }

    /// <summary>Set-up of its own before it first looks for its target.</summary>
    protected virtual void Prepare() { }

    /// <summary>What it does in a frame it has no target.</summary>
    protected abstract void WithoutTarget();

    /// <summary>What it does each frame it is free to act on its target, before it attacks or advances.</summary>
    protected virtual void Move() { }

    /// <summary>Which way a blow pushes it, as a multiple of the blow's level.</summary>
    protected virtual float KnockDirection => Facing;

    /// <summary>One attack and the pause after it, as this troop times it.</summary>
    protected abstract IEnumerator Strike();

    /// <summary>It neither advances nor attacks while a blow pushes it.</summary>
    private void StepKnock()
    {
        c.curSpeed = 0;
        timeKnock -= Dt;
        Transform.Position -= new Vector2(KnockDirection * lvKnock * Dt, 0);
        if (timeKnock <= 0) isKnocking = false;
    }

    /// <summary>
    /// Any enemy inside the reach stops it, its target or not, so a troop whose sensor is not armed yet still
    /// fights what it comes upon. A stunned or frozen troop neither attacks nor advances.
    /// </summary>
    private void Fight()
    {
        isAttacking = EnemyInReach();
        if (Held)
        {
            c.curSpeed = 0;
            return;
        }
        Move();
        if (isAttacking)
        {
            if (c.canAttack)
            {
                c.canAttack = false;
                StartCoroutine(Strike());
            }
            c.curSpeed = 0;
            return;
        }
        c.curSpeed = c.maxSpeed;
        Transform.Position += new Vector2(Facing * c.curSpeed * c.rateSpeed / 10f * Dt, 0);
    }

    public bool EnemyInReach() =>
        sightAttackA != null && sightAttackB != null
        && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy) != null;

    public void SetAttackSpeed()
    {
        if (IsInvoking(nameof(SetAttackSpeed))) return;
        curDelayAttackTime = c.delayAttackTime;
    }

    /// <summary>Turns to the target now and again every 2 to 4 s, for the troop's whole life.</summary>
    public void LookAtAttackTarget()
    {
        c.LookAtAttackTarget();
        Invoke(nameof(LookAtAttackTarget), World.Random.FloatBelow(LookMinDelay, LookMaxDelay), LookAtAttackTarget);
    }

    /// <summary>
    /// An enemy blow pushes it for 0.3 s at the blow's level, its weight not counted; a rooted troop stays put
    /// but still flinches. A fallen troop does not get up to flinch.
    /// </summary>
    public void HitKnock(int level)
    {
        if (c.magicResistance) return;
        if (c.rateSpeed > 0)
        {
            lvKnock = level;
            timeKnock = KnockTime;
            isKnocking = true;
        }
        if (!c.isStuning && !c.isInjuring) anim?.SetTrigger(KnockTrigger);
    }

    /// <summary>The "SetDamage" message, sent once the gate has set the troop's damage: its own shot template carries it.</summary>
    public void SetDamage()
    {
        if (bulletTemplate != null) ShotTemplates.Write(bulletTemplate, c.damage);
    }
}
