using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.MainChar.Skills;
using Wardens.Game.Profile;

namespace Wardens.Game.MainChar;

/// <summary>
/// Alice's spell-casting, on her unit: her cast clips call it at the release frame (the skill of the
/// button being cast goes off) and at their end (the next cast may start). It also holds the
/// skills' templates.
/// </summary>
public sealed partial class MainCharSkill : ProfileBehaviour
{
    public CharManagerInBattle? cm;
    public Character c = null!;
    public MagePlayerAttack? m;
    public GameObject? posShoot;
    public GameObject? fireWall;
    public float posUseSkillSaved;

    private GameManager? gm;

    /// <summary>Links are taken on creation; she makes herself known to the battle manager as soon as she stands.</summary>
    protected override void Wake()
    {
        c = GetComponent<Character>()!;
        m = GetComponent<MagePlayerAttack>();
        gm = World.Services.Find<GameManager>();
        cm = gm?.charManager;
        cm?.AttachMainChar(this);
    }

    /// <summary>The release frame of a cast clip: the skill carried by the button being cast.</summary>
    public void ActiveSkill()
    {
        if (cm == null || global == null) return;
        var id = cm.CarriedSkill(cm.chosenSkill);
        if (MainCharSkillRoutines.For(id) is not { } routine) return;
        // Whatever the skill makes or strikes, now and in its later steps, counts for the skill.
        var skill = DamageSource.AliceSkill(MainCharSkillCatalogue.Of(id).Name);
        IEnumerator? steps;
        using (DamageSource.ActingAs(GameObject, skill)) steps = routine.Release(this, global.listUpgradeSkill[id]);
        if (steps != null) StartCoroutine(DamageSource.ActingAs(GameObject, skill, steps));
    }

    /// <summary>The end of a cast clip.</summary>
    public void FinishSkill() => cm?.EndCast();

    public void Sound(int id) => global?.Sound(id);

    /// <summary>Alice's damage, the D every skill's level value is worked from.</summary>
    public int Damage => c.damage;

    public Vector2 Door => gm?.posDoor.Position ?? Vector2.Zero;

    /// <summary>
    /// A skill's field that leaves from behind the door and sweeps the ground in front of the castle for its
    /// lifetime, hitting with the skill's damage at its level.
    /// </summary>
    public void Sweep(GameObject template, int skill, int level, float behindDoor, float speed, float lifetime, GameObject? parent = null)
    {
        var field = World.Instantiate(template, new Vector2(Door.X - behindDoor, Door.Y), parent);
        if (field.GetComponent<Rigidbody>() is { } body) body.velocity = new Vector2(speed, 0);
        if (field.GetComponent<PlayerExplosion>() is { } hit) hit.damage = MainCharSkillLevels.DamageAt(skill, level, Damage);
        World.Destroy(field, lifetime);
    }

    public Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;

    /// <summary>The aim the player confirmed last.</summary>
    public float SkillPosX => cm?.skillPosX ?? Transform.Position.X;
}
