/*
 * Swaps the shown hero for a basic archer in two steps, a preview and a confirmation. ButtonReset
 * checks that a reset is allowed, works out the refund from the hero's rank and level, and fills
 * the pop-up. AcceptReset pays the amounts stored in countRSRefund without working them out again,
 * so ButtonReset has to run first.
 */
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.HeroUpgradeCosts;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>Reset: a reset scroll turns the hero back into a basic archer and gives back part of what it cost.</summary>
public sealed partial class BoardInfoChar
{
    public const string CannotResetReinforcement = "Reinforceable character cannot be reset";
    public const int ResetIconScaleDivisor = 11;

    /// <summary>Jewels, books and medals the pending reset gives back.</summary>
    public int[] countRSRefund = new int[3];
    public GameObject? boardReset;
    public UIText? textReset;
    public UIText? textResetName;
    public UIImage? resetMedalIcon;
    /// <summary>
    /// Same order as countRSRefund: jewels, books, medals. A null entry is skipped.
    /// </summary>
    public UIText?[] listTextRefund = new UIText?[3];
    public GameObject? resetIconPos;
    public int resetTextChars = 40;

    /// <summary>Why the shown hero cannot be reset now, or null.</summary>
    public string? ResetRefusal()
    {
        // Null here means there is nothing to refuse, not that a reset is possible, so ButtonReset
        // tests both cases itself before asking.
        if (!HasHero || IDChar == HeroCatalogue.BasicArcherID) return null;
        if (global.listResource[ResetScrollKind] < ResetScrolls) return Shortage.ResetScroll;
        return SquadField.IsReinforcement(gm, chosenSerial) ? CannotResetReinforcement : null;
    }

    public void ButtonReset()
    {
        if (!canChoose || !HasHero || IDChar == HeroCatalogue.BasicArcherID) return;
        global.Sound(SoundId.Button);
        if (ResetRefusal() is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        (countRSRefund[0], countRSRefund[1], countRSRefund[2]) = Refund(Rank, Level);
        var name = HeroCatalogue.NameOf(IDChar);
        if (textReset != null) textReset.text = TextWrap.Wrap("Reset character -" + name + "- back to archer will get back resources", resetTextChars);
        if (textResetName != null) textResetName.text = name;
        if (resetMedalIcon != null) resetMedalIcon.sprite = World.Sprites.Find(ResourceLook.IconKey(Class.MedalKind()));
        for (var i = 0; i < countRSRefund.Length; i++)
            if (listTextRefund[i] is { } t) t.text = countRSRefund[i].ToString(CultureInfo.InvariantCulture);
        PutIcon(resetIconPos, IDChar, ResetIconScaleDivisor);
        boardReset?.SetActive(true);
    }

    /// <summary>The refund is paid, a scroll is used, and a basic archer at level 0 takes the slot.</summary>
    public void AcceptReset()
    {
        // Only an open pop-up can be accepted, so a second tap after it has closed pays nothing.
        if (!canChoose || boardReset is not { ActiveSelf: true }) return;
        global.Sound(SoundId.Button);
        var serial = chosenSerial;
        // Kept because the slot is overwritten below, while the availability flag still needs the
        // former ID.
        var old = Squad[serial];
        Grant(ResourceKind.Jewels, countRSRefund[0]);
        Grant(ResourceKind.Books, countRSRefund[1]);
        Grant(HeroCatalogue.ClassOf(old).MedalKind(), countRSRefund[2]);
        global.listResource[ResetScrollKind] -= ResetScrolls;
        gm.chargeResource.ShowChanged(ResetScrollKind);
        // The old unit leaves before the slot changes. Place receives only the slot number, so the
        // archer's ID and level 0 are written before it runs.
        SquadField.Remove(gm, serial);
        Squad[serial] = HeroCatalogue.BasicArcherID;
        Levels[serial] = 0;
        listBoolCharAvailable[old] = false;
        SquadField.Place(gm, serial);
        boardReset.SetActive(false);
        // Also saves the profile; canChoose was checked above, so it does not return early.
        CloseBoard();
    }

    public void CloseBoardReset()
    {
        global.Sound(SoundId.Button);
        boardReset?.SetActive(false);
    }

    private void Grant(int kind, int amount)
    {
        // A refund of zero starts no charge.
        if (amount > 0) gm.chargeResource.StartCharge(kind, amount);
    }
}
