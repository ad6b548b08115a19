using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// The bow of the archer heroes. Woken by the sensor, it aims at the target, picks the shooting animation
/// by the angle, lets the animation release the arrow and waits the attack interval; when the target is
/// gone it asks for a new search and rests. What each hero does differently is its own small class.
/// </summary>
public sealed class ArcherPlayerAttack : RangedAttackController
{
    public const string SkillTrigger = "Skill";
    public const float ShotSpeed = 40f;
    public const float MinAimDistance = 4f;
    public const float ShotLifetime = 5f;
    public const float EffectLifetime = 1f;
    public const float RainInterval = 0.05f;
    public const int RainSlot = 3;

    public int rdSkill;
    public string skill = ArcherHeroes.Archer;
    public GameObject?[] bulletTemplate = [];
    public GameObject?[] listEffect = [];
    public GameObject? posShoot;
    public Vector2 direction;

    private ArcherHero hero = null!;

    public override string HeroName => skill;

    protected override GameObject?[] ShotList => bulletTemplate;

    protected override void Wake()
    {
        base.Wake();
        hero = ArcherHeroes.For(skill, this);
    }

    public override IEnumerator Shoot()
    {
        c.LookAtAttackTarget();
        Invoke(skill, 0, PickSkill);
        direction = Transform.Position - c.attackTarget!.Position;
        anim?.SetTrigger(ShotAngle.Trigger(ShotAngle.Choose(c.isLookingRight, direction.X, direction.Y)));
        yield return Wait.Seconds(c.curAttackTime * c.gm.playerTroopAttackSpeed);
        c.canAttack = true;
    }

    /// <summary>The hero's own operation, run at the start of each attack: the skill slot of this shot.</summary>
    public void PickSkill() => hero.PickSlot();

    /// <summary>The release frame of a shooting animation.</summary>
    public void CreateBullet()
    {
        if (Template(rdSkill) is not { } template) return;
        var arrow = Instantiate(template, ShootPoint);
        if (arrow.GetComponent<Rigidbody>() is { } body)
            body.velocity = -direction * ShotSpeed / MathF.Max(MathF.Abs(direction.X), MinAimDistance);
        World.Destroy(arrow, ShotLifetime);
    }

    /// <summary>The volley frame of Bane's skill animation: count − 1 arrows lobbed among the enemies.</summary>
    public void RainArrows(int count) => StartCoroutine(CastRainArrows(count));

    public IEnumerator CastRainArrows(int count)
    {
        var random = World.Random;
        for (var i = 1; i < count; i++)
        {
            global.Sound(SoundId.Volley);
            if (Template(rdSkill) is { } template)
                Instantiate(template, ShootPoint).GetComponent<Rigidbody>()?.AddForce(new Vector2(random.IntBelow(200, 800), random.IntBelow(200, 600)));
            yield return Wait.Seconds(RainInterval);
        }
    }

    /// <summary>The cast flash of the current slot.</summary>
    public void LoadEffect()
    {
        if (rdSkill >= 0 && rdSkill < listEffect.Length && listEffect[rdSkill] is { } effect)
            World.Destroy(Instantiate(effect, ShootPoint), EffectLifetime);
    }

    private Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;

    private GameObject? Template(int slot) => slot >= 0 && slot < bulletTemplate.Length ? bulletTemplate[slot] : null;
}
