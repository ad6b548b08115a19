using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Progression;

/// <summary>
/// The troop purchase of the home screen: each purchase, paid in jewels, adds a basic archer to the next
/// squad slot or, every third purchase, a melee troop. It also places heroes into squad slots for other boards.
/// </summary>
public sealed class UpgradeBoard : ProfileBehaviour
{
    public const string LimitReached = "Limit Reached";
    public const string HasReinforcements = "Can't buy more troops while having reinforcements";
    public const string NoCost = "-";
    public const string TroopTitle = "Recruit";
    public const string ButtonPress = "ButtonPress";
    public const int TroopCostStep = 30;
    public const int MeleeEvery = 3;
    public const int CastleCostStep = 500;
    public const int SquadForWideCamera = 6;
    public static readonly Color ShortColor = new(1f, 0.3f, 0.25f);

    public GameManager gm = null!;
    public Animator?[] listAnimButton = new Animator?[2];
    public UIText?[] listText = new UIText?[3];
    public GameObject?[] listHint = new GameObject?[2];
    public GameObject? iconShield;

    private Global Profile => global;

    /// <summary>The next purchase costs 30 jewels for every purchase before it; the first is free.</summary>
    public int TroopCost => Profile.totalTroop * TroopCostStep;

    /// <summary>Purchases alternate archer, archer, melee troop by the count of earlier ones.</summary>
    public static bool BuysMelee(int totalTroop) => totalTroop % MeleeEvery == MeleeEvery - 1;

    public void ButtonUpTroop()
    {
        Profile.Sound(SoundId.Button);
        listAnimButton[0]?.SetTrigger(ButtonPress);
        if (Refusal() is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        Profile.Sound(SoundId.Reward);
        Profile.listAchievementProgress[AchievementIndex.Recruits]++;
        gm.chargeResource.StartCharge(ResourceKind.Jewels, -TroopCost);
        if (BuysMelee(Profile.totalTroop)) gm.meleeTroop?.LoadNewMeleeTroop(Profile.totalTroop);
        else AddArcher();
        Profile.totalTroop++;
        UpdateViewButtonUpTroop();
        gm.SaveProfile();
    }

    /// <summary>Why a purchase cannot be made now, or null.</summary>
    public string? Refusal()
    {
        if (gm.totalRangeTroop >= Global.SquadSlots || NextFreeSlot() < 0) return LimitReached;
        if (gm.IDCharReinforce != 0) return HasReinforcements;
        if (!gm.chargeResource.CanAfford(ResourceKind.Jewels, TroopCost)) return Shortage.Jewels;
        return null;
    }

    /// <summary>
    /// The slot after the squad on the field; a slot the save still holds a hero for (one the field could not
    /// show) is passed over, so a purchase never overwrites a hero.
    /// </summary>
    private int NextFreeSlot()
    {
        var squad = Profile.listIDRangeTroop;
        for (var slot = gm.totalRangeTroop; slot < squad.Length && slot < gm.listPosCreateChar.Length; slot++)
            if (squad[slot] <= 0) return slot;
        return -1;
    }

    private void AddArcher()
    {
        var slot = NextFreeSlot();
        Profile.listIDRangeTroop[slot] = HeroCatalogue.BasicArcherID;
        Profile.listLevelRangeTroop[slot] = 0;
        LoadNewRangeTroop(HeroCatalogue.BasicArcherID, slot, true);
    }

    /// <summary>Places hero IDChar of a squad slot on its floor and counts it; the sixth widens the camera.</summary>
    public void LoadNewRangeTroop(int IDChar, int slot, bool effect)
    {
        var before = gm.totalRangeTroop;
        if (gm.LoadNewRangeChar(IDChar, slot, gm.FloorOf(slot), effect) == null) return;
        // The placement already counts the slot it filled.
        gm.totalRangeTroop = Math.Max(gm.totalRangeTroop, slot + 1);
        if (before < SquadForWideCamera && gm.totalRangeTroop >= SquadForWideCamera) gm.CameraExtension();
    }

    /// <summary>The cost, red and without its hint while the jewels are short; "Limit Reached" once the squad is full.</summary>
    public void UpdateViewButtonUpTroop()
    {
        var full = gm.totalRangeTroop >= Global.SquadSlots;
        var affordable = gm.chargeResource.CanAfford(ResourceKind.Jewels, TroopCost);
        if (listText[0] is { } title) title.text = full ? LimitReached : TroopTitle;
        if (listText[1] is { } cost)
        {
            cost.text = full ? NoCost : TroopCost.ToString(CultureInfo.InvariantCulture);
            cost.color = full || affordable ? Color.White : ShortColor;
        }
        listHint[0]?.SetActive(!full && affordable);
    }

    /// <summary>One more shield point costs 500 gold for every point bought before, plus 500.</summary>
    public int CastleCost => Profile.CastleHP * CastleCostStep + CastleCostStep;

    public string? CastleRefusal() => gm.chargeResource.CanAfford(ResourceKind.Gold, CastleCost) ? null : Shortage.Gold;

    public void ButtonUpCastle()
    {
        Profile.Sound(SoundId.Button);
        listAnimButton[1]?.SetTrigger(ButtonPress);
        if (CastleRefusal() is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        Profile.Sound(SoundId.Reward);
        gm.chargeResource.StartCharge(ResourceKind.Gold, -CastleCost);
        Profile.CastleHP++;
        UpdateViewButtonUpCastle();
        UpdateViewHPCastle();
        if (iconShield != null) gm.CreateBlueEffect(iconShield.Position);
        Profile.Sound(SoundId.Heal);
        gm.SaveProfile();
    }

    /// <summary>The gold cost, red and without its hint while the gold is short.</summary>
    public void UpdateViewButtonUpCastle()
    {
        var affordable = CastleRefusal() == null;
        if (listText[2] is { } cost)
        {
            cost.text = CastleCost.ToString(CultureInfo.InvariantCulture);
            cost.color = affordable ? Color.White : ShortColor;
        }
        listHint[1]?.SetActive(affordable);
    }

    /// <summary>At home the shield shows full: the castle level plus ten.</summary>
    public void UpdateViewHPCastle() => gm.RefillShield();

    /// <summary>Both boxes: their costs, colours and hint dots.</summary>
    public void UpdateView()
    {
        UpdateViewButtonUpTroop();
        UpdateViewButtonUpCastle();
    }

    protected override void Start()
    {
        UpdateView();
        UpdateViewHPCastle();
    }
}
