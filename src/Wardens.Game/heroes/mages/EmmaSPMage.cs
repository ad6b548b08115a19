/*
 * Starts one of three storms for the slot that Cast has just stored in Staff.rdSkill. Slot 0
 * queues a single delayed shot along the staff's aim, while the other slots trigger a cast
 * animation and run a coroutine on the unit. The drift and the rain place their objects relative
 * to the castle door, not the target, so they need no living enemy.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>EmmaSP's storms: a mini tornado through the line, a tornado drifting to the enemies, and meteor rains of 5 and 10.</summary>
public sealed class EmmaSPMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int DriftEntry = 1;
    public const int MeteorEntry = 2;
    public const float MiniTornadoDelay = 0.3f;
    public const float MiniTornadoLifetime = 4.5f;
    public const float DriftStart = 0.6f;
    public const float DriftBehind = 3f;
    public const float DriftLifetime = 15f;
    public const int DriftGusts = 4;
    public const float GustInterval = 3f;
    public const float RainStart = 1f;
    public const float MeteorInterval = 0.5f;
    public const float MeteorHeight = 18f;
    public const float MeteorLifetime = 5f;
    public static readonly Vector2 MeteorVelocity = new(10, -30);

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0: Later("TornadoThroughEmmaSP", MiniTornadoDelay, TornadoThroughEmmaSP); break;
            case 1:
                CastRight(MagePlayerAttack.SkillTrigger);
                Unit.StartCoroutine(DriftingTornado());
                break;
            default:
                CastRight(MagePlayerAttack.Skill1Trigger);
                Unit.StartCoroutine(MeteorRain(MeteorCount(slot)));
                break;
        }
    }

    /// <summary>5 meteorites at slot 2, 10 at slot 3.</summary>
    public static int MeteorCount(int slot) => 5 * slot - 5;

    /// <summary>The mini tornado is turned so that its path (its up axis) runs from the hero to the aimed point.</summary>
    public void TornadoThroughEmmaSP()
    {
        if (Staff.Spawn(0) is not { } tornado) return;
        var aim = Staff.direction;
        // The aim runs from target to mage, so the up axis must point the opposite way. For a
        // target 10 units to the right, aim is (-10, 0), the angle 180 + 90 = 270, and up at 270
        // degrees points right.
        tornado.Transform.Rotation = MathF.Atan2(aim.Y, aim.X) * 180f / MathF.PI + 90f;
        World.Destroy(tornado, MiniTornadoLifetime);
    }

    /// <summary>Runs on the unit, so a revival stops it.</summary>
    private IEnumerator DriftingTornado()
    {
        yield return Wait.Seconds(DriftStart);
        if (Staff.Entry(DriftEntry) is { } template)
        {
            var tornado = World.Instantiate(template, new Vector2(Unit.Transform.Position.X - DriftBehind, Door.Y));
            MagePlayerAttack.SetVelocity(tornado, new Vector2(World.Random.FloatBelow(2, 4), 0));
            World.Destroy(tornado, DriftLifetime);
        }
        Profile.Sound(SoundId.Gust);
        // Reset even when no tornado was made, so the slot does not outlast this cast.
        Staff.rdSkill = 0;
        // With the first gust at 0.6 s, these sound at 3.6, 6.6, 9.6 and 12.6 s, all before the
        // tornado goes at 15.6 s.
        for (var i = 0; i < DriftGusts; i++)
        {
            yield return Wait.Seconds(GustInterval);
            Profile.Sound(SoundId.Gust);
        }
    }

    private IEnumerator MeteorRain(int count)
    {
        yield return Wait.Seconds(RainStart);
        Staff.LoadEffect();
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(MeteorInterval);
            if (Staff.Entry(MeteorEntry) is not { } template) continue;
            var r = World.Random.FloatBelow(-6, 20);
            // Meteors further right start higher: r = -6 gives height 16 and r = 20 about 24.7.
            // Falling 3 units for each unit across, they cross door level at about -0.7 and 28.2
            // from the door if nothing alters their velocity.
            var meteor = World.Instantiate(template, new Vector2(Door.X + r, Door.Y + MeteorHeight + r / 3));
            MagePlayerAttack.SetVelocity(meteor, MeteorVelocity);
            World.Destroy(meteor, MeteorLifetime);
        }
    }
}
