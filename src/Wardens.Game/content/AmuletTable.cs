using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Content;

/// <summary>The ten amulet kinds the enemies may carry, by kind number, and when they carry them.</summary>
public static class AmuletTable
{
    /// <summary>Enemies carry amulets from this campaign on.</summary>
    public const int FirstCampaign = 10;
    /// <summary>Every this many campaigns one more amulet may be drawn.</summary>
    public const int CampaignsPerExtraAmulet = 70;

    public static IReadOnlyList<AmuletKind> Kinds { get; } =
    [
        new("Enhance Move Speed", "Increases movement speed by 50% for all monsters", new(MoveSpeed: 0.5f)),
        new("Enhance Attack Speed", "Increases attack speed by 50% for all monsters", new(AttackSpeed: -0.5f)),
        new("Enhance Quantity", "Increase the number of monsters by 50%", new(Quantity: 0.5f)),
        new("Enhance Magic Armor", "Increases anti magic damage by 90% for all monsters", new(MagicDamage: -0.9f, MoveSpeed: 0.2f)),
        new("Enhance Physics Armor", "Increases armor by 30% for all monsters", new(Armor: 0.3f)),
        new("Enhance Health", "Increases max HP by 50% for all monsters", new(Health: 0.5f)),
        new("Super Enhance Health", "Increases max HP 100% & decrease movement speed 20% for all monsters", new(Health: 1f, MoveSpeed: -0.2f)),
        new("Giant", "Increases max HP 200% & decrease movement speed 40% for all monsters", new(Health: 2f, MoveSpeed: -0.5f, Weight: 4, Scale: 0.4f)),
        new("Anti Push Away", "Decrease the repulsion effect for all monsters", new(Weight: 15)),
        new("Slow All", "Decrease attack speed by 50% for player 's troop", new(SlowAll: true)),
    ];

    public static int Count => Kinds.Count;

    public static string[] Names() => Kinds.Select(k => k.Name).ToArray();
    public static string[] Infos() => Kinds.Select(k => k.Info).ToArray();

    public static string IconKey(int kind) => "icon/amulet/" + kind;

    /// <summary>The icons by kind, registered with every other picture at start-up, before the pictures are painted.</summary>
    public static void RegisterIcons(SpriteCatalog sprites)
    {
        for (var k = 0; k < Count; k++) sprites.Register(IconKey(k), 64, 64);
    }

    /// <summary>The icons by kind (the profile's amulet sprites).</summary>
    public static Sprite[] Icons(SpriteCatalog sprites) => [.. Enumerable.Range(0, Count).Select(k => sprites.Find(IconKey(k))!)];
}
