using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.DailyRewardBoard;

/// <summary>
/// The daily reward board: a calendar of 28 days, one claimed on each new day of play, in order. The
/// player's place is the number of rewards claimed; after the 28th the calendar starts again at its
/// first day. A day's items need as many free bag slots as it gives.
/// </summary>
public sealed class DailyReward : ProfileBehaviour
{
    public const int Days = DailyRewardCalendar.Days;
    public const string NotTodayText = "Come back tomorrow for the next reward";

    public GameManager gm = null!;
    public GameObject? board;
    /// <summary>Per day, the cover over its claim button; only today's is lifted while its reward waits.</summary>
    public GameObject?[] listPanelButton = new GameObject?[Days];
    public GameObject?[] listOK = new GameObject?[Days];
    /// <summary>The frame around the day to claim today.</summary>
    public GameObject? chosenSlot;
    public GameObject? hint;
    public UIImage?[] listIconDay = new UIImage?[Days];
    /// <summary>Shown for an item whose own picture is not drawn.</summary>
    public Sprite? fallbackIcon;

    /// <summary>The calendar day claimed next: the place in the current round of 28.</summary>
    public int Today => Math.Max(0, global.dayReceiveReward) % Days;

    /// <summary>Days shown as claimed: the round so far, or all 28 until the next round's first day is due.</summary>
    public int ClaimedShown => global.hasDailyReward ? Today : Math.Clamp(global.dayReceiveReward, 0, Days);

    /// <summary>How many bag items a day gives; none on a resource day.</summary>
    public static int ItemsOf(int day) => DailyRewardCalendar.Rewards[day] is var (code, count) && RewardCode.IsItem(code) ? count : 0;

    public bool IsShown => board is { ActiveInHierarchy: true };

    public void CheckHint()
    {
        for (var day = 0; day < Days; day++)
        {
            listPanelButton[day]?.SetActive(!(global.hasDailyReward && day == Today));
            listOK[day]?.SetActive(day < ClaimedShown);
        }
        hint?.SetActive(global.hasDailyReward);
        if (chosenSlot == null) return;
        chosenSlot.SetActive(global.hasDailyReward);
        if (listPanelButton[Today]?.Parent is { } cell) chosenSlot.Transform.SetParent(cell.Transform, false);
    }

    /// <summary>Why day i cannot be claimed now, or null.</summary>
    public string? ClaimRefusal(int i)
    {
        if (!global.hasDailyReward || i != Today) return NotTodayText;
        var free = Bag.FreeSlots(global);
        if (free == 0) return Bag.FullText;
        var needed = ItemsOf(i);
        return free < needed ? $"This reward needs {needed} free bag slots" : null;
    }

    public void ButtonGetReward(int i)
    {
        global.Sound(SoundId.Button);
        if (ClaimRefusal(i) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        global.hasDailyReward = false;
        global.dayReceiveReward = i + 1;
        CheckHint();
        global.Sound(SoundId.Resource);
        var (code, count) = DailyRewardCalendar.Rewards[i];
        if (RewardCode.IsItem(code)) AddItem(code - 100, count);
        else
        {
            gm.chargeResource.StartCharge(code - 50, count);
            gm.getReward?.LoadReward([code], [count]);
        }
    }

    /// <summary>The items go into the first empty slots, one by one, and the reward board shows them.</summary>
    public void AddItem(int IDItem, int count)
    {
        for (var n = 0; n < count; n++) Bag.Put(gm, IDItem);
        gm.getReward?.LoadReward([RewardCode.Item(IDItem)], [count]);
    }

    public void OpenBoardDaily()
    {
        global.Sound(SoundId.Button);
        for (var day = 0; day < Days; day++)
            if (listIconDay[day] is { } icon) icon.sprite = RewardCode.Icon(global, DailyRewardCalendar.Rewards[day].Code) ?? fallbackIcon;
        CheckHint();
        board?.SetActive(true);
    }

    public void CloseBoard()
    {
        if (!IsShown) return;
        global.Sound(SoundId.Button);
        board!.SetActive(false);
        gm.SaveProfile();
    }
}
