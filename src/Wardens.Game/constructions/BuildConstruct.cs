using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Constructions;

/// <summary>
/// The building sites in front of the castle and the build board: each site has its flag; a kind is built
/// from its stock for gold, at most one of a kind at a time; an empty stock refills after its preparation
/// time or, for a watched video, to three.
/// </summary>
public sealed partial class BuildConstruct : ProfileBehaviour
{
    public const string AlreadyBuilt = "This construction has been built";
    public const string NotAvailable = "This construction is not yet available";
    public const string NotEnoughGold = "Not enough gold";
    public const string InjureTrigger = "Injure";
    private const float DemolishTime = 1f;
    private const int BuildSignChild = 1;

    public GameManager gm = null!;
    public GameObject?[] listConstruction = new GameObject?[ConstructionTable.Sites];
    public GameObject?[] listFlag = new GameObject?[ConstructionTable.Sites];
    public int totalFlag;
    public int totalKindConstruct;
    public int IDChosenFlag;
    public int[] listCost = ConstructionTable.Costs();
    public int[] unlockNewFlag = [.. ConstructionTable.SiteUnlocks];
    public int[] unlockNewConstruct = ConstructionTable.KindUnlocks();
    /// <summary>Where the sound waves of the towers fly: not among the enemies under the portal.</summary>
    public GameObject? shotGroup;
    /// <summary>The portal's picture, which moves with the portal as the sites push it away.</summary>
    public GameObject? portalRing;

    /// <summary>Places the next site: a flag ahead of the door; from the second on the portal steps away and the camera follows.</summary>
    public void LoadNewFlag()
    {
        if (totalFlag >= listFlag.Length || global.flagTemplate == null) return;
        var k = totalFlag;
        var flag = World.Instantiate(global.flagTemplate, SitePosition(k), gm.castle);
        flag.GetComponent<Flag>()!.IDFlag = k;
        listFlag[k] = flag;
        totalFlag++;
        if (k == 0) return;
        var step = new Vector2(ConstructionTable.PortalStep, 0);
        gm.portal.Position += step;
        if (portalRing != null) portalRing.Position += step;
        gm.FitCamera();
        gm.cm?.Move(CameraMove.Battlefield);
    }

    /// <summary>Site k stands 4 units past the door, and 4 more for each site before it.</summary>
    public Vector2 SitePosition(int k) => gm.posDoor.Position + new Vector2(ConstructionTable.SiteSpacing * (k + 1), 0);

    /// <summary>Why kind <paramref name="serial"/> cannot be built now, in the order the board checks; null when it can.</summary>
    public string? Refusal(int serial)
    {
        if (serial < 0 || serial >= totalKindConstruct) return NotAvailable;
        if (Standing().Any(c => c.Name == global.listCharacter[ConstructionTable.UnitID(serial)].Name + HeroCatalogue.CloneSuffix)) return AlreadyBuilt;
        if (global.listAvailableConstruct[serial] < 1) return NotAvailable;
        if (global.listResource[ConstructionTable.GoldKind] < listCost[serial]) return NotEnoughGold;
        return null;
    }

    public void Build(int serial)
    {
        if (gm.battleMode || !IsEmptySite(IDChosenFlag)) return;
        if (Refusal(serial) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        gm.chargeResource.StartCharge(ConstructionTable.GoldKind, -listCost[serial]);
        gm.CheckHints();
        global.Sound(ConstructionTable.BuildSound);
        global.listAvailableConstruct[serial]--;
        var id = ConstructionTable.UnitID(serial);
        global.listBuilt[IDChosenFlag] = id;
        if (global.listAvailableConstruct[serial] == 0) LoadTimePrepareConstruct(serial);
        FinishBuild(id);
        CloseBoardBuild();
    }

    /// <summary>Stands the construction on the chosen site, its damage raised by the constructions' medal level.</summary>
    public void FinishBuild(int ID)
    {
        var flag = listFlag[IDChosenFlag];
        if (flag == null || ID < 0 || ID >= global.listCharacter.Length || global.listCharacter[ID] is not { } template) return;
        var unit = GroundPlacement.Place(World, template, new Vector2(flag.Position.X, gm.castle.Position.Y), gm.castle);
        listConstruction[IDChosenFlag] = unit;
        DamageSource.Set(unit, template.Name);
        if (unit.GetComponent<Character>() is { } c)
        {
            // A track still locked (-1) counts as level 0, as it does for heroes and troops.
            c.damage = (int)((Math.Max(0, global.listUpgradeTroop[ConstructionTable.MedalTrack]) / 10f + 1) * c.damage);
            c.playerTroop = true;
            if (unit.Find(Character.SeekChild) != null) c.LoadRangeSeek();
        }
        unit.Send<ISetDamage>(s => s.SetDamage());
        BuildSign(IDChosenFlag)?.SetActive(false);
        gm.SaveProfile();
    }

    public void OpenButtonDestroyConstruct(int IDFlag)
    {
        if (!World.Exists(ConstructionOn(IDFlag)) || boardDestroy == null) return;
        IDChosenFlag = IDFlag;
        global.Sound(ConstructionTable.ClickSound);
        boardDestroy.SetActive(true);
    }

    /// <summary>The construction falls and goes a second later; nothing of its price or stock comes back.</summary>
    public void DestroyConstruct()
    {
        var site = IDChosenFlag;
        boardDestroy?.SetActive(false);
        if (ConstructionOn(site) is not { } unit || !World.Exists(unit)) return;
        global.Sound(ConstructionTable.DemolishSound);
        unit.GetComponent<Animator>()?.SetTrigger(InjureTrigger);
        World.Destroy(unit, DemolishTime);
        listConstruction[site] = null;
        global.listBuilt[site] = -1;
        if (listFlag[site]?.GetComponent<Flag>() is { } flag)
        {
            flag.isDestroying = true;
            flag.Invoke(nameof(Flag.RestoreFlag), DemolishTime, flag.RestoreFlag);
        }
        gm.SaveProfile();
    }

    public void CancelDestroy()
    {
        global.Sound(ConstructionTable.ClickSound);
        boardDestroy?.SetActive(false);
    }

    /// <summary>The site's build sign, shown while nothing stands there.</summary>
    public GameObject? BuildSign(int site) =>
        listFlag[site] is { ChildCount: > BuildSignChild } flag ? flag.GetChild(BuildSignChild) : null;

    public GameObject? ConstructionOn(int site) => site >= 0 && site < totalFlag ? listConstruction[site] : null;

    public bool IsEmptySite(int site) => site >= 0 && site < totalFlag && !World.Exists(listConstruction[site]);

    /// <summary>The sites placed so far that hold nothing.</summary>
    public IEnumerable<int> EmptySites() => Enumerable.Range(0, totalFlag).Where(IsEmptySite);

    private IEnumerable<GameObject> Standing() => listConstruction.Where(World.Exists).Select(c => c!);
}
