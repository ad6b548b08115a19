using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Thunder called down on the target's feet, or in front of the gate when there is none.</summary>
public sealed partial class DefenderPlayerAttack
{
    public const float ThunderWait = 1.3f;
    public const float ThunderLifetime = 0.6f;
    public const float ThunderSettle = 0.2f;
    public static readonly Vector2 ThunderFallback = new(3, 0);

    /// <summary>The rolled slot's entry strikes 1.3 s after the call; the ground cracks and rumbles 0.2 s later.</summary>
    public IEnumerator ThunderOfGorgon()
    {
        yield return Wait.Seconds(ThunderWait);
        var at = HasTarget ? TargetFoot : Door + ThunderFallback;
        if (Spawn(rdSkill, at) is { } thunder) World.Destroy(thunder, ThunderLifetime);
        yield return Wait.Seconds(ThunderSettle);
        ShotEffects.Debris(global, at);
        ShotEffects.Shake(global);
        global.Sound(SoundId.Thunder);
    }

    /// <summary>The target's foot point, where what bursts from the ground is put; ask only while there is a target.</summary>
    public Vector2 TargetFoot => c.attackTarget!.GetComponent<Character>()?.FootPoint ?? c.attackTarget.Position;
}
