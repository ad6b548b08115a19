using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.MainChar;

/// <summary>
/// The real game in battle with Alice alone on the castle, her own attack held back, the wave stopped and
/// the field cleared, so a skill meets only the enemies a test puts down. Her damage is a round 100.
/// </summary>
internal sealed class SkillArena
{
    public const int AliceDamage = 100;
    /// <summary>The aim the tests cast at: twelve units in front of the door.</summary>
    public const float AimX = 0f;

    public SkillArena(params (int Skill, int Level)[] learnt)
    {
        H = AliceFixture.InBattle(g =>
        {
            Array.Fill(g.listIDRangeTroop, 0);
            foreach (var (skill, level) in learnt) g.listUpgradeSkill[skill] = level;
        });
        H.Gm.StopAllCoroutines();
        H.Gm.meleeTroop?.StopAllCoroutines();
        foreach (var enemy in H.Gm.portal.Children.ToList()) H.World.Destroy(enemy);
        HoldBackHerStaff();
        Alice.c.damage = AliceDamage;
        Cm.skillPosX = AimX;
        H.Step();
    }

    /// <summary>Her sensor off and her staff idle, so only her skills touch the enemies.</summary>
    private void HoldBackHerStaff()
    {
        Alice.c.animSeek?.GameObject.SetActive(false);
        Alice.m!.Enabled = false;
        Alice.m.StopAllCoroutines();
        Alice.c.attackTarget = null;
    }

    public GameHarness H { get; }
    public World World => H.World;
    public CharManagerInBattle Cm => H.Gm.charManager!;
    public MainCharSkill Alice => Cm.mainCharSkill!;
    public Vector2 Door => H.Gm.posDoor.Position;
    public double Now => World.Time.Time;

    /// <summary>A walker standing still at x, feet on the ground, with health to spare and no armour.</summary>
    public Character Enemy(float x, Action<Character>? setUp = null)
    {
        var obj = GroundPlacement.Place(World, H.Global.listEnemy[0], new Vector2(x, Door.Y), H.Gm.portal);
        var c = obj.GetComponent<Character>()!;
        c.maxHealth = 100_000;
        c.armor = c.saveArmor = 0;
        c.maxSpeed = 0;
        setUp?.Invoke(c);
        H.Step();
        return c;
    }

    /// <summary>Alice's cast clip releases the skill at this level, as if its group's button carried it.</summary>
    public void Release(int skill, int level)
    {
        H.Global.listUpgradeSkill[skill] = level;
        var button = skill / MainCharSkillCatalogue.SkillsPerGroup;
        Cm.listIDUsingSkill[button] = skill;
        Cm.chosenSkill = button;
        Alice.ActiveSkill();
    }

    public static float Lost(Character c) => c.maxHealth - c.curHealth;

    /// <summary>The health the first hit took, once something hits within the time given; 0 when nothing did.</summary>
    public float FirstHit(Character c, float maxSeconds) => H.RunUntil(() => c.curHealth < c.maxHealth, maxSeconds) ? Lost(c) : 0;

    /// <summary>Copies under the door whose name starts with the template's, each counted once with its birth time and place, over the seconds given.</summary>
    public List<(GameObject Copy, double Born, Vector2 At)> Watch(string template, float seconds, Action? eachFrame = null)
    {
        var seen = new List<(GameObject Copy, double Born, Vector2 At)>();
        var until = Now + seconds;
        while (Now < until)
        {
            foreach (var child in H.Gm.posDoor.Children)
                if (child.Name.StartsWith(template, StringComparison.Ordinal) && seen.All(s => s.Copy != child)) seen.Add((child, Now, child.Position));
            eachFrame?.Invoke();
            H.Step();
        }
        return seen;
    }

    public int Sounds(int clip) => World.Audio.Drain().Count(s => s.Clip == clip);
}
