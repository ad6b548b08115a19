/*
 * Builds the animator controller that Unit gives each enemy: Controller adds the states and wires
 * the triggers between them, while the helpers make the clips. A clip takes the rest pose of
 * RestTracks, lays its own keyframes over it and calls component methods by name at set times, so
 * the timing of blows and shots is decided here and their effect in the components. Tracks address
 * children by the names the unit's builders use (Render, HitArea plus index, Shield), so both
 * sides must change together. Front is negative x, as units are drawn facing left.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Enemies;

namespace Wardens.Game.Content.Templates.Enemies;

/// <summary>
/// The enemies' animator: idle breathing, a walk or flap, one clip per attack with its blow, knock recoil,
/// stun wobble, the fall, and the shoot, shield and dive clips of the add-ons. Clips move the picture; the
/// blow switches the attack's hit area on for a moment or calls the launch of its projectile.
/// </summary>
public static partial class EnemyTemplates
{
    public const string IdleState = Character.IdleState;
    public const string WalkState = "Walk";
    public const string KnockState = "Knock";
    public const string StunState = "Stun";
    public const string InjureState = "Injure";
    public const string DefenseState = "Defense";
    public const string ShootState = EnemyRange.ShootState;
    public const string MoveState = "Move";

    public const float AttackLength = 0.7f;
    /// <summary>
    /// The lunge and the swing peak at this same moment, so picture and hit land together. With
    /// BlowLength the hit area is on from 0.42 to 0.54, inside the 0.7 of the clip.
    /// </summary>
    public const float BlowTime = 0.42f;
    public const float BlowLength = 0.12f;
    public const float ShootLength = 0.8f;
    public const float ShootRelease = 0.5f;
    public const float KnockLength = 0.3f;
    /// <summary>
    /// Applies to walkers; the flyers' fall has its own length of 0.5.
    /// </summary>
    public const float InjureLength = 1.2f;
    public const float MoveLength = 1.4f;
    /// <summary>
    /// Falls between 0.4 and 0.6, while the Move clip holds the picture at its lowest; change it
    /// together with those keys. LandTime lies in the rise that follows, from 0.6 to 0.9.
    /// </summary>
    public const float BlinkTime = 0.5f;
    public const float LandTime = 0.75f;

    /// <summary>
    /// One string serves as state, clip and trigger name, so the code that sets the trigger must
    /// use the same index into row.Attacks.
    /// </summary>
    public static string AttackState(int k) => EnemyMover.AttackTrigger + k;

    private static AnimatorController Controller(EnemyRow row)
    {
        var rig = new AnimatorController(IdleState);
        var rest = RestTracks(row);
        rig.State(IdleState, Clip("Idle", 1.2f, true, rest, (RenderChild, "scale.y", [new(0, 1f), new(0.6f, 1.03f), new(1.2f, 1f)])));
        rig.State(WalkState, Walk(row, rest));
        rig.State(KnockState, Clip("Knock", KnockLength, false, rest,
            (RenderChild, "rotation", [new(0, 0), new(0.1f, -12f), new(KnockLength, 0)]),
            (RenderChild, "position.x", [new(0, 0), new(0.1f, 0.1f * row.Height), new(KnockLength, 0)])));
        rig.State(StunState, Clip("Stun", 0.8f, true, rest, (RenderChild, "rotation", [new(0, -6f), new(0.4f, 6f), new(0.8f, -6f)])));
        rig.State(InjureState, Fall(row, rest));
        // Injure, Stun and, for shield bearers, Defense can cut into any state, attacks included.
        // No AfterClip exit is wired from Injure, so the fall does not run back into Idle by
        // itself.
        rig.FromAny(InjureState).OnTrigger(Character.InjureTrigger);
        rig.FromAny(StunState).OnTrigger(Character.StunTrigger);
        rig.From(StunState, IdleState).OnTrigger(Character.CancelStunTrigger);
        // States an attack may start from. Attack states are never put in, so neither another
        // attack nor a knock is wired out of a running one: it plays to its end unless a from-any
        // transition cuts it short.
        var ready = new List<string> { IdleState, WalkState, KnockState };
        // Must run before the loop below, because it adds Shoot to the list the loop reads.
        AddOnStates(rig, row, rest, ready);
        for (var k = 0; k < row.Attacks.Length; k++)
        {
            rig.State(AttackState(k), Attack(row, k));
            foreach (var from in ready) rig.From(from, AttackState(k)).OnTrigger(AttackState(k));
            rig.From(AttackState(k), IdleState).AfterClip();
        }
        // Knock is left out as a source, so a second knock does not restart the clip. A shooter's
        // list holds Shoot by now, so a knock does break off a shot.
        foreach (var from in ready.Where(s => s != KnockState)) rig.From(from, KnockState).OnTrigger(EnemyMover.KnockTrigger);
        rig.From(KnockState, IdleState).AfterClip();
        // The two tests split whole numbers cleanly: 0 rests, 1 or more walks. A speed strictly
        // between 0 and 1 would meet both and swap the states back and forth.
        rig.From(IdleState, WalkState).When(ConditionKind.Greater, EnemyMover.SpeedParameter, 0);
        rig.From(WalkState, IdleState).When(ConditionKind.Less, EnemyMover.SpeedParameter, 1);
        return rig;
    }

    /// <summary>
    /// Tests the same row flags as AddOns, so a unit gets these states together with the components
    /// that trigger them.
    /// </summary>
    private static void AddOnStates(AnimatorController rig, EnemyRow row, List<Track> rest, List<string> ready)
    {
        if (row.HasShield)
        {
            // Needs rest tracks of its own with the shield up. The other clips hold the shield
            // down, so leaving this state by any route, a stun included, lowers it.
            rig.State(DefenseState, Clip("Defense", 0.8f, true, RestTracks(row, shieldUp: true),
                (RenderChild, "scale.x", [new(0, 0.95f), new(0.4f, 1f), new(0.8f, 0.95f)])));
            rig.FromAny(DefenseState).OnTrigger(EnemyShieldActive.DefenseTrigger);
            rig.From(DefenseState, IdleState).OnTrigger(EnemyShieldActive.CancelDefenseTrigger);
        }
        if (row.Shoots)
        {
            // Swells to 1.08 by 0.4, a tenth before the release launches the projectile and plays
            // its sound.
            rig.State(ShootState, Clip("Shoot", ShootLength, false, rest,
                (RenderChild, "scale", [new(0, 1f), new(ShootRelease - 0.1f, 1.08f), new(ShootLength, 1f)]))
                .On(ShootRelease, ShootOperation(row.RangeShot))
                .On(ShootRelease, nameof(Character.Sound), row.RangeShot == EnemyShot.SureBolt ? SoundId.Shot : SoundId.Spell));
            foreach (var from in ready) rig.From(from, ShootState).OnTrigger(EnemyRange.ShootTrigger);
            rig.From(ShootState, IdleState).AfterClip();
        }
        if (row.Burrows)
        {
            rig.State(MoveState, Clip("Move", MoveLength, false, rest,
                (RenderChild, "position.y", [new(0, 0), new(0.4f, -0.8f * row.Height), new(0.6f, -0.8f * row.Height), new(0.9f, 0)]))
                .On(BlinkTime, nameof(BossWormMove.Blink))
                .On(LandTime, nameof(BossWormMove.Shaking), 0));
            // Wired from Idle and Walk alone, so a dive cannot break off an attack, a shot or a
            // knock.
            rig.From(IdleState, MoveState).OnTrigger(BossWormMove.MoveTrigger);
            rig.From(WalkState, MoveState).OnTrigger(BossWormMove.MoveTrigger);
            rig.From(MoveState, IdleState).AfterClip();
        }
        // Added only after the loop above has used the list, so Shoot gets no transition to
        // itself.
        if (row.Shoots) ready.Add(ShootState);
    }

    private static string ShootOperation(EnemyShot shot) => shot switch
    {
        EnemyShot.HomingFireball => nameof(EnemyRange.CreatBulletExplosiveToRangeChar),
        EnemyShot.WormSpit => nameof(EnemyRange.CreateBulletOfWorm),
        _ => nameof(EnemyRange.CreatBulletToRangeChar),
    };

    /// <summary>Walkers bob and sway; flyers flap up and down around their centre.</summary>
    private static AnimationClip Walk(EnemyRow row, List<Track> rest) => row.Flies
        ? Clip("Fly", 0.4f, true, rest, (RenderChild, "position.y", [new(0, 0), new(0.2f, 0.12f * row.Height), new(0.4f, 0)]),
            (RenderChild, "scale.y", [new(0, 1f), new(0.2f, 0.92f), new(0.4f, 1f)]))
        : Clip("Walk", 0.6f, true, rest, (RenderChild, "position.y", [new(0, 0), new(0.3f, 0.05f * row.Height), new(0.6f, 0)]),
            (RenderChild, "rotation", [new(0, 4f), new(0.3f, -4f), new(0.6f, 4f)]));

    /// <summary>Walkers topple back and fade on the ground; flyers tumble down.</summary>
    private static AnimationClip Fall(EnemyRow row, List<Track> rest) => row.Flies
        ? Clip("Injure", 0.5f, false, rest, (RenderChild, "position.y", [new(0, 0), new(0.5f, -1.5f * row.Height)]),
            (RenderChild, "rotation", [new(0, 0), new(0.5f, 120f)]))
        : Clip("Injure", InjureLength, false, rest, (RenderChild, "rotation", [new(0, 0), new(0.35f, -85f)]),
            (RenderChild, "color.a", [new(0, 1f), new(0.6f, 1f), new(InjureLength, 0f)]));

    /// <summary>Wind-up back, then the lunge forward to the blow; the blow's work depends on the move.</summary>
    private static AnimationClip Attack(EnemyRow row, int k)
    {
        var move = row.Attacks[k].Move;
        // A slam rises until 0.3 and is back at 0 at BlowTime, so its landing is the blow; with a
        // lift of 0 the other moves stay level.
        var lift = move == EnemyMove.Slam ? 0.15f * row.Height : 0f;
        var swing = move is EnemyMove.Throw or EnemyMove.ThrowHigh or EnemyMove.ThrowVeryHigh ? 22f : 14f;
        // The attack's own hit area is excepted from the rest tracks because Blow adds a moving
        // track for it; otherwise the clip would hold two tracks for one property. A unit 2 high
        // draws back 0.16 by 0.3, lunges 0.4 ahead at 0.42 and is home at 0.7.
        var clip = Clip(AttackState(k), AttackLength, false, RestTracks(row, except: k),
            (RenderChild, "position.x", [new(0, 0), new(0.3f, 0.08f * row.Height), new(BlowTime, -0.2f * row.Height), new(AttackLength, 0)]),
            (RenderChild, "position.y", [new(0, 0), new(0.3f, lift), new(BlowTime, 0), new(AttackLength, 0)]),
            (RenderChild, "rotation", [new(0, 0), new(0.3f, -swing * 0.7f), new(BlowTime, swing), new(AttackLength, 0)]));
        Blow(clip, row, k, move);
        return clip;
    }

    private static void Blow(AnimationClip clip, EnemyRow row, int k, EnemyMove move)
    {
        switch (move)
        {
            case EnemyMove.Strike or EnemyMove.Slam:
                // The number is the index in row.Attacks, as in HitAreas, not a count of melee
                // moves: Strike, Throw, Slam use HitArea0 and HitArea2.
                clip.Add(new Track(HitAreaChild + k, "enabled", [new(0, 0), new(BlowTime, 1), new(BlowTime + BlowLength, 0)]));
                if (move == EnemyMove.Slam) clip.On(BlowTime, nameof(Character.Sound), SoundId.Blast);
                // Shaking is a BossWormMove method, and AddOns gives that component to burrowing
                // units only, hence the extra test.
                if (move == EnemyMove.Slam && row.Burrows) clip.On(BlowTime, nameof(BossWormMove.Shaking), 1);
                break;
            case EnemyMove.Beam:
                // Named through FlyingEnemy, which Mover adds only to rows that fly, so this move
                // and AimedShot belong on flyers.
                clip.On(BlowTime, nameof(FlyingEnemy.LightBeam));
                break;
            case EnemyMove.AimedShot:
                clip.On(BlowTime, nameof(FlyingEnemy.CreatBulletToMainChar)).On(BlowTime, nameof(Character.Sound), SoundId.Shot);
                break;
            // Takes the three throws and also any move without a case above, which ThrowOperation
            // would then send through CreateBullet.
            default:
                clip.On(BlowTime, ThrowOperation(move)).On(BlowTime, nameof(Character.Sound), SoundId.HeavyShot);
                break;
        }
    }

    private static string ThrowOperation(EnemyMove move) => move switch
    {
        EnemyMove.ThrowHigh => nameof(Enemy.CreateBulletHigh),
        EnemyMove.ThrowVeryHigh => nameof(Enemy.CreateBulletVeryHigh),
        _ => nameof(Enemy.CreateBullet),
    };

    /// <summary>
    /// What a clip holds unless it moves it: the picture's rest pose, hit areas off (a blow cut short by a
    /// stun never leaves one on) and the shield down unless the shield clip raises it.
    /// </summary>
    private static List<Track> RestTracks(EnemyRow row, int except = -1, bool shieldUp = false)
    {
        var tracks = new List<Track>
        {
            new(RenderChild, "position.x", [new(0, 0)]),
            new(RenderChild, "position.y", [new(0, 0)]),
            new(RenderChild, "rotation", [new(0, 0)]),
            new(RenderChild, "scale", [new(0, 1)]),
        };
        // The "or" joins the two patterns, not two conditions, so the except test covers strikes
        // and slams alike.
        for (var k = 0; k < row.Attacks.Length; k++)
            if (k != except && row.Attacks[k].Move is EnemyMove.Strike or EnemyMove.Slam)
                tracks.Add(new Track(HitAreaChild + k, "enabled", [new(0, 0)]));
        // Other units have no shield child for this track to address.
        if (row.HasShield) tracks.Add(new Track(ShieldChild, "active", [new(0, shieldUp ? 1 : 0)]));
        return tracks;
    }

    private static AnimationClip Clip(string name, float length, bool loop, List<Track> rest, params (string Path, string Property, Keyframe[] Keys)[] tracks) =>
        RigClips.Clip(name, length, loop, rest, tracks);
}
