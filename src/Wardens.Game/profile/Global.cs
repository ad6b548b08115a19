using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Platform;

namespace Wardens.Game.Profile;

/// <summary>
/// The player profile: every value the save file keeps, the start-up flags, and the asset lists the
/// whole game shares. One per world; it survives scene loads.
/// </summary>
public sealed partial class Global : Behaviour
{
    public const int TutorialSteps = 50;
    public const int SquadSlots = 30;
    public const int BagSlots = 24;
    public const int BuildingSites = 5;
    public const int AmuletSlots = 3;

    // Saved with the profile, under these names.
    public string saveName = NewProfile.saveName;
    public bool hasDailyReward = NewProfile.hasDailyReward;
    public int dayReceiveReward = NewProfile.dayReceiveReward;
    public bool[] listTutorialUnlock = new bool[TutorialSteps];
    public int IDCampaign = NewProfile.IDCampaign;
    public int level = NewProfile.level;
    public int exp = NewProfile.exp;
    public bool protectedCastle = NewProfile.protectedCastle;
    public int totalTroop = NewProfile.totalTroop;
    public int countKilledBoss;
    public int countKilledLegendBoss;
    public int CastleHP = NewProfile.CastleHP;
    public int[] listResource = NewProfile.Resources();
    public int[] listAvailableConstruct = NewProfile.AvailableConstruct();
    public int[] listIDRangeTroop = NewProfile.SquadIDs();
    public int[] listLevelRangeTroop = NewProfile.SquadLevels();
    public int[] listUpgradeCollect = new int[5];
    public int[] listUpgradeSkill = NewProfile.UpgradeSkill();
    public int[] listUpgradeTroop = NewProfile.UpgradeTroop();
    public int[] listUpgradeItem = new int[9];
    public int[] listItemInventory = Empty(BagSlots);
    public int[] listBuilt = Empty(BuildingSites);
    public int[] listDiscountGoodByGems = new int[6];
    public int[] listDiscountGoodByGold = new int[4];
    public int[] listIDGoodByGold = NewProfile.GoodsByGold();
    public bool[] listSoldGoods = new bool[4];
    public int[] listDailyQuestProgress = new int[QuestIndex.Count];
    public int[] listAchievementProgress = new int[AchievementIndex.Count];
    public int[] listGetAchievement = new int[AchievementIndex.Count];
    public int[] listEnemyAmulet = Empty(AmuletSlots);
    public int difficult = NewProfile.difficult;

    // Run-time state, never saved.
    /// <summary>A calendar day has begun since the last save; the home screen's new-day step clears it.</summary>
    public bool newDay;
    /// <summary>The loading bar has finished; false while a season intro loads.</summary>
    public bool finishLoad;
    /// <summary>Running draw-order counter for units.</summary>
    public int layerSaveFront;
    /// <summary>0 makes the tutorial use its built-in texts.</summary>
    public int language;
    /// <summary>The hero hired for the coming battle, kept out of the save.</summary>
    public HireLoan? hireLoan;

    // Links set up with the scene.
    public ForceUpdateChecker? fuc;
    public ReadJson? rj;
    public WriteJson? wj;
    /// <summary>The debug log console, shown and hidden by a tap gesture.</summary>
    public GameObject? debugLog;

    // Shared assets set up with the scene.
    /// <summary>Clip by sound index.</summary>
    public int[] listAudio = [];
    public GameObject? showDamage;
    public GameObject? healthBarTemplate;
    public GameObject[] listEffectOnChar = [];
    public GameObject[] listBroken = [];
    public GameObject? iconEffect;
    public Sprite[] listSpriteIconSkill = [];
    public GameObject[] listMaterialBroken = [];
    public GameObject? spriteTemplate;
    public GameObject[] listCharacter = [];
    public GameObject[] listButtonChar = [];
    public GameObject[] listEnemy = [];
    public GameObject[] listBoss = [];
    public Sprite[] listSpriteJob = [];
    public Sprite[] listSpriteResource = [];
    public Sprite[] listSpriteAmulet = [];
    public GameObject? flagTemplate;

    private static int[] Empty(int length) => Enumerable.Repeat(-1, length).ToArray();
}
