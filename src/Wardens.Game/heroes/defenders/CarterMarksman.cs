using System.Numerics;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Carter, the royal archer: arrows from the sky on the target, and volleys of three explosive or ice arrows.</summary>
public sealed class CarterMarksman(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float RainDelay = 0.7f;
    public const float VolleyDelay = 1.1f;
    public const float SkyHeight = 25f;
    public const float RainStart = 2f;
    public static readonly Vector2[] VolleyVelocities = [new(10, -20), new(20, -20), new(30, -20)];

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        Unit.LookAtRight();
        if (slot <= 1)
        {
            Later(nameof(RainArrowsOfCarter), RainDelay, RainArrowsOfCarter);
            return;
        }
        Trigger(DefenderPlayerAttack.SkillTrigger);
        Later(nameof(x3OfCarter), VolleyDelay, x3OfCarter);
    }

    public static int RainCount(int slot) => 2 * slot + 3;

    /// <summary>A row of arrows dropped over the target, one unit apart, without a push; the whoosh sounds even with no target.</summary>
    public void RainArrowsOfCarter()
    {
        Df.global.Sound(SoundId.Volley);
        if (!HasTarget) return;
        var n = RainCount(Df.rdSkill);
        var x = TargetPosition.X - RainStart;
        for (var i = 0; i < n; i++) Df.Spawn(Df.rdSkill, new Vector2(x + i, Df.Door.Y + SkyHeight));
    }

    /// <summary>Three arrows fanned forward and down from the bow.</summary>
    public void x3OfCarter()
    {
        Df.global.Sound(SoundId.Volley);
        foreach (var v in VolleyVelocities)
            if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is { } arrow) DefenderPlayerAttack.SetVelocity(arrow, v);
    }
}
