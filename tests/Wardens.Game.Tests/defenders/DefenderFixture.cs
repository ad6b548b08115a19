using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Defenders;

/// <summary>Skill heroes from the game's own templates on the combat fixture's ground, with a door to measure from.</summary>
public static class DefenderFixture
{
    public const int Tom = 8;
    public const int Chloe = 12;
    public const int Scott = 14;
    public const int Carter = 17;
    public const int Gudin = 18;
    public const int Leah = 21;
    public static readonly int[] Six = [Tom, Scott, Gudin, Leah, Carter, Chloe];
    /// <summary>Where the skill tests stand their hero, and the level that opens every slot.</summary>
    public const float HeroX = -10;
    public const int FullLevel = 6;
    public const float ToughHealth = 100_000;

    /// <summary>A skill hero placed as the squad placement does, its sensor left alone, aimed at the target if one is given.</summary>
    public static DefenderPlayerAttack Defender(this CombatFixture f, int id, float x, int level = 0, Character? target = null)
    {
        if (f.Gm.posDoor == null) f.WithDoor();
        var c = f.Hero(id, x, level, seek: false);
        f.Step();
        var df = c.GetComponent<DefenderPlayerAttack>()!;
        if (target != null) df.c.attackTarget = target.GameObject;
        return df;
    }

    /// <summary>A hero of every slot at the usual place, aimed at the target.</summary>
    public static DefenderPlayerAttack Aimed(this CombatFixture f, int id, Character target, int level = FullLevel) =>
        f.Defender(id, HeroX, level, target);

    /// <summary>An enemy at x that outlasts any blow, unless its health is given; <paramref name="more"/> sets it up further.</summary>
    public static Character Tough(this CombatFixture f, float x, float health = ToughHealth, Action<Character>? more = null) =>
        f.Enemy(x, e =>
        {
            e.maxHealth = health;
            more?.Invoke(e);
        });

    /// <summary>Live copies whose name starts so, with their positions.</summary>
    public static List<Vector2> Positions(this CombatFixture f, string name) => f.Copies(name).Select(o => o.Position).ToList();

    public static Vector2 Velocity(GameObject shot) => shot.GetComponent<Rigidbody>()!.velocity;

    /// <summary>Game times at which the sound played, stepping until the budget is spent.</summary>
    public static List<double> SoundTimes(this CombatFixture f, int sound, float seconds)
    {
        var times = new List<double>();
        f.Sounds();
        var until = f.Units.Now + seconds;
        while (f.Units.Now < until)
        {
            f.Step();
            times.AddRange(f.Sounds().Where(s => s == sound).Select(_ => f.Units.Now));
        }
        return times;
    }
}
