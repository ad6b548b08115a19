using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>What the skill texts of the assassins (Lamb, Joki, Crus, Katie, Gorgon, Regas) promise, and the reach of their blows, carried by their templates.</summary>
public static class AssassinStats
{
    /// <summary>Joki's "card critical 200% damage": the hit plus one more.</summary>
    public const float JokiCritical = 1f;
    /// <summary>Crus's "Assassinate 1 target deal 500% damage".</summary>
    public const int CrusAssassinate = 5;

    /// <summary>Knock of darts and cards; the big piercing ones and the illusions shove harder.</summary>
    public const int BladeKnock = 1;
    public const int PiercingKnock = 2;

    /// <summary>
    /// A big dart or card thrown when the target fell before the clip let go flies at a point this far in
    /// front of the castle door, at an enemy's middle.
    /// </summary>
    public static readonly Vector2 BigThrowFallback = new(10f, 1f);

    /// <summary>Where Joki's throwing image holds its cards: up and behind the target, so all three fall on or just past it.</summary>
    public static readonly Vector2 JokiImageHand = new(-1.2f, 3.2f);
    /// <summary>How far the slashing image's cut reaches around the target.</summary>
    public const float JokiSlashRadius = 1.4f;

    /// <summary>A falling sword strikes this wide at the target's feet.</summary>
    public const float SwordRadius = 1.1f;
    /// <summary>The sword soul's reach, hitting each enemy it passes once: wide enough for the small ones under its path.</summary>
    public const float SoulRadius = 1.2f;
    /// <summary>The illusions stand 4 units apart; each cuts half that around itself, so the row leaves no gap.</summary>
    public const float IllusionRadius = 2f;

    /// <summary>Katie's fireballs "reduce 80% armor in 5s".</summary>
    public const float KatieArmorRate = -0.8f;
    public const int KatieArmorTime = 5;
    /// <summary>"Close-range slash critical 200% damage wide area": the hit plus one more.</summary>
    public const float CloseSlashCritical = 1f;
    /// <summary>
    /// "Long-range slash critical 200% - 300%": six strips side by side from just before the target to
    /// well behind it, the one on the target striking hardest; an enemy is struck by the strip it stands in
    /// (by both where it stands across two).
    /// </summary>
    public static IReadOnlyList<float> LongSlashCriticals { get; } = [1f, 1.5f, 2f, 1.5f, 1f, 1f];
    /// <summary>The strip of the slash that lies on the target.</summary>
    public const int LongSlashHeart = 2;
    public const float LongSlashStrip = 1.1f;
    public const float LongSlashHeight = 3f;
    /// <summary>The death scythe: "75% current enemies HP ( with boss is 10% )", whatever their armour.</summary>
    public const float ScytheShare = 0.75f;
    public const float ScytheBossShare = 0.1f;
    public const int ScytheKnock = 3;
    public const float ScytheRadius = 1.6f;

    /// <summary>Gorgon's thunder spear "push away 15", his thunders "stun 1s" and "stun 3s".</summary>
    public const int SpearKnock = 15;
    public const int ThunderStun = 1;
    public const int BlinkThunderStun = 3;
    public const int RushKnock = 1;
    /// <summary>The spear drops a little in flight, so one thrown from a low floor still comes down.</summary>
    public const float SpearGravity = 0.5f;
    public const float ThunderRadius = 2f;
    public const float BlinkThunderRadius = 2.6f;
    public const float RushRadius = 1.6f;

    /// <summary>Regas's darts "poison 1%"; his back attack "add poison 2%" of the target's maximum health.</summary>
    public const float DartPoison = 0.01f;
    public const float BackAttackPoison = 0.02f;
    public const int BackAttackKnock = 3;
    public const float BackAttackRadius = 1.5f;
    /// <summary>The marks: "100% die rate after 10s" or "deal 500% dmg with Boss", and after 5 s or 1000 %.</summary>
    public const int LongMarkTime = 10;
    public const int LongMarkBossFactor = 5;
    public const int ShortMarkTime = 5;
    public const int ShortMarkBossFactor = 10;
}
