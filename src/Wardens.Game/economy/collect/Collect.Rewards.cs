/*
 * Pays out finished jobs and sells upgrades, working on the job states and timers that the rest of
 * the class keeps. A collect click passes a refusal check, returns the job to idle, grants its
 * yield to the profile and shows it on the reward board. An upgrade click checks the jewels,
 * raises the job's level, charges the price and redraws the row. That level scales the yield of
 * gold, book and jewel jobs when they are collected, so an upgrade bought while a job runs already
 * counts for it.
 */
using System.Globalization;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.CollectTable;

namespace Wardens.Game.Economy.Collection;

/// <summary>Collecting a finished job's yield, and the upgrade board of the first three jobs.</summary>
public sealed partial class Collect
{
    public bool IsBoardShown => boardUpgrade is { ActiveSelf: true };

    /// <summary>Why job i cannot be collected now, or null: it is not done, or an item job finds the bag full.</summary>
    public string? CollectRefusal(int i)
    {
        // An empty string refuses without a message; the caller warns only when there is text.
        if (!IsUnlocked(i) || collectProgress[i] != Ready) return "";
        return i >= AmuletRemoverJob && Bag.FirstEmpty(global) < 0 ? Bag.FullText : null;
    }

    public void ButtonFinishCollect(int i)
    {
        global.Sound(SoundId.Button);
        if (CollectRefusal(i) is { } refusal)
        {
            if (refusal.Length > 0) gm.Warning(refusal);
            return;
        }
        global.Sound(SoundId.Heal);
        // Leaving Ready before the grant makes a repeated click be refused. Forgetting the stored
        // finish matters too: otherwise the next start would find the job again, with 0 seconds
        // left, and mark it ready.
        collectProgress[i] = Idle;
        store.Forget(i);
        listTextTime[i]?.GameObject.Parent?.SetActive(false);
        listButtonStartWork[i]?.SetActive(true);
        listAction[i]?.SetActive(false);
        var (code, count) = Grant(i);
        gm.getReward?.LoadReward([code], [count]);
        global.listAchievementProgress[AchievementIndex.CollectResource]++;
        Hint();
    }

    /// <summary>The job's yield goes to the profile; answers its reward code and count.</summary>
    private (int Code, int Count) Grant(int i)
    {
        switch (i)
        {
            case GoldJob or BooksJob or JewelJob:
                var kind = i switch { GoldJob => ResourceKind.Gold, BooksJob => ResourceKind.Books, _ => World.Random.Int(ResourceKind.FireJewels, ResourceKind.DarknessJewels) };
                var amount = Yield(i, global.listUpgradeCollect[i], World.Random.Float(LeastShare, MostShare));
                gm.chargeResource.StartCharge(kind, amount);
                return (RewardCode.Resource(kind), amount);
            // Item jobs give one item whatever the level, and rely on CollectRefusal having found
            // a free slot.
            default:
                var item = i == MapJob ? ItemKind.ExpeditionMap : World.Random.Int(ItemKind.FirstAmuletRemover, ItemKind.LastAmuletRemover);
                Bag.Put(gm, item);
                return (RewardCode.Item(item), 1);
        }
    }

    public void OpenBoardUpgradeCollect()
    {
        global.Sound(SoundId.Button);
        // Locked jobs are skipped here; LoadNewCollect fills their rows as they open.
        for (var i = 0; i < Math.Min(totalCollect, Upgradable); i++) FillUpgradeRow(i);
        boardUpgrade?.SetActive(true);
    }

    public void CloseBoard()
    {
        // ShowBattlefield calls this on every return to the castle, so a hidden board must cause
        // no sound or save.
        if (!IsBoardShown) return;
        global.Sound(SoundId.Button);
        boardUpgrade!.SetActive(false);
        gm.SaveProfile();
    }

    public void ButtonUpgradeCollect(int i)
    {
        global.Sound(SoundId.Button);
        if (i < 0 || i >= Upgradable || !IsUnlocked(i)) return;
        // Priced from the level before the raise: the base cost at level 0, twice that at level 5.
        var cost = UpgradeCost(i, global.listUpgradeCollect[i]);
        if (!gm.chargeResource.CanAfford(ResourceKind.Jewels, cost))
        {
            gm.Warning(NotEnoughJewels);
            return;
        }
        global.listUpgradeCollect[i]++;
        gm.chargeResource.StartCharge(ResourceKind.Jewels, -cost);
        FillUpgradeRow(i);
        global.Sound(SoundId.Reward);
    }

    /// <summary>The row's yield at its level and the price of the next, red when the jewels fall short.</summary>
    public void FillUpgradeRow(int i)
    {
        var level = global.listUpgradeCollect[i];
        if (listTextCrop[i] is { } crop) crop.text = YieldText(i, level);
        if (listTextCostUpgrade[i] is not { } cost) return;
        var price = UpgradeCost(i, level);
        cost.text = price.ToString(CultureInfo.InvariantCulture);
        cost.color = gm.chargeResource.CanAfford(ResourceKind.Jewels, price) ? Content.Ui.TextColor : ShortColor;
    }

    public static readonly Engine.Color ShortColor = new(1f, 0.4f, 0.35f);
}
