/*
 * Checks how Alice's level and the levels of her pieces become statistics, how the equipment board
 * shows them and how items from the bag raise them. The first tests need no game: a profile goes
 * into MainCharStats.Of, or a kind and level into EquipmentTable. The others hand a profile setup
 * to the harness and then read the character on the castle, the board and the bag. Using a piece
 * takes time, so those tests wait until the bag can be chosen from again before they check the
 * result.
 */
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Equipment;
using Wardens.Game.Economy.Items;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>Alice's equipment: the statistics her level and pieces give, the board that shows them, and the pieces that raise them.</summary>
public class EquipmentTests
{
    private static Global Profile(int level, params (int Kind, int Level)[] worn)
    {
        var g = new Global { level = level };
        // The list is indexed by kind and holds the level of that piece; kinds not named keep the
        // level a new profile has.
        foreach (var (kind, l) in worn) g.listUpgradeItem[kind] = l;
        return g;
    }

    /// <summary>
    /// The sum is 25 + 2.5 for each level + 3 for each level of the gloves, with the fraction
    /// dropped: level 3 and gloves 1 give 25 + 7.5 + 3 = 35.5, which reads 35.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25)]
    [InlineData(10, 25, 125)]
    [InlineData(3, 1, 35)]
    public void Alices_damage_grows_with_her_level_and_her_gloves(int level, int gloves, int damage) =>
        Assert.Equal(damage, MainCharStats.Of(Profile(level, (ItemKind.Gloves, gloves))).Damage);

    [Fact]
    public void Each_piece_feeds_its_own_statistic()
    {
        var s = MainCharStats.Of(Profile(2, (ItemKind.Hats, 3), (ItemKind.Claw, 5), (ItemKind.Shield, 10), (ItemKind.Armor, 4),
            (ItemKind.Armlet, 4), (ItemKind.Belts, 3), (ItemKind.Shoes, 10), (ItemKind.Ring, 20)), eggBonus: 1);
        Assert.Equal(102, s.MaxMana);
        // Rates are compared to four decimals, since values such as 1.1 have no exact float form.
        Assert.Equal(1.1f, s.GoldRate, 4);
        Assert.Equal(0.2f, s.Armor, 4);
        Assert.Equal(112f, s.MaxHealth);
        Assert.Equal(2.4f, s.SensorScale, 4);
        // The belts add 0.5 a level to a base of 1, so level 3 gives 1 + 1.5 = 2.5.
        Assert.Equal(2.5f, s.RegenMana);
        Assert.Equal(2.2f, s.ExpRate, 4);
        // This is a factor on the cooldown and so falls as the ring rises: 1 - 20 x 0.01 = 0.8.
        Assert.Equal(0.8f, s.CooldownFactor, 4);
    }

    /// <summary>
    /// Claw 5 and 6 stand on either side of a tier border: 5 is the last level of one name and 6
    /// the first of the next.
    /// </summary>
    [Theory]
    [InlineData(ItemKind.Claw, 5, "Ceramic Claw")]
    [InlineData(ItemKind.Claw, 6, "Iron Claw")]
    [InlineData(ItemKind.Shield, 1, "Wooden Shield")]
    [InlineData(ItemKind.Gloves, 25, "Gold Gloves")]
    [InlineData(ItemKind.Ring, 16, "Silver Ring")]
    public void A_piece_is_named_by_its_tier(int kind, int level, string name) => Assert.Equal(name, EquipmentTable.Name(kind, level));

    /// <summary>
    /// The amounts are 3 x 0.5 = 1.5, 2 x 3 = 6 and 7 x 1 = 7, each followed by the unit of its
    /// kind, if it has one.
    /// </summary>
    [Theory]
    [InlineData(ItemKind.Belts, 3, "Increase mana regen 1.5 / 5s")]
    [InlineData(ItemKind.Gloves, 2, "Increase damage 6")]
    [InlineData(ItemKind.Ring, 7, "Decrease skill cooldown 7%")]
    public void A_stat_line_reads_the_coefficient_times_the_level_and_the_unit(int kind, int level, string line) =>
        Assert.Equal(line, EquipmentTable.StatLine(kind, level));

    private static GameHarness Home(Action<Global> setUp)
    {
        var game = new GameHarness(setUp: setUp).Home();
        game.RunFor(1.5f);
        return game;
    }

