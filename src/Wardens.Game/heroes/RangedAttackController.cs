using System.Collections;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// What the bow and the staff share: while the target lives and the unit is free and ready, one shot a
/// turn; once the target is gone the unit looks for another and the controller rests until it is found.
/// The hero owns its shot templates, and its damage set-up writes its damage into them.
/// </summary>
public abstract class RangedAttackController : ProfileBehaviour, ISetDamage, IHitKnock
{
    public const string KnockTrigger = "Knock";
    public const string SetDamagePrefix = "SetDamage";

    public Character c = null!;
    public Animator? anim;

    /// <summary>The hero's name, which names its own operations and picks its damage profile.</summary>
    public abstract string HeroName { get; }

    /// <summary>The shot templates the damage set-up writes, one per entry.</summary>
    protected abstract GameObject?[] ShotList { get; }

    /// <summary>Links are taken on creation, so the damage set-up can run before the controller first wakes.</summary>
    protected override void Wake()
    {
        c = GetComponent<Character>()!;
        anim = GetComponent<Animator>();
        ShotTemplates.Own(GameObject, ShotList);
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

    /// <summary>
    /// The "SetDamage" message: on the next frame the hero's set-up ("SetDamage" + its name) writes the
    /// unit's damage as it is then into the hero's own templates, so every later shot carries it.
    /// </summary>
    public virtual void SetDamage() =>
        Invoke(SetDamagePrefix + HeroName, 0, () => ShotTemplates.Write(ShotList, HeroName, c.damage));

    /// <summary>Enemy blows make the hero flinch, unless it is stunned or down; the level does not matter.</summary>
    public void HitKnock(int level)
    {
        if (!c.isStuning && !c.isInjuring) anim?.SetTrigger(KnockTrigger);
    }
}
