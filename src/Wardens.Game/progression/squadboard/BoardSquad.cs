using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Progression.SquadBoard;

/// <summary>
/// The squad board: the hero of one place swaps places on the castle with the hero of another. Each squad
/// slot is a fixed place on the field, so the two heroes move with their levels.
/// </summary>
public sealed class BoardSquad : ProfileBehaviour
{
    public const string CannotMoveReinforcement = "Can't to change reinforcements character position";
    /// <summary>A swap with an empty place would leave a gap the next recruit and hire fill wrongly.</summary>
    public const string CannotSwapEmpty = "Choose a place that holds a hero";
    public const int MainIconScaleDivisor = 10;

    public GameManager gm = null!;
    public GameObject? board;
    public int chosenSlot = -1;
    /// <summary>The squad's places, each holding its hero's portrait (set by the hero board).</summary>
    public GameObject?[] listSlot = new GameObject?[Global.SquadSlots];
    public GameObject? mainSlot;
    public UIText? textChosen;

    public bool IsShown => board is { ActiveInHierarchy: true };

    /// <summary>Opens the board with slot <paramref name="i"/>'s hero as the one to move.</summary>
    public void ChangePosition(int i)
    {
        if (!SquadField.IsSlot(i) || !HeroCatalogue.IsHero(global.listIDRangeTroop[i])) return;
        global.Sound(SoundId.Button);
        chosenSlot = i;
        gm.infoChar?.PutIcon(mainSlot, global.listIDRangeTroop[i], MainIconScaleDivisor);
        if (textChosen != null) textChosen.text = "Move " + HeroCatalogue.NameOf(global.listIDRangeTroop[i]) + " to the place you click";
        board?.SetActive(true);
    }

    /// <summary>Why the chosen hero cannot swap with slot i, or null; the chosen slot itself is no swap and needs none.</summary>
    public string? Refusal(int i)
    {
        if (SquadField.IsReinforcement(gm, i)) return CannotMoveReinforcement;
        if (i == chosenSlot) return null;
        return IsEmpty(i) || IsEmpty(chosenSlot) ? CannotSwapEmpty : null;
    }

    private bool IsEmpty(int slot) => !HeroCatalogue.IsHero(global.listIDRangeTroop[slot]);

    public void ChooseChar(int i)
    {
        if (!IsShown || !SquadField.IsSlot(i) || !SquadField.IsSlot(chosenSlot)) return;
        global.Sound(SoundId.Button);
        if (Refusal(i) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        if (i != chosenSlot)
        {
            Swap(chosenSlot, i);
            global.Sound(SoundId.Alert);
        }
        board?.SetActive(false);
        gm.SaveProfile();
    }

    private void Swap(int a, int b)
    {
        SquadField.Remove(gm, a);
        SquadField.Remove(gm, b);
        var ids = global.listIDRangeTroop;
        var levels = global.listLevelRangeTroop;
        (ids[a], ids[b]) = (ids[b], ids[a]);
        (levels[a], levels[b]) = (levels[b], levels[a]);
        SquadField.Place(gm, a);
        SquadField.Place(gm, b);
    }

    public void CloseBoard()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(false);
        gm.SaveProfile();
    }
}