    [Fact]
    public void Alice_on_the_castle_carries_her_statistics_and_the_board_shows_them()
    {
        var game = Home(g =>
        {
            g.level = 10;
            g.listUpgradeItem[ItemKind.Gloves] = 25;
            g.listUpgradeItem[ItemKind.Shield] = 10;
            g.listUpgradeItem[ItemKind.Armlet] = 4;
        });
        var alice = game.Gm.charManager!.mainChar!;
        // Level 10 and gloves 25 make 25 + 25 + 75 = 125, the same as in the plain calculation
        // above.
        Assert.Equal(125, alice.damage);
        Assert.Equal(125, alice.saveDamage);
        Assert.Equal(0.2f, alice.armor, 4);
        Assert.Equal(120f, alice.maxHealth);
        // The armlet's statistic reaches the game as the scale of this child, equal on both axes.
        Assert.Equal(new System.Numerics.Vector2(2.4f), alice.GameObject.Find(Character.SeekChild)!.Transform.LocalScale);
        game.Click("HomePanel/MainCharLevel");
        var board = game.Gm.equipment!;
        Assert.True(board.IsShown);
        Assert.Equal("20%", board.listTextIndex[2]!.text);
        Assert.Equal("120%", board.listTextIndex[3]!.text);
        Assert.Equal("125", board.listTextIndex[1]!.text);
        // Alice's level is stored from 0 and shown one higher, so 10 reads 11; the level of a
        // piece is shown as it is stored.
        Assert.Equal("Level 11", board.listTextIndex[0]!.text);
        Assert.Equal("Level 25", board.listTextLevelEquipment[ItemKind.Gloves]!.text);
        board.ChooseEquipment(ItemKind.Shield);
        Assert.Equal("Iron Shield", board.textName!.text);
        game.Dispose();
    }

    [Fact]
    public void A_piece_from_the_bag_raises_its_kind_and_what_it_feeds_and_leaves_the_bag()
    {
        var game = Home(g => g.listItemInventory[3] = ItemKind.Gloves);
        var bag = game.Gm.item!;
        bag.OpenBoardItem();
        bag.ChooseItemInventory(3);
        bag.ButtonUseItem();
        // The bag is locked while the piece is on its way, and the new level is checked only after
        // the lock opens.
        Assert.False(bag.canChoose);
        Assert.True(game.RunUntil(() => bag.canChoose, 5), "the piece never arrived");
        Assert.Equal(1, game.Global.listUpgradeItem[ItemKind.Gloves]);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[3]);
        // One level of gloves adds 3 to the base of 25, so the character's damage has followed the
        // profile without a restart.
        Assert.Equal(28, game.Gm.charManager!.mainChar!.damage);
        Assert.Equal(1, game.Global.listAchievementProgress[AchievementIndex.EquipmentLevel]);
        Assert.True(game.Gm.equipment!.IsShown);
        Assert.False(bag.hint!.ActiveSelf);
        game.Dispose();
    }

    [Fact]
    public void A_piece_or_a_stones_choice_of_a_kind_at_level_25_is_refused_and_kept()
    {
        var game = Home(g =>
        {
            g.listUpgradeItem[ItemKind.Hats] = 25;
            g.listItemInventory[0] = ItemKind.Hats;
            g.listItemInventory[1] = ItemKind.UpgradeStone;
        });
        var bag = game.Gm.item!;
        bag.OpenBoardItem();
        bag.ChooseItemInventory(0);
        bag.ButtonUseItem();
        Assert.Equal(EquipmentBoard.LevelLimit, game.Gm.WarningShown);
        // Two seconds pass first, so that a piece wrongly sent on its way would have time to
        // arrive and show up below.
        game.RunFor(2);
        Assert.Equal(ItemKind.Hats, game.Global.listItemInventory[0]);
        Assert.Equal(25, game.Global.listUpgradeItem[ItemKind.Hats]);
        bag.ChooseItemInventory(1);
        bag.ButtonUseItem();
        bag.ButtonChooseUpgradeEquipment(ItemKind.Hats);
        // A refused kind does not use up the stone, and the choice stays open: the belts can be
        // picked next without choosing the stone again.
        Assert.Equal(ItemKind.UpgradeStone, game.Global.listItemInventory[1]);
        bag.ButtonChooseUpgradeEquipment(ItemKind.Belts);
        Assert.True(game.RunUntil(() => bag.canChoose, 5));
        Assert.Equal(1, game.Global.listUpgradeItem[ItemKind.Belts]);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[1]);
        Assert.Equal(1.5f, game.Gm.charManager!.regenMana);
        game.Dispose();
    }

    [Fact]
    public void The_ring_takes_a_percent_a_level_off_the_skill_cooldowns_and_the_hats_fill_the_mana_pool()
    {
        var game = Home(g =>
        {
            g.listUpgradeItem[ItemKind.Ring] = 10;
            g.listUpgradeItem[ItemKind.Hats] = 2;
        });
        var bar = game.Gm.charManager!;
        game.StartBattle();
        // The cooldowns are read only once the bar has finished setting up its skills.
        Assert.True(game.RunUntil(() => bar.skillsChecked, 10));
        Assert.Equal(80, bar.maxMana);
        var skill = bar.listIDUsingSkill[0];
        // The base cooldown is looked up by the skill's ID, the running one by its place in the
        // bar. Ring 10 takes off 10 percent, hence 0.9.
        Assert.Equal(bar.listCooldownSkill[skill] * 0.9f, bar.cooldownSkillTime[0], 4);
        game.Dispose();
    }
}
