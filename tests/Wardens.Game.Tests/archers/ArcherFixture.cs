using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Archers;

/// <summary>Archer heroes from the game's own templates, standing on the fixture's ground.</summary>
public static class ArcherFixture
{
    /// <summary>A hero of the given ID and level placed at x as the squad placement does: star, damage message, search.</summary>
    public static Character Hero(this CombatFixture f, int id, float x, int level = 0, bool seek = true)
    {
        var template = f.Global.listCharacter[id];
        var unit = f.World.Instantiate(template, new Vector2(x, CombatFixture.GroundTop));
        var c = unit.GetComponent<Character>()!;
        c.star = level / 2;
        unit.Send<ISetDamage>(s => s.SetDamage());
        if (seek) c.LoadRangeSeek();
        f.Step();
        return c;
    }

    public static ArcherPlayerAttack Bow(this Character c) => c.GetComponent<ArcherPlayerAttack>()!;

    /// <summary>The damage the hero's own arrow template of each slot carries.</summary>
    public static int[] SlotDamages(this ArcherPlayerAttack bow) => bow.bulletTemplate.Select(t => MageFixture.Damages(t!).Single()).ToArray();
}
