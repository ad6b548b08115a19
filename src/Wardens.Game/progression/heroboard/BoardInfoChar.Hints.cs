using Wardens.Engine;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Content.Tables.HeroUpgradeCosts;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>
/// The red dots: a slot's dot shows while its hero can rise a level or be promoted, the home button's while
/// any slot's does. The squad is read from slot 0 to the first empty slot.
/// </summary>
public sealed partial class BoardInfoChar
{
    public const int SquadBoardIconScaleDivisor = 13;

    public bool[] listCanUpLevel = new bool[Slots];
    public bool[] listHasJob = new bool[Slots];
    public bool[] listCanUpJob = new bool[Slots];
    public GameObject? hint;
    public GameObject? hintUpLevel;
    public GameObject? hintUpJob;
    public GameObject?[] listHintChar = new GameObject?[Slots];

    /// <summary>A hero took slot <paramref name="serial"/> on the field: it counts as in the squad, shows in the lists and on its level strip.</summary>
    public void OnHeroPlaced(int id, int serial)
    {
        if (HeroCatalogue.IsHero(id)) listBoolCharAvailable[id] = true;
        LoadButtonInfoChar(serial);
        gm.buttonUpgradeChar?.ShowLevelChar(serial);
        if (IsShown && serial == chosenSerial) Show(serial);
    }

    /// <summary>The slot's portrait on this board and on the squad board, and its dot.</summary>
    public void LoadButtonInfoChar(int serial)
    {
        if (!SquadField.IsSlot(serial)) return;
        PutIcon(listSlot[serial], Squad[serial], ListIconScaleDivisor);
        if (gm.squad is { } squad) PutIcon(squad.listSlot[serial], Squad[serial], SquadBoardIconScaleDivisor);
        RefreshHints();
    }

    /// <summary>Every slot's promotion flags; a slot with neither flag loses its dot.</summary>
    public void CheckMedal()
    {
        foreach (var s in Scanned())
        {
            var offers = Offers(Squad[s]);
            listHasJob[s] = offers.Count > 0;
            listCanUpJob[s] = offers.Any(target => Affordable(Squad[s], target));
            if (!listHasJob[s] && !listCanUpLevel[s]) listHintChar[s]?.SetActive(false);
        }
    }

    /// <summary>Every slot's level flag, every slot's dot from both flags, and the home button's dot.</summary>
    public void CheckBook()
    {
        foreach (var s in Scanned())
        {
            var id = Squad[s];
            listCanUpLevel[s] = id > HeroCatalogue.BasicArcherID && Levels[s] < LastLevel
                && global.listResource[ResourceKind.Books] >= LevelCost(HeroCatalogue.listLevelByInt[id], Levels[s]);
            listHintChar[s]?.SetActive(listCanUpLevel[s] || listCanUpJob[s]);
        }
        CheckHint();
    }

    public void CheckHint() => hint?.SetActive(Scanned().Any(s => listCanUpLevel[s] || listCanUpJob[s]));

    /// <summary>Both sets of flags, and the shown hero's own dots.</summary>
    public void RefreshHints()
    {
        Array.Clear(listCanUpLevel);
        Array.Clear(listHasJob);
        Array.Clear(listCanUpJob);
        foreach (var dot in listHintChar) dot?.SetActive(false);
        CheckMedal();
        CheckBook();
        if (!HasHero || Squad[chosenSerial] != IDChar) return;
        hintUpLevel?.SetActive(listCanUpLevel[chosenSerial]);
        hintUpJob?.SetActive(listCanUpJob[chosenSerial]);
    }

    /// <summary>After any change of an amount: the dots, and on the open board what is held and what the cards cost.</summary>
    public void CheckHints()
    {
        RefreshHints();
        if (!IsShown || !canChoose || !HasHero || Squad[chosenSerial] != IDChar) return;
        RefreshHolding();
        if (hadLoadJob) FillJobs();
    }

    private IEnumerable<int> Scanned() => Enumerable.Range(0, Slots).TakeWhile(s => HeroCatalogue.IsHero(Squad[s]));
}
