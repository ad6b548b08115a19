using System.Globalization;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>The words and colours of the label under a unit's floating number.</summary>
public static class UnitLabels
{
    public const string KnockOut = "Knock Out";
    public const string Heal = "Heal";
    public const string Poison = "Poison";
    public const string Cold = "Cold";
    public const string Assassinate = "Assassinate";

    public static readonly Color KnockOutColor = new(1f, 0f, 0f);
    public static readonly Color HealColor = new(1f, 0.5f, 0.5f);
    public static readonly Color StunColor = new(1f, 1f, 0.5f);
    public static readonly Color PoisonColor = new(0f, 1f, 0f, 0.7f);
    public static readonly Color FlameColor = new(1f, 0.7f, 0f);
    public static readonly Color ColdColor = new(0f, 1f, 1f);
    public static readonly Color SpeedColor = ColdColor;
    public static readonly Color ArmorColor = new(0.5f, 0.5f, 0.5f);
    public static readonly Color AssassinateColor = new(1f, 0f, 0f);
    /// <summary>The number over the player's own units.</summary>
    public static readonly Color PlayerNumberColor = new(1f, 0.5f, 0.5f);

    public static string Stun(float time) => "Stun " + Number(time) + "s";
    public static string PoisonLevel(float level) => "Poison " + Number(level * 100f) + "%";
    public static string Flame(int damage) => "Flame " + damage.ToString(CultureInfo.InvariantCulture);
    public static string Speed(float change) => Number(change * 100f) + "% Speed";
    public static string Armor(float change) => Number(change * 100f) + "% Armor";

    /// <summary>Shortest general form: whole numbers without a fraction, float noise rounded away (0.3 × 100 is "30").</summary>
    public static string Number(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    /// <summary>The damage number: cut toward zero to a whole number, never "-0".</summary>
    public static string Whole(float value) => (MathF.Truncate(value) + 0f).ToString("0", CultureInfo.InvariantCulture);
}
