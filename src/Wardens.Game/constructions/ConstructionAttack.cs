using System.Collections;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;

namespace Wardens.Game.Constructions;

/// <summary>
/// What the towers and traps share: one attack per interval, the interval taken once from the unit and
/// deaf to attack-speed boosts; the construction owns its shot templates and its damage set-up writes
/// the unit's damage into them, as a hero's does.
/// </summary>
public abstract class ConstructionAttack : ProfileBehaviour, IUp1AttackSpeed, ISetDamage
{
    public const string ShootTrigger = "Shoot";

    public Character c = null!;
    public Animator? anim;
    public float curDelayAttackTime;
    /// <summary>The kind's name: it keys the damage shares of its shots and names its damage wherever damage is told by unit.</summary>
    public string kindName = "";

    private GameObject? noShot;

    /// <summary>The member's shot template, which the damage set-up writes; a trap strikes with its own hit area instead.</summary>
    protected virtual ref GameObject? ShotTemplate => ref noShot;

    protected override void Wake()
    {
        c = GetComponent<Character>()!;
        anim = GetComponent<Animator>();
        if (ShotTemplate is { } shared) ShotTemplate = ShotTemplates.Own(GameObject, shared);
    }

    protected override void Start() => SetAttackSpeed();

    public void SetAttackSpeed() => curDelayAttackTime = c.delayAttackTime;

    /// <summary>Constructions keep their own rhythm whatever boosts the other units.</summary>
    public void Up1AttackSpeed(int time) { }

    /// <summary>The unit's damage as it stands now goes into its own shots.</summary>
    public void SetDamage()
    {
        if (ShotTemplate is { } shot) ShotTemplates.Write(shot, DamageProfiles.Of(kindName, 0, c.damage));
    }

    /// <summary>What the construction has in its sights now, if anything (its weapon turns to it).</summary>
    public virtual GameObject? Sighted => null;

    /// <summary>Whether the unit stands and its last attack's pause is over.</summary>
    protected bool MayAttack => !c.isInjuring && c.canAttack;

    /// <summary>Starts one attack: the animation releases the shot, then the pause.</summary>
    protected void StartAttack()
    {
        c.canAttack = false;
        StartCoroutine(Attack());
    }

    private IEnumerator Attack()
    {
        BeginAttack();
        yield return Wait.Seconds(curDelayAttackTime);
        c.canAttack = true;
    }

    /// <summary>The attack's opening: most members set their "Shoot" trigger.</summary>
    protected virtual void BeginAttack() => anim?.SetTrigger(ShootTrigger);
}
