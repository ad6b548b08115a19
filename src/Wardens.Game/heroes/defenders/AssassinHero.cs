using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;

namespace Wardens.Game.Heroes;

/// <summary>
/// What the assassins share: no cast flash unless they say so, blows timed by routines of the controller,
/// pictures spawned at the target for a while, the big piercing throw of a skill clip, and the ground struck
/// where a blow lands.
/// </summary>
public abstract class AssassinHero(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const string Skill1Trigger = DefenderPlayerAttack.Skill1Trigger;
    /// <summary>The hero vanishes while his image strikes at the target.</summary>
    public const string HideTrigger = "Hide";
    public const float EffectLifetime = 1f;

    protected override bool CastFlash => false;

    /// <summary>A routine of the controller: it runs to its end whatever happens to the target meanwhile.</summary>
    protected void Routine(IEnumerator routine) => Df.StartCoroutine(routine);

    protected void Sound(int clip) => Df.global.Sound(clip);

    /// <summary>A copy of a shot entry at a point, removed after its lifetime; nothing if the hero has no such entry.</summary>
    protected GameObject? SpawnFor(int entry, Vector2 at, float lifetime)
    {
        var copy = Df.Spawn(entry, at);
        World.Destroy(copy, lifetime);
        return copy;
    }

    /// <summary>A copy of an effect entry at a point, removed after its lifetime (a second unless said).</summary>
    protected void Effect(int entry, Vector2 at, float lifetime = EffectLifetime)
    {
        if (entry < Df.listEffect.Length && Df.listEffect[entry] is { } effect) World.Destroy(World.Instantiate(effect, at), lifetime);
    }

    /// <summary>The big piercing dart or card a skill clip lets go: aimed at the target, or ahead of the gate when the target has fallen meanwhile.</summary>
    protected void ThrowBig(int entry)
    {
        var aim = HasTarget ? TargetPosition : Df.Door + AssassinStats.BigThrowFallback;
        Df.direction = Df.Transform.Position - aim;
        // A piercing shot removes itself when its time is up.
        if (Df.Spawn(entry, Df.ShootPoint) is { } shot)
            DefenderPlayerAttack.SetVelocity(shot, DefenderPlayerAttack.AimedThrow(Df.direction, DefenderPlayerAttack.AimSpeed));
    }

    /// <summary>Earth thrown up and the camera shaken where a heavy blow lands.</summary>
    protected void StrikeGround(Vector2 at) => Df.StrikeGround(at);

    /// <summary>The target's foot point (a unit's, else its own position).</summary>
    protected Vector2 TargetFoot => Df.TargetFoot;

    /// <summary>The target's feet, or the place in front of the door when there is none.</summary>
    protected Vector2 FootOrDoor => Df.FootOrDoor;
}
