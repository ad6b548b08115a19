using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// A puff of poison at Alice's staff, and eight poison balls fanning out of it in front of and below her.
/// The puff goes with its cloud's time, like any poison cloud, so no cast leaves one behind.
/// </summary>
public sealed class PoisonBall : IMainCharSkillRoutine
{
    public const int Skill = 12;
    public const int CastSound = SoundId.Blast;
    public static readonly Vector2 LaunchOffset = new(2f, 6f);
    public const int Balls = 8;
    /// <summary>Each ball's push, drawn in whole numbers: forwards and downwards.</summary>
    public const int PushForwardFrom = 400;
    public const int PushForwardTo = 1999;
    public const int PushDownFrom = -800;
    public const int PushDownTo = -401;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.poisonBall == null || alice.poisonField == null) return null;
        alice.Sound(CastSound);
        var world = alice.World;
        var launch = world.Instantiate(alice.poisonField, alice.Transform.Position + LaunchOffset, alice.DoorObject);
        world.Destroy(launch, PoisonSkillTemplates.CloudLifetime);
        var first = world.Instantiate(alice.poisonBall, launch.Position, alice.DoorObject);
        first.GetComponent<FireBallPoisonPlayerTrigger>()!.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        Throw(world, first);
        for (var ball = 1; ball < Balls; ball++) Throw(world, world.Instantiate(first, first.Position, alice.DoorObject));
        return null;
    }

    /// <summary>A ball's own push, whatever the ball it was copied from was doing.</summary>
    private static void Throw(World world, GameObject ball)
    {
        world.Destroy(ball, PoisonSkillTemplates.BallLifetime);
        if (ball.GetComponent<Rigidbody>() is not { } body) return;
        body.velocity = Vector2.Zero;
        body.AddForce(new Vector2(world.Random.Int(PushForwardFrom, PushForwardTo), world.Random.Int(PushDownFrom, PushDownTo)));
    }
}
