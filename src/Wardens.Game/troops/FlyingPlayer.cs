using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Troops;

/// <summary>
/// A flying soldier: it keeps itself at its own height above the ground, flies where it faces until an
/// enemy is beneath it in its reach, then drops a boulder from the air. Unlike a soldier on foot it never
/// rests for lack of a target, it only hovers and asks again, and the "Slow All" amulet does not lengthen
/// its pause between drops.
/// </summary>
public sealed class FlyingPlayer : Behaviour, IHitKnock, ISetDamage
{
    public const string AttackTrigger = "Attack";
    public const string KnockTrigger = "Knock";
    public const string SpeedParameter = "Speed";
    public const string GroundedParameter = GroundCheck.GroundedParameter;
    public const float KnockTime = 0.3f;
    public const float LookMinDelay = 2f;
    public const float LookMaxDelay = 4f;
    public const float MaxLift = 3f;
    public const float RiseSpeed = 6f;
    public const float ShotLifetime = 1f;
    /// <summary>How far under the ground a probe is still found: the ground's collider is shallow.</summary>
    public const float BuriedReach = 8f;

    public Character c = null!;
    public Animator? anim;
    public bool isAttacking;
    public GameObject? sightAttackA;
    public GameObject? sightAttackB;
    public uint enemy;
    public bool isKnocking;
    public float timeKnock;
    public float lvKnock;
    public float curDelayAttackTime;
    public GameObject? bulletTemplate;
    public GameObject? posShoot;
    /// <summary>How fast it sinks while it is higher than its hover height (it leaves the gate from high above).</summary>
    public float sinkSpeed;

    private float Dt => World.Time.DeltaTime;

    /// <summary>Links are taken on creation too, so a blow before the first frame already finds the unit.</summary>
    protected override void Awake()
    {
        Bind();
        if (bulletTemplate != null) bulletTemplate = ShotTemplates.Own(GameObject, bulletTemplate);
    }

    /// <summary>
    /// Its ground probe hangs a random extra distance below it, so each flyer keeps clear of the ground at its
    /// own height.
    /// </summary>
    protected override void Start()
    {
        Bind();
        c.classChar = this;
        if (c.groundCheck != null) c.groundCheck.Transform.LocalPosition -= new Vector2(0, World.Random.FloatBelow(0, MaxLift));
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
            if (!Held) KeepAloft();
        }
        anim?.SetBool(GroundedParameter, c.isGrounded);
        anim?.SetInteger(SpeedParameter, c.curSpeed);
    }

    /// <summary>Pushed towards the castle whichever way it faces; it neither flies nor drops meanwhile.</summary>
    private void StepKnock()
    {
        c.curSpeed = 0;
        timeKnock -= Dt;
        Transform.Position -= new Vector2(lvKnock * Dt, 0);
        if (timeKnock <= 0) isKnocking = false;
    }

    /// <summary>
    /// Any enemy inside the reach stops it, its target or not, so a flyer whose sensor is not armed yet still
    /// drops on what it flies over. A stunned or frozen flyer neither drops nor flies.
    /// </summary>
    private void Fight()
    {
        isAttacking = EnemyInReach();
        if (Held)
        {
            c.curSpeed = 0;
            return;
        }
        KeepAloft();
        if (isAttacking)
        {
            if (c.canAttack)
            {
                c.canAttack = false;
                StartCoroutine(Shoot());
            }
            c.curSpeed = 0;
            return;
        }
        c.curSpeed = c.maxSpeed;
        Transform.Position += new Vector2(Facing * c.curSpeed * c.rateSpeed / 10f * Dt, 0);
    }

    private bool Held => c.isStuning || c.isFreezing || c.isInjuring;

    /// <summary>
    /// Climbs while its probe touches the ground; sinks while one more step down would still leave the probe
    /// clear, so it settles just above its hover height without bobbing on the ground's edge.
    /// </summary>
    private void KeepAloft()
    {
        var foot = c.FootPoint;
        c.isGrounded = TouchesGround(foot);
        if (c.isGrounded) Transform.Position += new Vector2(0, RiseSpeed * Dt);
        else if (!TouchesGround(foot - new Vector2(0, sinkSpeed * Dt))) Transform.Position -= new Vector2(0, sinkSpeed * Dt);
    }

    /// <summary>A probe in the ground or pushed below it, where the ground's shallow collider no longer reaches.</summary>
    private bool TouchesGround(Vector2 point) =>
        World.Physics.OverlapCircle(point, GroundCheck.Radius, c.ground) != null
        || World.Physics.OverlapArea(point, point + new Vector2(0, BuriedReach), c.ground) != null;

    public bool EnemyInReach() =>
        sightAttackA != null && sightAttackB != null
        && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy) != null;

    private float Facing => c.isLookingRight ? 1f : -1f;

    /// <summary>One drop: the attack animation lets the boulder go, then the pause, which no amulet stretches.</summary>
    public IEnumerator Shoot()
    {
        anim?.SetTrigger(AttackTrigger);
        yield return Wait.Seconds(curDelayAttackTime);
        c.canAttack = true;
    }

    public void SetAttackSpeed()
    {
        if (IsInvoking(nameof(SetAttackSpeed))) return;
        curDelayAttackTime = c.delayAttackTime;
    }

    /// <summary>Turns to the target now and again every 2 to 4 s, for the flyer's whole life.</summary>
    public void LookAtAttackTarget()
    {
        c.LookAtAttackTarget();
        Invoke(nameof(LookAtAttackTarget), World.Random.FloatBelow(LookMinDelay, LookMaxDelay), LookAtAttackTarget);
    }

    /// <summary>Attack event: a boulder let go at the shooting point falls on the enemies beneath.</summary>
    public void RockFall()
    {
        if (bulletTemplate == null) return;
        World.Destroy(Instantiate(bulletTemplate, posShoot?.Position ?? Transform.Position), ShotLifetime);
    }

    /// <summary>
    /// An enemy blow pushes it towards the castle for 0.3 s at the blow's level; a rooted flyer stays put but
    /// still flinches. A fallen flyer does not get up to flinch.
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

    /// <summary>The "SetDamage" message, sent once the gate has set the flyer's damage: its own boulder carries it.</summary>
    public void SetDamage()
    {
        if (bulletTemplate != null) ShotTemplates.Write(bulletTemplate, c.damage);
    }
}
