using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Troops;

namespace Wardens.Game.Content.Templates.Soldiers;

/// <summary>
/// How a soldier moves: standing and walking by its "Speed", one lunge per strike ("Attack0", "Attack1" …)
/// that opens its hit box or calls its shot at the blow, the knock recoil, stun and fall. Every state but
/// a striking one holds the hit boxes shut, so a strike cut short by a knock leaves no box open.
/// </summary>
public static partial class SoldierTemplates
{
    private static AnimatorController Rig(SoldierRow row, string?[] hitBoxes)
    {
        var shut = hitBoxes.OfType<string>().ToArray();
        var rig = new AnimatorController(Character.IdleState)
            .State(Character.IdleState, Clip("Idle", 1.6f, true, shut, (BodyPath, "scale.y", [new(0, 1f), new(0.8f, 1.03f), new(1.6f, 1f)])))
            .State(WalkState, Clip(WalkState, 0.5f, true, shut, (BodyPath, "position.y", [new(0, 0), new(0.25f, 0.08f), new(0.5f, 0)])))
            .State("Stun", Clip("Stun", 1f, true, shut, (BodyPath, "rotation", [new(0, -6f), new(0.5f, 6f), new(1f, -6f)])))
            .State("Injure", Clip("Injure", 0.5f, false, shut, (BodyPath, "rotation", [new(0, 0), new(0.5f, -80f)])));
        for (var k = 0; k < row.Strikes.Length; k++) Strike(rig, k, row.Strikes[k], hitBoxes[k], shut);
        var knock = Clip(MeleePlayerAttack.KnockTrigger, KnockLength, false, shut, (BodyPath, "position.x", [new(0, -0.12f), new(KnockLength, 0)]));
        rig.State(MeleePlayerAttack.KnockTrigger, knock);
        Returns(rig, MeleePlayerAttack.KnockTrigger);
        rig.FromAny("Stun").OnTrigger(Character.StunTrigger);
        rig.From("Stun", Character.IdleState).OnTrigger(Character.CancelStunTrigger);
        rig.FromAny("Injure").OnTrigger(Character.InjureTrigger);
        // Last, so a trigger of the same frame wins over the change of pace.
        rig.From(Character.IdleState, WalkState).When(ConditionKind.Greater, MeleePlayerAttack.SpeedParameter);
        rig.From(WalkState, Character.IdleState).When(ConditionKind.Equals, MeleePlayerAttack.SpeedParameter);
        return rig;
    }

    /// <summary>A lunge: the body leans in and out; at the blow its own box opens for a moment or its shot flies.</summary>
    private static void Strike(AnimatorController rig, int k, SoldierStrike strike, string? hitBox, string[] shut)
    {
        var name = MeleePlayerAttack.AttackTrigger + k;
        var lean = strike is SoldierStrike.ThrowSpear or SoldierStrike.ShootBomb ? 25f : -35f;
        var clip = Clip(name, StrikeLength, false, shut.Where(p => p != hitBox).ToArray(),
            (BodyPath, "rotation", [new(0, 0), new(BlowTime, lean), new(StrikeLength, 0)]),
            (BodyPath, "position.x", [new(0, 0), new(BlowTime, 0.15f), new(StrikeLength, 0)]));
        if (hitBox != null) clip.Add(new Track(hitBox, "enabled", [new(0, 0), new(BlowTime, 1), new(BlowTime + BlowLength, 0)]));
        if (EventOf(strike) is { } shot) clip.On(BlowTime, shot);
        rig.State(name, clip);
        Returns(rig, name);
    }

    private static void Returns(AnimatorController rig, string state) => RigClips.Returns(rig, state);

    /// <summary>A clip that also holds the named hit boxes shut, so only the strikes ever open them.</summary>
    private static AnimationClip Clip(string name, float length, bool loop, string[] shut, params (string Path, string Property, Keyframe[] Keys)[] tracks)
    {
        var clip = RigClips.Clip(name, length, loop, [], tracks);
        foreach (var box in shut) clip.Add(new Track(box, "enabled", [new(0, 0)]));
        return clip;
    }
}
