using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Content.Templates;

/// <summary>How a visual moves while it lives.</summary>
public enum VisualMotion { Still, Spin, Pulse, Flicker, Rise, Fade, Swirl }

/// <summary>One status visual: its picture (size in world units, pivot as a fraction) and its motion.</summary>
public sealed record VisualRow(string Name, string Key, Vector2 Size, Vector2 Pivot, VisualMotion Motion);

/// <summary>One debris material: five pieces of its kind.</summary>
public sealed record DebrisRow(string Name, float Size);

/// <summary>Sizes, colours and pictures of the unit overlays; the numbers here are ours to tune.</summary>
public static partial class UnitVisuals
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Foot = new(0.5f, 0f);

    /// <summary>The status visuals by index; entry 6 only holds the later entries at their indices.</summary>
    public static IReadOnlyList<VisualRow> StatusRows { get; } =
    [
        new("Stun", "fx/unit/stun", new(0.9f, 0.35f), Centre, VisualMotion.Spin),
        new("FlameField", "fx/unit/flame", new(1.6f, 1f), Foot, VisualMotion.Flicker),
        new("Poison", "fx/unit/poison", new(0.5f, 0.5f), Centre, VisualMotion.Pulse),
        new("IceBlock", "fx/unit/ice", new(1.4f, 2.1f), Foot, VisualMotion.Still),
        new("Slow", "fx/unit/slow", new(1.3f, 0.35f), Centre, VisualMotion.Pulse),
        new("ReduceArmor", "fx/unit/armor-down", new(0.55f, 0.55f), Centre, VisualMotion.Pulse),
        new("Glow", "fx/unit/glow", new(0.8f, 0.8f), Centre, VisualMotion.Pulse),
        new("LightBeam", "fx/unit/beam", new(0.9f, 3.4f), new(0.5f, 0.8f), VisualMotion.Fade),
        new("Heal", "fx/unit/heal", new(1.2f, 1.2f), Foot, VisualMotion.Rise),
        new("Wind", "fx/unit/wind", new(1.6f, 1.8f), new(0.5f, 0.3f), VisualMotion.Swirl),
    ];

    /// <summary>Buff icons by skill-icon index: attack speed, walking speed, damage, health, mana, armour and magic resistance.</summary>
    public const int SkillIconCount = 6;
    public const float SkillIconSize = 0.7f;
    /// <summary>The icon template is built at this scale, which the unit divides away.</summary>
    public const float SkillIconTemplateScale = 30f;

    /// <summary>Debris by material: 0 earth (ground hits), 1 wood (constructions), 2 stone.</summary>
    public static IReadOnlyList<DebrisRow> DebrisRows { get; } = [new("Earth", 0.28f), new("Wood", 0.32f), new("Stone", 0.3f), new("Metal", 0.24f), new("Ice", 0.26f)];
    public const int DebrisPieces = 5;
    public const float DebrisGravityScale = 3f;
    public const float DebrisMass = 1.5f;

    public static readonly Vector2 BarSize = new(1f, 0.15f);
    public static readonly Vector2 FillSize = new(0.92f, 0.09f);
    public static readonly Color BarBack = new(0.1f, 0.08f, 0.08f, 0.85f);
    public static readonly Color PlayerBarFill = new(0.35f, 0.9f, 0.35f);
    public static readonly Color EnemyBarFill = new(0.95f, 0.25f, 0.2f);

    /// <summary>Floating text sizes in the text's own units (the text object is drawn at 0.02).</summary>
    public const float NumberSize = 30f;
    public const float LabelSize = 21f;
    public const float LabelOffset = -32f;
    public const float NumberRise = 40f;
    public const float ShowDamageLength = 0.9f;
    public static readonly Color EnemyNumber = new(1f, 0.95f, 0.8f);
    public static readonly Color TextOutline = new(0f, 0f, 0f, 0.85f);

    public const int TextOrder = 400;
    public const int IconOrder = 450;
    public const int EffectOrder = 100;

    public const string BarBackKey = "ui/white/bar";
    public const string BarFillKey = "ui/white/fill";
    public static string SkillIconKey(int i) => "fx/unit/buff/" + i;
    public static string DebrisKey(DebrisRow row, int piece) => "fx/unit/debris/" + row.Name.ToLowerInvariant() + "/" + piece;

    public static Color BarFill(bool playerTroop) => playerTroop ? PlayerBarFill : EnemyBarFill;

    /// <summary>Every picture of the unit overlays, registered before the art is drawn.</summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        sprites.Register(new Sprite(BarBackKey, BarSize, Centre));
        sprites.Register(new Sprite(BarFillKey, FillSize, new Vector2(0f, 0.5f)));
        foreach (var row in StatusRows) sprites.Register(new Sprite(row.Key, row.Size, row.Pivot));
        for (var i = 0; i < SkillIconCount; i++) sprites.Register(new Sprite(SkillIconKey(i), new Vector2(SkillIconSize), Centre));
        foreach (var row in DebrisRows)
            for (var k = 0; k < DebrisPieces; k++) sprites.Register(new Sprite(DebrisKey(row, k), new Vector2(row.Size), Centre));
    }
}
