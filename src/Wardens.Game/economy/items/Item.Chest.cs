using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.Items;

/// <summary>Chests and the medal bag: the opening show, the draw of the rewards, their payment and the reward board.</summary>
public sealed partial class Item
{
    public const string OpenChestClip = "OpenChest";

    public GameObject? chestDisplay;
    public Animation? openChest;
    public UIImage? imageChest;
    /// <summary>Two pictures per chest kind: closed, then open.</summary>
    public Sprite?[] listSpriteChest = new Sprite?[4];
    public GameObject? lightBeam;

    /// <summary>The chest shakes, bursts open in a beam of light, and pays what it holds.</summary>
    public IEnumerator OpenChest(int chest)
    {
        // The board holds still from the click on, so it cannot close with the chest still to open.
        canChoose = false;
        yield return Wait.Seconds(ItemTable.ChestStartDelay);
        global.Sound(SoundId.Swell);
        chestDisplay?.SetActive(true);
        if (imageChest != null) imageChest.sprite = listSpriteChest[2 * chest];
        openChest?.Replay(OpenChestClip);
        yield return Wait.Seconds(ItemTable.ChestShakeTime);
        global.Sound(SoundId.LightBeam);
        if (lightBeam != null && imageChest != null) Destroy(World.Instantiate(lightBeam, imageChest.GameObject), ItemTable.LightBeamLifetime);
        if (imageChest != null) imageChest.sprite = listSpriteChest[2 * chest + 1];
        yield return Wait.Seconds(ItemTable.ChestOpenTime);
        chestDisplay?.SetActive(false);
        global.Sound(SoundId.Reward);
        PayRewards(DrawChest(chest));
        canChoose = true;
        gm.SaveProfile();
    }

    /// <summary>c + 1 to 2c + 2 rewards, each a resource or an item as often, drawn from the chest tables.</summary>
    public List<(int Code, int Count)> DrawChest(int chest)
    {
        var rewards = new List<(int, int)>();
        var n = World.Random.Int(ItemTable.LeastRewards(chest), ItemTable.MostRewards(chest));
        for (var i = 0; i < n; i++) rewards.Add(World.Random.Int(0, 1) == 0 ? DrawResource() : (RewardCode.Item(DrawItem()), 1));
        return rewards;
    }

    private (int Code, int Count) DrawResource()
    {
        var roll = World.Random.Int(0, ItemTable.ResourceRollRange - 1);
        var row = ItemTable.ChestResources.First(r => r.Bound > roll);
        var kind = World.Random.Int(row.FirstKind, row.LastKind);
        var share = World.Random.FloatBelow(ItemTable.ShareFrom, ItemTable.ShareTo);
        return (RewardCode.Resource(kind), (int)(row.Factor * (global.IDCampaign + ItemTable.CampaignBase) * share));
    }

    private int DrawItem()
    {
        var roll = World.Random.Int(0, ItemTable.ItemRollRange - 1);
        var row = ItemTable.ChestItems.First(r => r.Bound > roll);
        return World.Random.Int(row.FirstKind, row.LastKind);
    }

    /// <summary>Resources through the counters, items into the first empty slots; then all on the reward board.</summary>
    private void PayRewards(List<(int Code, int Count)> rewards)
    {
        var shown = new List<(int Code, int Count)>();
        foreach (var (code, count) in rewards)
        {
            if (RewardCode.IsResource(code)) gm.chargeResource.StartCharge(code - RewardCode.Resource(0), count);
            else if (!Grant(code - RewardCode.Item(0))) continue;
            shown.Add((code, count));
        }
        UpdateViewMedals();
        if (shown.Count > 0) gm.getReward?.LoadReward(shown.Select(r => r.Code).ToArray(), shown.Select(r => r.Count).ToArray());
    }

    /// <summary>One to four medal kinds share a total that grows with the campaign.</summary>
    public IEnumerator OpenMedalBag()
    {
        canChoose = false;
        yield return Wait.Seconds(ItemTable.MedalBagDelay);
        PayRewards(DrawMedalBag());
        canChoose = true;
        gm.SaveProfile();
    }

    public List<(int Code, int Count)> DrawMedalBag()
    {
        var n = World.Random.Int(ItemTable.MedalBagKindsFrom, ItemTable.MedalBagKindsTo);
        var kinds = new List<int>();
        while (kinds.Count < n)
        {
            var kind = World.Random.Int(ResourceKind.ArcherMedals, ResourceKind.ConstructMedals);
            if (!kinds.Contains(kind)) kinds.Add(kind);
        }
        var total = World.Random.Int(ItemTable.MedalBagTotalFrom, global.IDCampaign / ItemTable.MedalBagCampaignsPerMedal + ItemTable.MedalBagTotalBase);
        return kinds.Select(k => (RewardCode.Resource(k), (int)(World.Random.Float(ItemTable.MedalShareFrom, ItemTable.MedalShareTo) * (total / n)))).ToList();
    }
}
