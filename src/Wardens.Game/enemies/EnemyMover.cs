using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies;

/// <summary>
/// What walkers and flyers share: the attack area in front of them that stops them at the castle
/// side, the attack routine with its pause, and the knock-back of player hits against their weight.
/// </summary>
public abstract class EnemyMover : ProfileBehaviour, IMiniBossForm, IHitKnock
{
    public const string AttackTrigger = "Attack";
    public const string KnockTrigger = "Knock";
    public const string SpeedParameter = "Speed";
    public const float KnockTime = 0.3f;
    /// <summary>A mini-boss stands this far (world units) left of its first sensor, whatever its random reach was.</summary>
    public const float MiniBossSight = 2f;

    public Character c = null!;
    public Animator? anim;
    public bool isAttacking;
    public GameObject? sightAttackA;
    public GameObject? sightAttackB;
    public uint castle;
    public bool isKnocking;
    public float timeKnock;
    public float lvKnock;
    public float curDelayAttackTime;
    public GameObject? posShoot;
    public GameObject? bulletTemplate;
    public int kindAttack = 1;
    public float rangeAttack;

    protected float Dt => World.Time.DeltaTime;

    /// <summary>Links are taken on creation, so a hit before the first frame already finds the unit.</summary>
    protected override void Wake() => Bind();

    protected override void Start()
    {
        Bind();
        SetAttackSpeed();
    }

    private void Bind()
    {
        c = GetComponent<Character>()!;
        anim = GetComponent<Animator>();
    }

    /// <summary>The pause after each attack follows the enemies' attack-speed coefficient as it is when the unit appears.</summary>
    public void SetAttackSpeed()
    {
        var coefficient = global.gm?.enemyAttackSpeedCoefficient ?? 0f;
        curDelayAttackTime = c.delayAttackTime * (coefficient + 1);
    }

    /// <summary>A push away from the castle for 0.3 s; weight takes off from its strength. Bosses ignore it.</summary>
    public void HitKnock(int level)
    {
        if (c.magicResistance) return;
        if (c.rateSpeed > 0)
        {
            isKnocking = true;
            timeKnock = KnockTime;
            lvKnock = Math.Max(0, level - c.weight);
        }
        if (!c.isStuning) anim?.SetTrigger(KnockTrigger);
    }

    /// <summary>Runs the knock-back if one is on; true while it lasts this frame.</summary>
    protected bool StepKnock()
    {
        if (!isKnocking) return false;
        timeKnock -= Dt;
        Transform.Position += new Vector2(lvKnock * Dt, 0);
        if (timeKnock <= 0) isKnocking = false;
        return true;
    }

    /// <summary>
    /// Stands and strikes while the castle side touches the attack area; true when it does. A stunned or
    /// frozen unit starts no blow, and a fallen one none at all.
    /// </summary>
    protected bool StepAttack()
    {
        isAttacking = TouchesCastle();
        if (!isAttacking) return false;
        if (c.canAttack && !c.isStuning && !c.isFreezing && !c.isInjuring)
        {
            c.canAttack = false;
            StartCoroutine(Attack());
        }
        c.curSpeed = 0;
        return true;
    }

    public bool TouchesCastle() =>
        sightAttackA != null && sightAttackB != null
        && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, castle) != null;

    private IEnumerator Attack()
    {
        anim?.SetTrigger(AttackTrigger + World.Random.Int(0, Math.Max(1, kindAttack) - 1));
        yield return Wait.Seconds(curDelayAttackTime);
        c.canAttack = true;
    }

    /// <summary>Walks towards the castle at its speed, slowed or hastened by its rate.</summary>
    protected void MoveLeft()
    {
        c.curSpeed = c.maxSpeed;
        Transform.Position -= new Vector2(c.curSpeed * c.rateSpeed / 10f * Dt, 0);
    }

    /// <summary>
    /// Nothing carries an enemy back past its portal (a push, a gust, a pull): beyond it no hero sees the
    /// enemy, and the battle could never end.
    /// </summary>
    protected void StayThisSideOfPortal()
    {
        if (Transform.Parent is not { } portal || Transform.Position.X <= portal.Position.X) return;
        Transform.Position = new Vector2(portal.Position.X, Transform.Position.Y);
    }

    /// <summary>Whether the foot point touches the unit's ground layers.</summary>
    protected bool FootOnGround() => World.Physics.OverlapCircle(c.FootPoint, GroundCheck.Radius, c.ground) != null;

    protected void ShowMotion()
    {
        anim?.SetBool(GroundCheck.GroundedParameter, c.isGrounded);
        anim?.SetInteger(SpeedParameter, c.curSpeed);
    }

    /// <summary>A copy of a shot template at the shooting point, or nothing when the unit has none.</summary>
    protected GameObject? Shoot(GameObject? template) =>
        template == null || posShoot == null ? null : World.Instantiate(template, posShoot.Position);

    /// <summary>The mini-boss form: no random reach, a fixed second sensor, and the boss projectile for its kinds.</summary>
    public void FitMiniBoss(int IDEnemy)
    {
        if (GetComponent<RandomSight>() is { } sight) sight.Enabled = false;
        if (sightAttackA != null && sightAttackB != null) sightAttackB.Position = sightAttackA.Position + MiniBossSightOffset;
        FitMiniBossBody(IDEnemy);
    }

    protected abstract Vector2 MiniBossSightOffset { get; }

    protected abstract void FitMiniBossBody(int IDEnemy);
}
