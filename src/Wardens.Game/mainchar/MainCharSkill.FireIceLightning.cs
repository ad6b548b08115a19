using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.MainChar;

/// <summary>The templates of the fire, ice and lightning skills, and what those skills read off the field.</summary>
public sealed partial class MainCharSkill
{
    public GameObject? franticFlame;
    public GameObject? flameMeteorite;
    public GameObject? iceStrike;
    public GameObject? frostbite;
    public GameObject? frozenWall;
    public GameObject? lightningRain;
    public GameObject? spreadLightning;

    /// <summary>The castle door object: what stands in front of the gate hangs under it.</summary>
    public GameObject? DoorObject => gm?.posDoor;

    /// <summary>The live enemies are the portal's children.</summary>
    public GameObject? EnemyGroup => gm?.portal;

    public GameObject? AngelGuard => gm?.angelProtect;

    /// <summary>One shield point back for the castle.</summary>
    public void HealCastle() => gm?.HealCastle();

    /// <summary>
    /// The construction standing on each building site, nearest the castle first. No site can be built on
    /// yet, so none stands.
    /// </summary>
    public IReadOnlyList<GameObject?> Constructions => [];

    public Vector2 Position => Transform.Position;

    /// <summary>Battle end: what her skills still have under way stops, and the angel guard leaves the castle.</summary>
    public void EndSkills()
    {
        StopAllCoroutines();
        AngelGuard?.SetActive(false);
    }

    /// <summary>A random live enemy for a skill that needs one; null when none is left.</summary>
    public GameObject? RandomLiveEnemy()
    {
        if (EnemyGroup is not { } group) return null;
        var live = 0;
        for (var i = 0; i < group.ChildCount; i++) if (IsLive(group.GetChild(i))) live++;
        if (live == 0) return null;
        var pick = World.Random.IntBelow(0, live);
        for (var i = 0; i < group.ChildCount; i++)
            if (IsLive(group.GetChild(i)) && pick-- == 0) return group.GetChild(i);
        return null;
    }

    private static bool IsLive(GameObject enemy) => enemy.GetComponent<Character>() is { isInjuring: false };
}
