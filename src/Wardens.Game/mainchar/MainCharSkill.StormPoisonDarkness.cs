using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.MainChar;

/// <summary>The templates of the storm, poison and darkness skills, and what those skills ask of the field.</summary>
public sealed partial class MainCharSkill
{
    public GameObject? fastStorm;
    public GameObject? aerialTornado;
    public GameObject? golemMeteorite;
    public GameObject? poisonBall;
    public GameObject? poisonField;
    public GameObject? skullTemplate;
    public GameObject? trail;
    public GameObject? blackTrail;
    public GameObject? banish;
    public GameObject? blackhole;
    public GameObject? vacuum;

    /// <summary>What the skills put on the field hangs under the door, so the battle's end clears whatever is left.</summary>
    public GameObject? DoorObject => gm?.posDoor;

    /// <summary>The enemy group: its children are the enemies on the field, fallen ones until they are removed.</summary>
    public GameObject? EnemyGroup => gm?.portal;

    /// <summary>How many enemies are on the field and still standing.</summary>
    public int LiveEnemyCount()
    {
        if (EnemyGroup is not { } group) return 0;
        var count = 0;
        for (var i = 0; i < group.ChildCount; i++)
            if (IsLive(group.GetChild(i))) count++;
        return count;
    }

    /// <summary>
    /// One standing enemy at random, each as likely, whichever child of the group it is (a lone enemy is
    /// picked too); none when the field is empty.
    /// </summary>
    public Character? PickLiveEnemy()
    {
        var count = LiveEnemyCount();
        if (count == 0) return null;
        var k = World.Random.IntBelow(0, count);
        var group = EnemyGroup!;
        for (var i = 0; i < group.ChildCount; i++)
        {
            var enemy = group.GetChild(i);
            if (!IsLive(enemy)) continue;
            if (k-- == 0) return enemy.GetComponent<Character>();
        }
        return null;
    }

    private static bool IsLive(GameObject obj) => !obj.IsRemoved && obj.GetComponent<Character>() is { isInjuring: false };
}
