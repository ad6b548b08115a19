using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies;

/// <summary>
/// The flyer: it keeps above its foot point's height, flies to the castle and attacks there with its
/// claws, a light beam or a shot aimed at the squad. It never falls.
/// </summary>
public sealed class FlyingEnemy : EnemyMover
{
    public const float RiseSpeed = 6f;
    public const float MaxHeightOffset = 4f;
    public const float BeamLifetime = 1f;
    public const float AimedShotSpeed = 2f;
    /// <summary>How far under the ground a foot point is still found (the ground's own depth is shallow).</summary>
    public const float BuriedReach = 8f;

    protected override Vector2 MiniBossSightOffset => new(-MiniBossSight, 1f);

    /// <summary>Ordinary flyers spread over their own heights; bosses keep theirs.</summary>
    protected override void Start()
    {
        base.Start();
        if (!c.magicResistance) Transform.Position += new Vector2(0, World.Random.Float(-MaxHeightOffset, MaxHeightOffset));
    }

    protected override void Update()
    {
        if (c == null) return;
        // Blown high over the walls it would fly on for ever where nothing reaches it; it is lost like a walker off the ground.
        if (!c.isInjuring && Layout.FlownOff(Transform.Position)) c.Injure();
        if (c.isInjuring) c.curSpeed = 0;
        else if (!StepKnock() && !StepAttack() && !c.isStuning && !c.isFreezing) Fly();
        StayThisSideOfPortal();
        ShowMotion();
    }

    private void Fly()
    {
        c.isGrounded = FootOnGround() || FootUnderGround();
        if (c.isGrounded) Transform.Position += new Vector2(0, RiseSpeed * Dt);
        MoveLeft();
    }

    /// <summary>
    /// A foot point pushed deeper than the ground's collider reaches still counts as touching it, so a flyer
    /// sent low by its random height climbs back instead of flying on under the field.
    /// </summary>
    private bool FootUnderGround()
    {
        var foot = c.FootPoint;
        return World.Physics.OverlapArea(foot, foot + new Vector2(0, BuriedReach), c.ground) != null;
    }

    /// <summary>A beam from the flyer down on what stands beneath it, gone after a second.</summary>
    public void LightBeam()
    {
        global.Sound(SoundId.LightAppears);
        if (Shoot(bulletTemplate) is { } beam) World.Destroy(beam, BeamLifetime);
    }

    /// <summary>
    /// A fast shot at a random member of the squad (Alice when the squad is empty), who becomes its target.
    /// With nobody to aim at the flyer holds its fire and goes on with its claws.
    /// </summary>
    public void CreatBulletToMainChar()
    {
        var target = SquadTarget.Pick(global);
        c.attackTarget = target;
        if (target == null || posShoot == null) return;
        var from = posShoot.Position;
        if (Shoot(bulletTemplate)?.GetComponent<Rigidbody>() is { } body) body.velocity = (SquadTarget.AimPoint(target) - from) * AimedShotSpeed;
    }

    /// <summary>The foot point climbs by half its drop, so the bigger flyer keeps flying at a sensible height.</summary>
    protected override void FitMiniBossBody(int IDEnemy)
    {
        if (c.groundCheck is not { } foot) return;
        foot.Position += new Vector2(0, (Transform.Position.Y - foot.Position.Y) / 2);
    }
}
