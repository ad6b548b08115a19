using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.MainChar;

/// <summary>
/// A battle of the real game where Alice knows the skills given (and no other) and stands alone on the castle with her
/// own attack held back, the wave sends nobody, and the test sets down its own enemies where it likes.
/// </summary>
internal sealed class SkillField
{
    public const int Grunt = 0;
    public const float Sturdy = 100_000;
    /// <summary>The round damage <see cref="AtRoundDamage"/> gives her, so level values read as plain numbers.</summary>
    public const int RoundDamage = 100;
    /// <summary>The aim a released skill falls at: twelve units in front of the door.</summary>
    public const float AimX = 0f;

    public SkillField(params (int Skill, int Level)[] skills)
    {
        H = AliceFixture.InBattle(g =>
        {
            Array.Fill(g.listIDRangeTroop, 0);
            Array.Fill(g.listUpgradeSkill, 0);
            foreach (var (skill, level) in skills) g.listUpgradeSkill[skill] = level;
        });
        // The wave routine runs on the game manager: stopping it keeps the field to the test's own enemies.
        Gm.StopAllCoroutines();
        Gm.meleeTroop?.StopAllCoroutines();
        foreach (var enemy in Gm.portal.Children.ToList()) World.Destroy(enemy);
        HoldBackHerStaff();
        Cm.skillPosX = AimX;
        H.Step();
    }

    /// <summary>The field with Alice's damage set to <see cref="RoundDamage"/>.</summary>
    public static SkillField AtRoundDamage(params (int Skill, int Level)[] skills)
    {
        var f = new SkillField(skills);
        f.Alice.damage = RoundDamage;
        return f;
    }

    /// <summary>Her sensor off and her staff idle, so only her skills touch the enemies.</summary>
    private void HoldBackHerStaff()
    {
        Alice.GameObject.Find(Character.SeekChild)?.SetActive(false);
        if (Skill.m is { } staff)
        {
            staff.Enabled = false;
            staff.StopAllCoroutines();
        }
        Alice.attackTarget = null;
    }

    public GameHarness H { get; }
    public World World => H.World;
    public GameManager Gm => H.Gm;
    public CharManagerInBattle Cm => Gm.charManager!;
    public Character Alice => Cm.mainChar!;
    public MainCharSkill Skill => Cm.mainCharSkill!;
    public int D => Alice.damage;
    public Vector2 Door => Gm.posDoor.Position;
    public float Now => (float)World.Time.Time;

    /// <summary>A goblin standing still on the ground line at x, with no armour and health to spare unless told otherwise.</summary>
    public Character Foe(float x, bool resists = false, float health = Sturdy)
    {
        var c = GroundPlacement.Place(World, H.Global.listEnemy[Grunt], new Vector2(x, Door.Y), Gm.portal).GetComponent<Character>()!;
        (c.maxHealth, c.curHealth, c.maxSpeed, c.magicResistance) = (health, health, 0, resists);
        c.armor = c.saveArmor = 0;
        H.Step();
        return c;
    }

    public static float Taken(Character c) => c.maxHealth - c.curHealth;

    /// <summary>The health the first hit took, once something hits within the time given; 0 when nothing did.</summary>
    public float FirstHit(Character c, float maxSeconds) => H.RunUntil(() => c.curHealth < c.maxHealth, maxSeconds) ? Taken(c) : 0;

    /// <summary>Presses the button carrying the skill and, for an aimed one, drops the marker at x.</summary>
    public void Cast(int skill, float aimX = 0)
    {
        var button = skill / MainCharSkillCatalogue.SkillsPerGroup;
        Assert.True(H.RunUntil(() => Cm.CanCast(button), 60), $"skill {skill} never became castable");
        Assert.Equal(skill, Cm.listIDUsingSkill[button]);
        Cm.ButtonUseSkill(button);
        if (Cm.aiming)
        {
            Cm.MoveAim(aimX);
            Cm.FinishSkill();
        }
    }

    /// <summary>Casts and runs on until Alice's clip has released the skill.</summary>
    public void CastAndRelease(int skill, float aimX = 0)
    {
        Cast(skill, aimX);
        Assert.True(H.RunUntil(() => Cm.canUseSkill, 3), "the cast never ended");
    }

    /// <summary>Alice's cast clip releases the skill at this level, as if its group's button carried it.</summary>
    public void Release(int skill, int level)
    {
        H.Global.listUpgradeSkill[skill] = level;
        var button = skill / MainCharSkillCatalogue.SkillsPerGroup;
        Cm.listIDUsingSkill[button] = skill;
        Cm.chosenSkill = button;
        Skill.ActiveSkill();
    }

    public List<GameObject> Copies(string template) => World.Roots.Concat(Gm.posDoor.Children)
        .Where(o => o.Name == template + "(Clone)" && World.Exists(o)).ToList();

    /// <summary>Copies under the door whose name starts with the template's, each counted once with its birth time and place, over the seconds given.</summary>
    public List<(GameObject Copy, double Born, Vector2 At)> Watch(string template, float seconds, Action? eachFrame = null)
    {
        var seen = new List<(GameObject Copy, double Born, Vector2 At)>();
        var until = World.Time.Time + seconds;
        while (World.Time.Time < until)
        {
            foreach (var child in Gm.posDoor.Children)
                if (child.Name.StartsWith(template, StringComparison.Ordinal) && seen.All(s => s.Copy != child)) seen.Add((child, World.Time.Time, child.Position));
            eachFrame?.Invoke();
            H.Step();
        }
        return seen;
    }

    public int Sounds(int clip) => World.Audio.Drain().Count(s => s.Clip == clip);
}
