using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.MainChar;

/// <summary>
/// A battle of the real game where Alice knows the skills given (and no other) and stands alone on the castle with her
/// own shots held back, the wave sends nobody, and the test sets down its own enemies where it likes.
/// </summary>
internal sealed class SkillField
{
    public const int Grunt = 0;
    public const float Sturdy = 100_000;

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
        foreach (var enemy in Gm.portal.Children.ToList()) H.World.Destroy(enemy);
        var alice = Alice;
        alice.GameObject.Find(Character.SeekChild)?.SetActive(false);
        if (alice.GetComponent<Wardens.Game.Heroes.MagePlayerAttack>() is { } staff) staff.Enabled = false;
        alice.attackTarget = null;
        H.Step();
    }

    public GameHarness H { get; }
    public GameManager Gm => H.Gm;
    public CharManagerInBattle Cm => Gm.charManager!;
    public Character Alice => Cm.mainChar!;
    public MainCharSkill Skill => Cm.mainCharSkill!;
    public int D => Alice.damage;
    public float Now => (float)H.World.Time.Time;

    /// <summary>A goblin standing still on the ground line at x, with health to spare unless told otherwise.</summary>
    public Character Foe(float x, bool resists = false, float health = Sturdy)
    {
        var c = GroundPlacement.Place(H.World, H.Global.listEnemy[Grunt], new Vector2(x, Layout.Door.Y), Gm.portal).GetComponent<Character>()!;
        (c.maxHealth, c.curHealth, c.maxSpeed, c.magicResistance) = (health, health, 0, resists);
        H.Step();
        return c;
    }

    public static float Taken(Character c) => c.maxHealth - c.curHealth;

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

    public List<GameObject> Copies(string template) => H.World.Roots.Concat(Gm.posDoor.Children)
        .Where(o => o.Name == template + "(Clone)" && World.Exists(o)).ToList();
}
