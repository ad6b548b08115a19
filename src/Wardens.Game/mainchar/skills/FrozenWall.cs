using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// A wall of ice rises just in front of the outermost construction and catches the enemies' shots for
/// its lifetime, then melts away.
/// </summary>
public sealed class FrozenWall : IMainCharSkillRoutine
{
    public const int Skill = 5;
    public const int CastSound = SoundId.Freeze;
    /// <summary>With no construction standing, the wall rises on the first building site.</summary>
    public const float BeforeDoor = ConstructionTable.SiteSpacing;
    public const float Sunk = 3f;
    public const string OffTrigger = "Off";
    public const float MeltTime = 1f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => alice.frozenWall == null ? null : Stand(alice, level);

    private static IEnumerator Stand(MainCharSkill alice, int level)
    {
        alice.Sound(CastSound);
        var door = alice.Door;
        var at = new Vector2(alice.FrontOfConstructionsX, door.Y - Sunk);
        var wall = alice.World.Instantiate(alice.frozenWall!, at, alice.DoorObject);
        yield return Wait.Seconds(MainCharSkillLevels.WholeAt(Skill, level));
        if (!World.Exists(wall)) yield break;
        wall.GetComponent<Animator>()?.SetTrigger(OffTrigger);
        alice.World.Destroy(wall, MeltTime);
    }
}
