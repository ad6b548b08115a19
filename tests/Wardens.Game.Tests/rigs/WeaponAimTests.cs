using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Tests.Constructions;

namespace Wardens.Game.Tests.Rigs;

/// <summary>The towers whose weapon is a part of their rig turn it to what they shoot at, for the look alone.</summary>
public class WeaponAimTests
{
    private const int BombKind = 2;

    /// <summary>The turn from rest toward a direction, kept within the weapon's reach each way.</summary>
    [Theory]
    [InlineData(90f, 0f, 1f, 0f)]      // straight up: the barrel stays at rest
    [InlineData(90f, 1f, 3f, -18.435f)] // up and to the right: it leans right
    [InlineData(90f, 1f, 0f, -35f)]    // flat to the right: as far as it reaches
    [InlineData(90f, -1f, 0.2f, 35f)]  // behind it: as far as it reaches the other way
    [InlineData(40f, 1f, 1f, 5f)]      // the crossbow at rest points 40° up
    [InlineData(40f, 1f, -0.2f, -35f)] // below its reach
    public void A_weapon_turns_toward_its_target_within_its_reach(float rest, float dx, float dy, float turn)
    {
        var aim = new WeaponAim { rest = rest, maxTurn = 35 };
        Assert.Equal(turn, aim.Turn(new Vector2(dx, dy)), 2);
    }

    /// <summary>
    /// A bomb tower's barrel turns toward the enemy it wakes on (leaning right, the steeper the nearer), kicks down into
    /// the tower on the shot, and comes back to rest once nothing is in its sights.
    /// </summary>
    [Fact]
    public void A_bomb_towers_barrel_turns_to_its_target_kicks_on_the_shot_and_comes_back_to_rest()
    {
        using var f = new ConstructionField();
        f.Build(0, BombKind);
        var tower = f.Part<Character>(0);
        var aim = f.Part<WeaponAim>(0);
        var barrel = aim.weapon!.Transform;
        var enemy = Standing(f.Enemy(tower.Transform.Position.X + 8));
        Assert.True(f.Game.RunUntil(() => tower.attackTarget == enemy.GameObject, 6), "the tower never woke");
        var want = aim.Turn(enemy.GameObject.Position + new Vector2(0, ConstructionRigTable.MortarLift) - barrel.Position);
        Assert.InRange(want, -35f, -10f);
        Assert.True(f.Game.RunUntil(() => MathF.Abs(barrel.LocalRotation - want) < 0.5f, 2), $"the barrel stopped at {barrel.LocalRotation}, not {want}");

        var anim = tower.GetComponent<Animator>()!;
        var release = Content.Templates.Constructions.ConstructionTemplates.ReleaseTime;
        Assert.True(f.Game.RunUntil(() => anim.IsInState(ConstructionAttack.ShootTrigger) && anim.StateTime >= release, 6), "the tower never shot");
        var kick = anim.controller!.States[ConstructionAttack.ShootTrigger].Clip.Tracks.Single(t => t.Path.EndsWith(ConstructionRigTable.Weapon, StringComparison.Ordinal) && t.Property == "scale.y");
        Assert.Equal(ConstructionRigTable.BarrelKick, kick.Evaluate(release), 3);
        Assert.Equal(kick.Evaluate(anim.StateTime), barrel.LocalScale.Y, 3);
        Assert.Equal(want, barrel.LocalRotation, 1);

        f.World.Destroy(enemy.GameObject);
        Assert.True(f.Game.RunUntil(() => MathF.Abs(barrel.LocalRotation) < 0.01f, 2), "the barrel never came back to rest");
    }

    /// <summary>The barrel's turn is the look alone: a tower whose barrel cannot turn fires the same bombs on the same frames.</summary>
    [Fact]
    public void A_turning_barrel_changes_nothing_the_tower_does()
    {
        Assert.Equal(Bombs(turns: false), Bombs(turns: true));
    }

    private static List<string> Bombs(bool turns)
    {
        using var f = new ConstructionField();
        f.Build(0, BombKind);
        var tower = f.Part<Character>(0);
        f.Part<WeaponAim>(0).Enabled = turns;
        Standing(f.Enemy(tower.Transform.Position.X + 8));
        var seen = new HashSet<GameObject>();
        var bombs = new List<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            f.Game.Step();
            foreach (var bomb in f.World.FindComponents<Rigidbody>().Select(r => r.GameObject).Where(o => o.Name == "Bomb(Clone)").ToList().Where(seen.Add))
                bombs.Add($"{frame}: {bomb.Position} {bomb.GetComponent<Rigidbody>()!.velocity}");
        }
        Assert.NotEmpty(bombs);
        return bombs;
    }

    /// <summary>An enemy that neither walks nor falls while the test watches the tower.</summary>
    private static Character Standing(Character enemy)
    {
        enemy.maxSpeed = 0;
        enemy.maxHealth = enemy.curHealth = 1e9f;
        return enemy;
    }
}
