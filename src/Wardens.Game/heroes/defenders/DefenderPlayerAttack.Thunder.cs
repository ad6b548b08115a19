using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Thunder called down on the target's feet, or in front of the gate when there is none: Gorgon's and Silva's alike.</summary>
public sealed partial class DefenderPlayerAttack
{
    public const float ThunderWait = 1.3f;
    public const float ThunderLifetime = 0.6f;
    public const float ThunderSettle = 0.2f;
    /// <summary>With no target, a blow that needs a place comes down just in front of the door.</summary>
    public static readonly Vector2 DoorFallback = new(3, 0);

    /// <summary>The rolled slot's entry strikes 1.3 s after the call; the ground cracks and rumbles 0.2 s later.</summary>
    public IEnumerator ThunderOfGorgon()
    {
        yield return Wait.Seconds(ThunderWait);
        var at = FootOrDoor;
        if (Spawn(rdSkill, at) is { } thunder) World.Destroy(thunder, ThunderLifetime);
        yield return Wait.Seconds(ThunderSettle);
        StrikeGround(at);
        global.Sound(SoundId.Thunder);
    }

    /// <summary>Earth thrown up and the camera shaken where a heavy blow lands.</summary>
    public void StrikeGround(Vector2 at)
    {
        ShotEffects.Debris(global, at);
        ShotEffects.Shake(global);
    }

    /// <summary>The target's foot point, where what bursts from the ground is put; ask only while there is a target.</summary>
    public Vector2 TargetFoot => c.attackTarget!.GetComponent<Character>()?.FootPoint ?? c.attackTarget.Position;

    /// <summary>The target's feet, or the place in front of the door when there is none.</summary>
    public Vector2 FootOrDoor => HasTarget ? TargetFoot : Door + DoorFallback;
}
