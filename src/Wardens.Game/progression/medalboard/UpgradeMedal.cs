using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.MedalTracks;

namespace Wardens.Game.Progression.MedalBoard;

/// <summary>
/// The medal board: eight tracks that each add ten per cent damage to a troop type per level, the hero
/// classes' bought with gold, the melee troops' and constructions' with their own medals. A class track
/// opens when the first hero of that class joins; the melee track when the first melee troop does.
/// </summary>
public sealed class UpgradeMedal : ProfileBehaviour
{
    public GameManager gm = null!;
    public GameObject? board;
    /// <summary>The smallest gold cost the gold covers (track 0's when none).</summary>
    public int minGoldUpgrade;
    public GameObject?[] listHint = new GameObject?[Count];
    public UIText?[] listTextCost = new UIText?[Count];
    public UIText?[] listTextInfo = new UIText?[Count];
    public UIText?[] listTextLevel = new UIText?[Count];
    /// <summary>Per track, its row: shown only while the track is open.</summary>
    public GameObject?[] listRow = new GameObject?[Count];
    /// <summary>Per track, what stands in its place while it is locked.</summary>
    public GameObject?[] listLocked = new GameObject?[Count];
    public GameObject? hint;
    /// <summary>A ring that bursts on a row that rose a level.</summary>
    public GameObject? upEffect;
    public float upEffectLifetime = 0.8f;

    private int Level(int i) => global.listUpgradeTroop[i];

    public bool IsOpen(int i) => i is >= 0 and < Count && Level(i) > Locked;

    private int CostOf(int i) => Cost(i, Level(i));

    private bool Affordable(int i) => IsOpen(i) && gm.chargeResource.CanAfford(CostKind(i), CostOf(i));

    public bool IsShown => board is { ActiveInHierarchy: true };

    protected override void Start() => CheckHints();

    public void UpdateView(int i)
    {
        listRow[i]?.SetActive(IsOpen(i));
        listLocked[i]?.SetActive(!IsOpen(i));
        if (listTextLevel[i] is { } level) level.text = LevelText(Level(i));
        if (listTextInfo[i] is { } info) info.text = InfoText(i, Level(i));
        if (listTextCost[i] is { } cost) cost.text = CostOf(i).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A track still locked opens at level 0; an open one is left as it is.</summary>
    public void CheckNewUpgrade(int i)
    {
        if (i is < 0 or >= Count || Level(i) != Locked) return;
        global.listUpgradeTroop[i] = 0;
        UpdateView(i);
        CheckHint();
    }

    /// <summary>Why track i cannot rise now, or null.</summary>
    public string? Refusal(int i)
    {
        if (!IsOpen(i)) return null;
        if (Affordable(i)) return null;
        return PaidInGold(i) ? Shortage.Gold : Shortage.Medals;
    }

    public bool CanUpgrade(int i) => IsOpen(i) && Refusal(i) == null;

    public void ButtonUpgradeByGold(int i)
    {
        if (PaidInGold(i)) Upgrade(i);
    }

    public void ButtonUpgradeByMedal(int i)
    {
        if (i is MeleeTrack or ConstructTrack) Upgrade(i);
    }

    private void Upgrade(int i)
    {
        global.Sound(SoundId.Button);
        if (!IsOpen(i)) return;
        if (Refusal(i) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        global.listAchievementProgress[AchievementIndex.MedalUpgrades]++;
        var cost = CostOf(i);
        global.listUpgradeTroop[i]++;
        gm.chargeResource.StartCharge(CostKind(i), -cost);
        UpdateView(i);
        global.Sound(SoundId.Reward);
        if (upEffect != null && listRow[i] is { } row) Destroy(World.Instantiate(upEffect, row), upEffectLifetime);
        CheckListHints();
    }

    /// <summary>Each open gold track's dot shows exactly while the gold covers it.</summary>
    public void CheckListHintByGold()
    {
        for (var i = 0; i < GoldTracks; i++) listHint[i]?.SetActive(Affordable(i));
    }

    /// <summary>The melee and construction tracks' dots show exactly while their medals cover them.</summary>
    public void CheckListHintByMedal()
    {
        for (var i = GoldTracks; i < Count; i++) listHint[i]?.SetActive(Affordable(i));
    }

    private void CheckListHints()
    {
        CheckListHintByGold();
        CheckListHintByMedal();
        CheckHint();
    }

    /// <summary>The home button's dot: some gold track or else some medal track is affordable.</summary>
    public void CheckHint()
    {
        minGoldUpgrade = Cost(0, Level(0));
        var byGold = false;
        for (var i = 0; i < GoldTracks; i++)
        {
            if (!Affordable(i)) continue;
            byGold = true;
            minGoldUpgrade = Math.Min(minGoldUpgrade, CostOf(i));
        }
        var byMedal = Enumerable.Range(GoldTracks, Count - GoldTracks).Any(Affordable);
        hint?.SetActive(byGold || byMedal);
    }

    /// <summary>Every row and dot from the profile as it is now.</summary>
    public void CheckHints()
    {
        for (var i = 0; i < Count; i++) UpdateView(i);
        CheckListHints();
    }

    public void OpenBoard()
    {
        global.Sound(SoundId.Button);
        CheckHints();
        board?.SetActive(true);
    }

    public void CloseBoard()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(false);
        CheckHint();
        gm.SaveProfile();
    }
}
