namespace Wardens.Game.Content;

/// <summary>A unit's base numbers before levels and medals: health, damage of one shot, seconds between attacks.</summary>
public sealed record HeroStatRow(int ID, float Health, int Damage, float AttackDelay);

/// <summary>
/// The heroes' numbers and the values their arrows carry. A basic archer at level 0 needs 3 to 6 arrows
/// for a first-campaign walker; what the skill texts promise is carried as written.
/// </summary>
public static class HeroStats
{
    public static IReadOnlyList<HeroStatRow> Rows { get; } =
    [
        new(0, 300, 20, 3f),
        new(1, 100, 15, 2f),
        new(2, 160, 24, 2f),
        new(13, 220, 36, 2f),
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
}
