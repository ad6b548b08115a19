using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

public sealed partial class Character
{
    /// <summary>
    /// The loot of a fallen enemy, run once from its fall: the kill is counted, and a mini-boss gives
    /// experience and, the first time its campaign group is beaten, the boss chest; an ordinary enemy may
    /// drop a resource or an item into a bag slot that was empty when the battle began, and always pays
    /// experience and gold.
    /// </summary>
    public void DropItem()
    {
        global.listAchievementProgress[AchievementIndex.EnemiesKilled]++;
        gm.enemiesKilled++;
        if (magicResistance) DropBossLoot();
        else DropOrdinaryLoot();
    }

    private void DropBossLoot()
    {
        global.listDailyQuestProgress[QuestIndex.BossKilled]++;
        GiveExperience(LootTable.BossExperience);
        if (gm.wave is not { fullEnemy: true } || global.countKilledBoss != CampaignRules.MiniBossGroup(global.IDCampaign)) return;
        gm.StartCoroutine(BossDropItem());
        global.countKilledBoss++;
    }

    private void DropOrdinaryLoot()
    {
        global.listDailyQuestProgress[QuestIndex.EnemyKilled]++;
        var roll = World.Random.Int(0, LootTable.RollRange - 1);
        if (LootTable.ResourceRoll(roll) is { } band) DropResource(gm.listDropResource[band]);
        else if (LootTable.ItemRoll(roll) is { } entry) DropBagItem(gm.listDropItem[entry], Transform.Position);
        GiveExperience(LootTable.KillExperience);
        Counters?.StartCharge(ResourceKind.Gold, (int)(gm.earnGoldRate * LootTable.KillGold));
    }

    /// <summary>The home counters; a controller set up without them (a bare test scene) still counts the loot.</summary>
    private Profile.ChargeResource? Counters => gm.chargeResource;

    private void DropResource(int kind)
    {
        Sound(SoundId.Resource);
        LootDrop.Show(gm, global.listSpriteResource, kind, Transform.Position);
        global.listResource[kind]++;
        Counters?.ShowChanged(kind);
    }

    /// <summary>Only into the slots recorded empty at the battle's start: loot never overwrites a bag slot.</summary>
    private void DropBagItem(int kind, Vector2 at)
    {
        if (gm.countItemDrop >= gm.listEmplySlot.Count) return;
        Sound(SoundId.Resource);
        LootDrop.Show(gm, gm.listItemSprite, LootTable.ItemIcon(kind), at);
        global.listItemInventory[gm.listEmplySlot[gm.countItemDrop]] = kind;
        gm.countItemDrop++;
    }

    /// <summary>Alice's experience, paid through her battle manager, which adds it and levels her up.</summary>
    private void GiveExperience(int amount) => gm.GameObject.Send<MainChar.IExpUp>(m => m.ExpUp(amount));

    /// <summary>The boss chest: gold, gems, jewels and books scaled by the campaign, then a piece of equipment.</summary>
    public IEnumerator BossDropItem()
    {
        var at = Transform.Position;
        for (var kind = 0; kind < LootTable.ChestBase.Count; kind++)
        {
            Sound(SoundId.Resource);
            var amount = LootTable.ChestAmount(global.IDCampaign, kind);
            global.listResource[kind] += amount;
            var spread = World.CosmeticRandom.Float(0, MathF.Tau);
            var copy = LootDrop.Show(gm, global.listSpriteResource, kind, at + 2 * new Vector2(MathF.Cos(spread), MathF.Sin(spread)));
            LootDrop.SetAmount(copy, amount);
            Counters?.ShowChanged(kind);
            yield return Wait.Seconds(LootTable.ChestInterval);
        }
        DropBagItem(World.Random.Int(0, LootTable.LastEquipmentKind), at);
    }
}
