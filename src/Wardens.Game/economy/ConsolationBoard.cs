using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy;

/// <summary>
/// The board after every third defeat in a row: an item for a video watched to its end. The item's bag slot
/// is the first one free when it is given; with none free the item waits, through a restart too, and comes
/// as soon as the player is home with a free slot and no board open.
/// </summary>
public sealed class ConsolationBoard : ProfileBehaviour
{
    public const string WaitingText = "Your bag is full: the reward waits until a slot is free";
    /// <summary>The key-value store's entry for an item that waits for a free slot.</summary>
    public const string WaitingKey = "AidItem";

    public GameManager gm = null!;
    public int IDItem = ProfileLimits.None;
    public int waitingItem = ProfileLimits.None;
    public GameObject? boardLose3;
    public UIImage? iconItem;
    public UIText? textNameItem;

    private IKeyValueStore? prefs;

    public bool IsShown => boardLose3 is { ActiveSelf: true };

    protected override void Wake()
    {
        prefs = World.Services.Find<PlatformServices>()?.Prefs;
        var stored = prefs?.GetInt(WaitingKey, ProfileLimits.None) ?? ProfileLimits.None;
        waitingItem = ItemKind.IsKind(stored) ? stored : ProfileLimits.None;
    }

    /// <summary>Opened by the battle's end after a third defeat in a row; a full bag keeps it closed.</summary>
    public void OpenBoardGetRewardLose3(int countLoseTimes)
    {
        if (Bag.FirstEmpty(global) < 0) return;
        global.Sound(SoundId.Reward);
        IDItem = AidTable.ConsolationItem(countLoseTimes, global.IDCampaign, global.listEnemyAmulet);
        if (iconItem != null) iconItem.sprite = RewardCode.Icon(global, RewardCode.Item(IDItem));
        if (textNameItem != null) textNameItem.text = ItemTable.Name(IDItem);
        boardLose3?.SetActive(true);
    }

    /// <summary>The board's video button: the item comes once the video has been watched to its end.</summary>
    public void ShowAdLose3()
    {
        global.Sound(SoundId.Button);
        boardLose3?.SetActive(false);
        gm.advert?.ShowRVGetRewardLose3();
    }

    public void CloseBoardLose3()
    {
        global.Sound(SoundId.Button);
        boardLose3?.SetActive(false);
        gm.SaveProfile();
    }

    /// <summary>The watched video's grant.</summary>
    public void GetRewardLose3()
    {
        if (Give(IDItem) && ItemKind.IsInvitation(IDItem)) gm.StartTutorialOnce(TutorialTable.InvitationStep);
    }

    /// <summary>A waiting item comes at home, once a slot is free and no board is in the way.</summary>
    protected override void Update()
    {
        if (waitingItem == ProfileLimits.None || gm.battleMode || World.UI.TopModal() != null || Bag.FirstEmpty(global) < 0) return;
        Give(waitingItem);
    }

    /// <summary>False when the bag is full and the item waits.</summary>
    private bool Give(int kind)
    {
        if (!Bag.Put(gm, kind))
        {
            Keep(kind);
            gm.Warning(WaitingText);
            return false;
        }
        Keep(ProfileLimits.None);
        gm.getReward?.LoadReward([RewardCode.Item(kind)], [1]);
        gm.SaveProfile();
        return true;
    }

    private void Keep(int kind)
    {
        if (waitingItem == kind) return;
        waitingItem = kind;
        prefs?.SetInt(WaitingKey, kind);
        prefs?.Save();
    }
}
