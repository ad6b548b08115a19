using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Mages;

/// <summary>Mage heroes from the game's own templates on the combat fixture's ground, with a castle door to rain from.</summary>
public static class MageFixture
{
    public const int Alice = 0;
    public const int Monica = 3;
    public const int Max = 4;
    public const int Cyrax = 7;
    public const int Emily = 11;
    public const int Melissa = 19;
    public const int Emma = 20;
    public const int EmmaSP = 26;
    public static readonly float DoorX = Layout.Door.X;

    /// <summary>The castle door the rains fall from: the game scene has it at <see cref="DoorX"/> already.</summary>
    public static CombatFixture WithDoor(this CombatFixture f)
    {
        Assert.Equal(DoorX, f.Gm.posDoor.Position.X);
        return f;
    }

    /// <summary>A mage placed as the squad placement does, its staff aimed at the target and its sensor left alone.</summary>
    public static MagePlayerAttack Mage(this CombatFixture f, int id, float x, int level = 0, Character? target = null)
    {
        var c = f.Hero(id, x, level, seek: false);
        f.Step();
        var staff = c.GetComponent<MagePlayerAttack>()!;
        if (target != null) Aim(staff, target);
        return staff;
    }

    public static void Aim(this MagePlayerAttack staff, Character target)
    {
        staff.c.attackTarget = target.GameObject;
        staff.direction = staff.Transform.Position - target.Transform.Position;
    }

    /// <summary>Live copies whose name starts so, in creation order.</summary>
    public static List<GameObject> Copies(this CombatFixture f, string name) =>
        f.World.Roots.SelectMany(r => r.SelfAndDescendants()).Where(o => !o.IsRemoved && o.Name.StartsWith(name, StringComparison.Ordinal)).ToList();

    /// <summary>The damage each hit part of a shot template (and the explosion it leaves) carries.</summary>
    public static IEnumerable<int> Damages(GameObject template)
    {
        var hits = template.GetComponentsInChildren<IShotDamage>(true).ToList();
        foreach (var exploding in template.GetComponentsInChildren<ExplosiveBulletPlayerTrigger>(true))
            hits.AddRange(exploding.explosiveTemplate!.GetComponentsInChildren<IShotDamage>(true));
        return hits.Select(h => (int)h.GetType().GetField("damage")!.GetValue(h)!);
    }
}
