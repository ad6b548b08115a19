using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>
/// The staff of the mage heroes and of Alice. Woken by the sensor, it aims at the target, picks the
/// casting animation by the slope, lets the animation release the shot and waits the attack interval;
/// at the start of each attack the hero's own operation rolls the skill slot and starts its special.
/// </summary>
public sealed partial class MagePlayerAttack : RangedAttackController
{
    public const string SkillTrigger = "Skill";
    public const string Skill1Trigger = "Skill1";
    public const string Skill2Trigger = "Skill2";
    public const float EffectLifetime = 1f;

    public int rdSkill;
    public string skill = MageHeroes.Alice;
    public GameObject?[] listBulletTemplate = [];
    public GameObject?[] listEffect = [];
    public GameObject? posShoot;
    public Vector2 direction;

    private MageHero hero = null!;

    public override string HeroName => skill;

    protected override GameObject?[] ShotList => listBulletTemplate;

    protected override void Wake()
    {
        base.Wake();
        hero = MageHeroes.For(skill, this);
    }

    public override IEnumerator Shoot()
    {
        c.LookAtAttackTarget();
        direction = Transform.Position - c.attackTarget!.Position;
        Invoke(skill, 0, PickSkill);
        anim?.SetTrigger(MageShotAngle.Trigger(MageShotAngle.Choose(c.isLookingRight, direction.X, direction.Y)));
        yield return Wait.Seconds(c.curAttackTime * c.gm.playerTroopAttackSpeed);
        c.canAttack = true;
    }

    /// <summary>What this hero does differently: its slots and their specials.</summary>
    public MageHero Hero => hero;

    /// <summary>The hero's own operation, run at the start of each attack: the slot and its special.</summary>
    public void PickSkill() => hero.PickSlot();

    /// <summary>The cast flash of the current slot.</summary>
    public void LoadEffect()
    {
        if (Effect(rdSkill) is { } effect) World.Destroy(Instantiate(effect, ShootPoint), EffectLifetime);
    }

    /// <summary>Shows the object at the casting point (Max's charge glow).</summary>
    public void OnEffect() => posShoot?.SetActive(true);

    public void OffEffect() => posShoot?.SetActive(false);

    public Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;

    public GameObject? Entry(int entry) => entry >= 0 && entry < listBulletTemplate.Length ? listBulletTemplate[entry] : null;

    public GameObject? Effect(int entry) => entry >= 0 && entry < listEffect.Length ? listEffect[entry] : null;

    public bool HasTarget => World.Exists(c.attackTarget);
}
