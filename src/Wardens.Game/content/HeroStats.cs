namespace Wardens.Game.Content;

/// <summary>A unit's base numbers before levels and medals: health, damage of one shot, seconds between attacks.</summary>
public sealed record HeroStatRow(int ID, float Health, int Damage, float AttackDelay);

/// <summary>
/// The heroes' numbers and the values their arrows and spells carry. A basic archer at level 0 needs 3 to 6 arrows
/// for a first-campaign walker; what the skill texts promise is carried as written.
/// </summary>
public static class HeroStats
{
    public static IReadOnlyList<HeroStatRow> Rows { get; } =
    [
        // Alice's 25 is what her equipment statistics give at level 0 with no gloves.
        new(0, 300, 25, 3f),
        new(1, 100, 25, 2f),
        new(2, 160, 24, 2f),
        new(13, 220, 36, 2f),
        new(3, 150, 22, 2.5f),
        new(4, 150, 24, 2.5f),
        new(7, 160, 26, 2.5f),
        new(11, 200, 34, 2.5f),
        new(19, 260, 44, 2.5f),
        new(20, 260, 46, 2.5f),
        new(26, 320, 60, 2.5f),
        // The skill heroes throw, call or rain several hits an attack, so they attack less often.
        new(8, 210, 34, 3f),
        new(12, 200, 34, 3f),
        new(14, 220, 36, 3f),
        new(17, 250, 44, 2.5f),
        new(18, 260, 46, 3f),
        new(21, 250, 46, 3f),
        // Darts, cards and swords: Lamb throws often, Crus's blows are few and heavy.
        new(6, 170, 26, 2.5f),
        new(16, 240, 44, 2.5f),
        new(25, 320, 58, 3f),
        // The summoners: each attack's shots, monsters and walls outlast the attack itself.
        new(5, 170, 26, 3f),
        new(9, 200, 34, 3f),
        new(10, 220, 34, 3f),
        new(22, 250, 44, 3f),
        new(27, 300, 56, 3f),
        new(28, 300, 62, 3f),
        new(29, 320, 62, 3f),
        new(30, 290, 60, 3f),
        // The protectors stand longer; Jenken, the royal guard, longest.
        new(15, 280, 36, 3f),
        new(23, 420, 44, 3f),
        new(24, 300, 40, 3f),
        new(31, 360, 56, 3f),
    ];

    public static HeroStatRow Of(int id) => Rows.First(r => r.ID == id);

    /// <summary>Knock of every arrow; a walker without weight slides back 0.3 units.</summary>
    public const int ArrowKnock = 1;
    public const int PiercingKnock = 2;
    /// <summary>"critical arrow 150% damage".</summary>
    public const float BoroCritical = 0.5f;
    /// <summary>"reduce 50% armor in 5s".</summary>
    public const float BoroArmorRate = -0.5f;
    public const int BoroArmorTime = 5;
    /// <summary>"poison 3%".</summary>
    public const float BoroPoison = 0.03f;
    /// <summary>Bane's slots 0 and 1: 150 % and 200 %.</summary>
    public const float BaneCritical = 0.5f;
    public const float BaneStrongCritical = 1f;
    /// <summary>"Shoot rainbow 8 arrows": the volley's count is one more than the arrows it looses.</summary>
    public const int BaneRainCount = 9;

    /// <summary>How strongly arrows fall: aimed arrows arc a little, volley arrows fall like thrown ones.</summary>
    public const float ArrowGravity = 0.35f;
    public const float VolleyGravity = 1f;

    /// <summary>Knock of the ordinary magic balls and bolts, and of explosions.</summary>
    public const int BallKnock = 1;
    public const int BoltKnock = 1;
    public const int BlastKnock = 2;
    /// <summary>Monica's "slow 20% in 5s", "slow 40% in 6s", "slow 60% in 7s".</summary>
    public static IReadOnlyList<(float Rate, int Time)> MonicaSlows { get; } = [(-0.2f, 5), (-0.4f, 6), (-0.6f, 7)];
    /// <summary>Max's "push away 10" and "stun 2s".</summary>
    public const int MaxPushKnock = 10;
    public const int MaxStunTime = 2;
    /// <summary>Cyrax's slow rocket: "critical 100% damage" on top of the hit.</summary>
    public const float CyraxCritical = 1f;
    /// <summary>Emily's explosion: "reduce armor 30% in 3s"; her wave of light: "reduce 20% armor in 3s".</summary>
    public const float EmilyArmorRate = -0.3f;
    public const int EmilyArmorTime = 3;
    public const float EmilyWaveArmorRate = -0.2f;
    public const int EmilyWaveArmorTime = 3;
    /// <summary>Melissa's "push away 10" and "push away 15"; her light heals "by 50% damage".</summary>
    public const int MelissaKnock = 10;
    public const int MelissaBlastKnock = 15;
    public const float MelissaHealRate = 0.5f;
    /// <summary>Emma's "slow 50% in 3s"; her tornados strike "every 3s".</summary>
    public const float EmmaSlowRate = -0.5f;
    public const int EmmaSlowTime = 3;
    public const float EmmaPulse = 3f;
    /// <summary>EmmaSP's mini tornado "stun 1s", drifting tornado "every 4s", meteorites "stun 3s".</summary>
    public const int MiniTornadoStun = 1;
    public const float DriftPulse = 4f;
    public const int MeteorStun = 3;
    /// <summary>How far around Melissa and Emily their light reaches.</summary>
    public const float HeroAreaRadius = 4f;
}
