using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.EquipmentTable;

namespace Wardens.Game.Economy.Equipment;

/// <summary>Alice's battle statistics as her level and her worn equipment make them; the one place they are worked out.</summary>
public sealed record MainCharStats(
    int Damage, int MaxMana, float GoldRate, float Armor, float MaxHealth, float SensorScale, float RegenMana, float ExpRate, float CooldownFactor)
{
    /// <summary>The statistics of a profile; an egg's bonus adds to the experience rate while it runs.</summary>
    public static MainCharStats Of(Global global, float eggBonus = 0)
    {
        var level = Math.Max(0, global.level);
        int L(int kind) => LevelOf(global, kind);
        return new MainCharStats(
            EquipmentTable.Damage(level, L(ItemKind.Gloves)),
            EquipmentTable.MaxMana(level, L(ItemKind.Hats)),
            EquipmentTable.GoldRate(L(ItemKind.Claw)),
            EquipmentTable.Armor(L(ItemKind.Shield)),
            EquipmentTable.MaxHealth(level, L(ItemKind.Armor)),
            EquipmentTable.SensorScale(L(ItemKind.Armlet)),
            EquipmentTable.RegenMana(L(ItemKind.Belts)),
            EquipmentTable.ExpRate(L(ItemKind.Shoes), eggBonus),
            EquipmentTable.CooldownFactor(L(ItemKind.Ring)));
    }

    /// <summary>The worn level of a kind, 0 (not worn) to 25, whatever the save holds.</summary>
    public static int LevelOf(Global global, int kind) =>
        kind >= 0 && kind < global.listUpgradeItem.Length ? Math.Clamp(global.listUpgradeItem[kind], 0, MaxLevel) : 0;
}
