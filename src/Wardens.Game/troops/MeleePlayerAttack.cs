using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Troops;

/// <summary>
/// A soldier on the field: it walks where it faces until an enemy stands inside its reach, then strikes
/// with one of its strike animations, whose hit boxes and shot events do the damage. Enemy blows knock it
/// back. When its target is gone it asks for a new search and rests until its sensor wakes it.
/// </summary>
public sealed class MeleePlayerAttack : Behaviour, IUp1AttackSpeed, IHitKnock, ISetDamage
{
    public const string AttackTrigger = "Attack";
    public const string KnockTrigger = "Knock";
    public const string SpeedParameter = "Speed";
    public const float KnockTime = 0.3f;
    public const float LookMinDelay = 2f;
    public const float LookMaxDelay = 4f;
    public const float MinAttackInterval = 1f;
    public const float ShotLifetime = 5f;
    public static readonly Vector2 SpearForce = new(1200f, 200f);
    public const int BombMinForward = 600;
    public const int BombMaxForward = 1200;
    public const float BombUp = 300f;
    public const float WaveSpeedFactor = 10f;
    public const float WaveSpread = 1.5f;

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
    public int kindAttack = 1;

    private float Dt => World.Time.DeltaTime;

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
            Enabled = false;
        }
        anim?.SetInteger(SpeedParameter, c.curSpeed);
    }

    /// <summary>Slides back against its facing; it neither walks nor strikes meanwhile.</summary>
    private void StepKnock()
    {
        c.curSpeed = 0;
        timeKnock -= Dt;
        Transform.Position -= new Vector2(Facing * lvKnock * Dt, 0);
        if (timeKnock <= 0) isKnocking = false;
    }

    /// <summary>
    /// Any enemy inside the reach stops it, its target or not, so a soldier whose sensor is not armed yet
    /// still fights what it walks into. A stunned or frozen soldier neither strikes nor walks.
    /// </summary>
    private void Fight()
    {
        isAttacking = EnemyInReach();
        var held = c.isStuning || c.isFreezing || c.isInjuring;
        if (isAttacking)
        {
            if (c.canAttack && !held)
            {
                c.canAttack = false;
                StartCoroutine(Slash());
            }
            c.curSpeed = 0;
        }
        else if (!held)
        {
            c.curSpeed = c.maxSpeed;
            Transform.Position += new Vector2(Facing * c.curSpeed * c.rateSpeed / 10f * Dt, 0);
        }
        else c.curSpeed = 0;
    }

    public bool EnemyInReach() =>
        sightAttackA != null && sightAttackB != null
        && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy) != null;

    private float Facing => c.isLookingRight ? 1f : -1f;

    /// <summary>One strike: a random strike animation, then the pause before the next.</summary>
    public IEnumerator Slash()
    {
        anim?.SetTrigger(AttackTrigger + World.Random.IntBelow(0, Math.Max(1, kindAttack)));
        yield return Wait.Seconds(curDelayAttackTime * c.gm.playerTroopAttackSpeed);
        c.canAttack = true;
    }

    public void SetAttackSpeed()
    {
        if (IsInvoking(nameof(SetAttackSpeed))) return;
        curDelayAttackTime = c.delayAttackTime;
    }

    /// <summary>The "Up1AttackSpeed" message: a second off the pause for a while (the unit shows the icon).</summary>
    public void Up1AttackSpeed(int time)
    {
        curDelayAttackTime = Math.Max(MinAttackInterval, c.delayAttackTime - 1f);
        Invoke(nameof(SetAttackSpeed), time, SetAttackSpeed);
    }

    /// <summary>Turns to the target now and again every 2 to 4 s, for the soldier's whole life.</summary>
    public void LookAtAttackTarget()
    {
        c.LookAtAttackTarget();
        Invoke(nameof(LookAtAttackTarget), World.Random.FloatBelow(LookMinDelay, LookMaxDelay), LookAtAttackTarget);
    }

    /// <summary>
    /// An enemy blow pushes it back for 0.3 s at the blow's level, its weight not counted; a rooted soldier
    /// stays put but still flinches. A fallen soldier does not get up to flinch.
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

    /// <summary>The "SetDamage" message, sent once the gate has set the soldier's damage: its own shot template carries it.</summary>
    public void SetDamage()
    {
        if (bulletTemplate != null) ShotTemplates.Write(bulletTemplate, c.damage);
    }

    /// <summary>Strike event: the spear flies forward along the facing, slightly up.</summary>
    public void ThrowSpear() => Launch(new Vector2(SpearForce.X * RenderScaleX, SpearForce.Y));

    /// <summary>Strike event: a keg lobbed a random distance ahead.</summary>
    public void ShootBomb() => Launch(new Vector2(World.Random.IntBelow(BombMinForward, BombMaxForward) * RenderScaleX, BombUp));

    /// <summary>Strike event: three lightning waves, at the target and a stride before and behind it.</summary>
    public void LightingOfDragonMage()
    {
        if (!World.Exists(c.attackTarget) || bulletTemplate == null) return;
        var at = c.attackTarget!.Position;
        foreach (var dx in new[] { 0f, -WaveSpread, WaveSpread }) Wave(at + new Vector2(dx, 0));
    }

    private void Wave(Vector2 aim)
    {
        var wave = Shot(bulletTemplate!);
        if (wave.GetComponentInChildren<LightingWaveHead>()?.rg is { } head) head.velocity = (aim - ShootPoint) * WaveSpeedFactor;
    }

    private void Launch(Vector2 force)
    {
        if (bulletTemplate == null) return;
        var shot = Shot(bulletTemplate);
        shot.GetComponent<Rigidbody>()?.AddForce(force);
        World.Destroy(shot, ShotLifetime);
    }

    /// <summary>A copy of the soldier's own shot at the shooting point, carrying the damage its set-up wrote.</summary>
    private GameObject Shot(GameObject template) => Instantiate(template, ShootPoint);

    private float RenderScaleX => c.render?.Transform.LocalScale.X ?? Facing;

    private Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;
}
