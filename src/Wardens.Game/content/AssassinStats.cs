using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>What the skill texts of Lamb, Joki and Crus promise, and the reach of their blades, carried by their templates.</summary>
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
}
