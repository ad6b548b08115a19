using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// The attack controller of the skill heroes. Woken by the sensor, it turns to the target, plays "Shoot"
/// and waits the attack interval; the animation's release frame hands the blow to the hero, who rolls its
/// skill slot and throws, calls or schedules what that slot does. What each hero does is its own class.
/// </summary>
public sealed partial class DefenderPlayerAttack : RangedAttackController
{
    public const string ShootTrigger = "Shoot";
    public const string SkillTrigger = "Skill";
    public const float EffectLifetime = 1f;

    public int rdSkill;
    public string skill = "";
    public GameObject?[] listBulletTemplate = [];
    public GameObject?[] listEffect = [];
    public GameObject? posShoot;
    public Vector2 direction;
    public bool setRangeGroup;
    public List<Character> listTeammates = [];
    public int totalTeammates;

    private DefenderHero hero = null!;

    public override string HeroName => skill;

    protected override GameObject?[] ShotList => listBulletTemplate;

    /// <summary>What this hero does with each slot.</summary>
    public DefenderHero Hero => hero;

    protected override void Wake()
    {
        base.Wake();
        hero = DefenderHeroes.For(skill, this);
    }

    /// <summary>One attack interval, counted from the trigger; a stun meanwhile does not stop it.</summary>
    public override IEnumerator Shoot()
    {
        c.LookAtAttackTarget();
        anim?.SetTrigger(ShootTrigger);
        yield return Wait.Seconds(c.curAttackTime * c.gm.playerTroopAttackSpeed);
        c.canAttack = true;
    }

    /// <summary>The release frame of "Shoot": the hero's own operation, even if the target has gone meanwhile.</summary>
    public void Release() => hero.Dispatch();

    /// <summary>The release frame of a skill clip that throws its own shot (a big dart, a big card).</summary>
    public void SkillRelease() => hero.SkillRelease();

    /// <summary>
    /// Each "SetDamage" leaves a companion on the unit that writes the damage as it is on the next frame
    /// into the hero's own templates, by the skill heroes' damage profiles.
    /// </summary>
    public override void SetDamage()
    {
        var writer = GameObject.AddComponent(new SetDamageDefender { df = this, c = c });
        writer.Invoke(SetDamagePrefix + skill, 0, writer.Write);
    }

    /// <summary>The cast flash of the rolled slot, gone after a second.</summary>
    public void LoadEffect()
    {
        if (rdSkill >= 0 && rdSkill < listEffect.Length && listEffect[rdSkill] is { } effect)
            World.Destroy(Instantiate(effect, ShootPoint), EffectLifetime);
    }

    /// <summary>
    /// The squad's units standing now, in their order, read afresh whenever a skill asks: a unit removed
    /// or down since the last skill is no longer a teammate, and one placed since is.
    /// </summary>
    public void SetRangeGroup()
    {
        listTeammates.Clear();
        foreach (var unit in c.gm.rangeGroup.Children)
            if (World.Exists(unit) && unit.GetComponent<Character>() is { isInjuring: false } mate) listTeammates.Add(mate);
        totalTeammates = listTeammates.Count;
        setRangeGroup = true;
    }

    public void SoundChar(int i, float time) => StartCoroutine(CastSound(i, time));

    private IEnumerator CastSound(int i, float time)
    {
        yield return Wait.Seconds(time);
        global.Sound(i);
    }

    public Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;

    public bool HasTarget => World.Exists(c.attackTarget);

    /// <summary>The castle door point, the reference of heights and of places in front of the castle.</summary>
    public Vector2 Door => c.gm.posDoor.Position;
}
