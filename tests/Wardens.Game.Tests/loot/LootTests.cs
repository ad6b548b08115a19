/*
 * Checks what a killed enemy pays, first as pure table lookups and then in a running battle. One
 * roll decides an ordinary drop: LootTable turns it into an index for either the resource table or
 * the item table, or into null for both. The battle tests kill enemies with ApplyDamage and read
 * the profile's resources, inventory and counters afterwards. Items depend on listEmplySlot, the
 * record of free bag slots, which the tests set before the first kill. Bosses pay through a chest
 * with conditions of its own.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Loot;

public class LootTests
{
    /// <summary>
    /// The rows sit on both sides of the band edges: 11 and 12 differ, as do 203 and 204, and 215
    /// and 216. Kind 3 spans 12 to 203, which is sixteen bands or 192 rolls. The lookup gives a
    /// table index, not the kind itself.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    [InlineData(203, 3)]
    [InlineData(204, 4)]
    [InlineData(215, 4)]
    [InlineData(216, 5)]
    [InlineData(299, 11)]
    public void Resource_rolls_fall_in_bands_of_twelve(int roll, int kind)
    {
        Assert.Equal(kind, DropTables.Resource()[LootTable.ResourceRoll(roll)!.Value]);
        Assert.Null(LootTable.ItemRoll(roll));
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(308, 8)]
    [InlineData(311, 9)]
    [InlineData(319, 15)]
    public void Item_rolls_name_their_item_kind(int roll, int kind)
    {
        Assert.Null(LootTable.ResourceRoll(roll));
        Assert.Equal(kind, DropTables.Item()[LootTable.ItemRoll(roll)!.Value]);
    }

    [Theory]
    [InlineData(320)]
    [InlineData(999)]
    public void Rolls_from_320_drop_nothing(int roll)
    {
        Assert.Null(LootTable.ResourceRoll(roll));
        Assert.Null(LootTable.ItemRoll(roll));
    }

    [Fact]
    public void Every_ordinary_kill_counts_and_pays_gold_by_the_gold_rate_with_drops_near_their_odds()
    {
        using var f = new CombatFixture();
        f.Gm.earnGoldRate = 1.55f;
        // Without a recorded empty slot no item drops, so the whole bag of 24 is offered here.
        f.Gm.listEmplySlot = Enumerable.Range(0, 24).ToList();
        const int kills = 2000;
        for (var i = 0; i < kills; i++) f.Enemy(i % 20).ApplyDamage(1000);
        Assert.Equal(kills, f.Global.listAchievementProgress[AchievementIndex.EnemiesKilled]);
        Assert.Equal(kills, f.Global.listDailyQuestProgress[QuestIndex.EnemyKilled]);
        Assert.Equal(kills, f.Gm.enemiesKilled);
        // A kill adds exactly 15 gold at this rate, 30000 for the 2000 kills, once the new
        // profile's starting gold is taken off.
        Assert.Equal(kills * 15, f.Global.listResource[ResourceKind.Gold] - Content.NewProfile.Resources()[ResourceKind.Gold]);
        var books = f.Global.listResource[ResourceKind.Books] - Content.NewProfile.Resources()[ResourceKind.Books];
        // Rolls 12 to 203 give books, 192 in a thousand. The margin of 0.03 accepts 324 to 444
        // books from 2000 kills.
        Assert.InRange(books / (double)kills, 0.192 - 0.03, 0.192 + 0.03);
        Assert.InRange(f.Gm.countItemDrop, 20, 65);
    }

    [Fact]
    public void A_drop_flies_up_over_the_body_showing_its_icon_and_goes_after_two_seconds()
    {
        using var f = new CombatFixture();
        GameObject? drop = null;
        // A drop is left to chance, so enemies are killed until one appears; about a third of the
        // rolls give something, which makes 200 misses in a row practically impossible.
        for (var i = 0; i < 200 && drop == null; i++)
        {
            f.Enemy(0).ApplyDamage(1000);
            drop = f.Units.Copies("ItemDrop").FirstOrDefault();
        }
        Assert.NotNull(drop);
        var start = drop!.GetChild(0).Position.Y;
        f.Run(1f);
        Assert.True(drop.GetChild(0).Position.Y > start + 0.5f);
        f.Run(1.1f);
        Assert.False(World.Exists(drop));
    }

    [Fact]
    public void With_a_full_bag_at_battle_start_no_item_ever_drops_and_no_slot_is_overwritten()
    {
        using var f = new CombatFixture();
        var bag = Enumerable.Range(0, 24).Select(i => i % 16).ToArray();
        // The profile gets a copy, because comparing the bag with the very same array would pass
        // even if a slot had been overwritten.
        f.Global.listItemInventory = (int[])bag.Clone();
        f.Gm.listEmplySlot = [];
        for (var i = 0; i < 1500; i++) f.Enemy(0).ApplyDamage(1000);
        Assert.Equal(bag, f.Global.listItemInventory);
        Assert.Equal(0, f.Gm.countItemDrop);
    }

    [Fact]
    public void Items_go_only_into_the_slots_recorded_empty_in_their_order()
    {
        using var f = new CombatFixture();
        f.Global.listItemInventory = Enumerable.Repeat(14, 24).ToArray();
        f.Global.listItemInventory[5] = f.Global.listItemInventory[17] = -1;
        f.Gm.listEmplySlot = [5, 17];
        // Twenty rolls in a thousand name an item, so 1500 kills would bring about 30. That is far
        // more than two slots can take, so both fill and the count stops at 2.
        for (var i = 0; i < 1500; i++) f.Enemy(0).ApplyDamage(1000);
        Assert.Equal(2, f.Gm.countItemDrop);
        Assert.Equal(22, f.Global.listItemInventory.Count(k => k == 14));
        Assert.NotEqual(-1, f.Global.listItemInventory[5]);
        Assert.NotEqual(-1, f.Global.listItemInventory[17]);
    }

    /// <summary>
    /// The magicResistance flag is what makes a plain enemy count as a boss here.
    /// </summary>
    private static Character Boss(CombatFixture f) => f.Enemy(0, c => c.magicResistance = true);

    [Fact]
    public void The_campaign_24_chest_pays_1_96_times_its_base_and_an_equipment_piece()
    {
        using var f = new CombatFixture();
        f.Gm.GameObject.SetActive(true);
        f.Global.IDCampaign = 24;
        f.Global.countKilledBoss = 4;
        f.Gm.wave.fullEnemy = true;
        f.Gm.listEmplySlot = [3];
        var before = (int[])f.Global.listResource.Clone();
        Boss(f).ApplyDamage(100_000);
        f.Run(2f);
        // The amounts are whole numbers with the fraction dropped: a base of 10 times 1.96 is 19.6
        // and pays 19.
        Assert.Equal([1960, 19, 98, 196], Enumerable.Range(0, 4).Select(k => f.Global.listResource[k] - before[k]));
        Assert.Equal(5, f.Global.countKilledBoss);
        Assert.Equal(1, f.Global.listDailyQuestProgress[QuestIndex.BossKilled]);
        Assert.InRange(f.Global.listItemInventory[3], 0, 8);
        Assert.Equal(1, f.Gm.countItemDrop);
    }

    /// <summary>
    /// Each row breaks one condition of the chest test above: the wave is not fully out, or the
    /// boss count already stands at 5, the value it reaches after that chest is paid. The kill
    /// itself still counts.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void A_boss_beaten_before_its_wave_is_out_or_of_a_rewarded_group_gives_no_chest(bool waveOut, int killedBosses)
    {
        using var f = new CombatFixture();
        f.Gm.GameObject.SetActive(true);
        f.Global.IDCampaign = 24;
        f.Global.countKilledBoss = killedBosses;
        f.Gm.wave.fullEnemy = waveOut;
        var before = (int[])f.Global.listResource.Clone();
        Boss(f).ApplyDamage(100_000);
        f.Run(2f);
        Assert.Equal(before, f.Global.listResource);
        Assert.Equal(killedBosses, f.Global.countKilledBoss);
        Assert.Equal(1, f.Global.listAchievementProgress[AchievementIndex.EnemiesKilled]);
    }
}
