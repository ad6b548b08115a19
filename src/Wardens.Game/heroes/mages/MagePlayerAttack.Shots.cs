using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>The release frames of the casting animations and the volleys of the skill animations.</summary>
public sealed partial class MagePlayerAttack
{
    public const float BallSpeed = 30f;
    public const float BoltSpeed = 30f;
    public const float MinAimDistance = 3f;
    public const float BallLifetime = 5f;
    public const float BoltLifetime = 1f;
    public const float RocketLifetime = 8f;
    /// <summary>Slot 0's rocket flies at 6 units a second across, slot 1's at half that.</summary>
    public const float RocketSpeed = 6f;
    public const float RocketSlowdown = 3f;
    public const int StunBoltEntry = 2;
    public const int MiniRocketEntry = 2;
    public const int BarrageRockets = 6;
    public const float BarrageInterval = 0.05f;
    public const int BoltTipChild = 1;

    /// <summary>Max's three stunning bolts fan out forward and down: the two copies first, then the first bolt.</summary>
    public static readonly Vector2[] TripleHitVelocities = [new(50, -50), new(100, -50), new(10, -50)];

    /// <summary>The ordinary ball, entry 0; a target gone by the release frame is not shot at.</summary>
    public void CreateBullet()
    {
        if (HasTarget) Launch(0, BallSpeed, BallLifetime);
    }

    /// <summary>The ball of the rolled slot, released even if the target has just gone.</summary>
    public void CreateBulletOfMage() => Launch(rdSkill, BallSpeed, BallLifetime);

    /// <summary>A bolt of the rolled slot: its tip flies at the aim and the bolt fades after a second.</summary>
    public void CreateLightning()
    {
        if (Spawn(rdSkill) is not { } bolt) return;
        SetVelocity(Tip(bolt), TowardsAim(BoltSpeed));
        World.Destroy(bolt, BoltLifetime);
    }

    /// <summary>A rocket of the rolled slot; slot 1's is the slow one.</summary>
    public void CreateRocket()
    {
        if (!HasTarget) return;
        global.Sound(SoundId.Impact);
        Launch(rdSkill, RocketSpeed - RocketSlowdown * rdSkill, RocketLifetime);
    }

    /// <summary>The strike frame of Max's skill animation: three stunning bolts.</summary>
    public void TripleHitsOfMax()
    {
        if (Spawn(StunBoltEntry) is { } first)
        {
            var bolts = new[] { Instantiate(first, ShootPoint), Instantiate(first, ShootPoint), first };
            for (var i = 0; i < bolts.Length; i++)
            {
                SetVelocity(Tip(bolts[i]), TripleHitVelocities[i]);
                World.Destroy(bolts[i], BoltLifetime);
            }
        }
        rdSkill = 0;
    }

    /// <summary>The volley frame of Cyrax's skill animation: six mini rockets in quick succession.</summary>
    public void RocketBarrageOfCyrax() => StartCoroutine(RocketBarrage());

    private IEnumerator RocketBarrage()
    {
        for (var i = 0; i < BarrageRockets; i++)
        {
            global.Sound(SoundId.Impact);
            if (Spawn(MiniRocketEntry) is { } rocket)
            {
                SetVelocity(rocket, new Vector2(World.Random.IntBelow(5, 50), -20));
                World.Destroy(rocket, BallLifetime);
            }
            yield return Wait.Seconds(BarrageInterval);
        }
        rdSkill = 0;
    }

    /// <summary>A copy of the entry at the casting point, or nothing if the hero has no such entry.</summary>
    public GameObject? Spawn(int entry) => Entry(entry) is { } template ? Instantiate(template, ShootPoint) : null;

    /// <summary>Towards the target as seen at the aim: this speed across for targets 3 units away or more, slower up close.</summary>
    public Vector2 TowardsAim(float speed) => -direction * speed / MathF.Max(MathF.Abs(direction.X), MinAimDistance);

    public static void SetVelocity(GameObject? shot, Vector2 velocity)
    {
        if (shot?.GetComponent<Rigidbody>() is { } body) body.velocity = velocity;
    }

    /// <summary>The moving tip of a bolt, its second child; a bolt without one moves whole.</summary>
    public static GameObject Tip(GameObject bolt) => bolt.ChildCount > BoltTipChild ? bolt.GetChild(BoltTipChild) : bolt;

    private void Launch(int entry, float speed, float lifetime)
    {
        if (Spawn(entry) is not { } shot) return;
        SetVelocity(shot, TowardsAim(speed));
        World.Destroy(shot, lifetime);
    }
}
