using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow.Tutorials;

/// <summary>Where each step points, which home button it brings out, and where the guide stands for it.</summary>
public static class TutorialPointer
{
    /// <summary>The home button a step shows and points at, or -1.</summary>
    public static int ButtonOf(int step) => step switch
    {
        6 => 5,
        13 or 16 => 3,
        18 or 28 => 6,
        21 => 2,
        25 => 8,
        _ => -1,
    };

    public static void ShowButtonOf(GameManager gm, int step)
    {
        var button = ButtonOf(step);
        if (button >= 0 && button < gm.listUpgradeButtons.Length) gm.listUpgradeButtons[button].SetActive(true);
    }

    /// <summary>The control the pointer stands on; null hides the pointer and the message itself is clicked.</summary>
    public static GameObject? Target(Tutorial t, int step)
    {
        var gm = t.gm;
        if (ButtonOf(step) is >= 0 and var button && button < gm.listUpgradeButtons.Length) return gm.listUpgradeButtons[button];
        return step switch
        {
            1 => gm.charManager?.listImageSkill[0]?.GameObject.Parent,
            2 or 5 or 10 => t.buttonStart,
            4 => gm.meleeTroop?.listLock[0]?.Parent,
            7 => gm.boardSkill?.textPurePearl?.GameObject.Parent,
            8 => gm.boardSkill?.listButtonInfoSkill[3],
            9 => gm.boardSkill?.boardCost?.Find("Panel/ButtonAccept"),
            11 => gm.buildConstruct?.listFlag[0]?.Find("Canvas/Button"),
            12 => gm.buildConstruct?.listButtonBuild[0]?.GameObject,
            14 => gm.infoChar?.buttonJob,
            15 or 22 => null,
            17 => gm.infoChar?.buttonUpLevel,
            19 => ItemSlot(t, EquipmentSlot(t)),
            20 or 30 => gm.item?.buttonUse,
            23 => gm.listAmulet.Length > 0 ? gm.listAmulet[0].GameObject : null,
            24 => gm.boardAmulet,
            26 => gm.collect?.listButtonStartWork[0],
            27 => gm.getReward?.buttonGet?.GameObject,
            29 => ItemSlot(t, gm.item?.emptySlot ?? -1),
            // The recruit button, which carries the troop board's title.
            _ => gm.upgradeBoard?.listText[0]?.GameObject.Parent,
        };
    }

    /// <summary>The highest bag slot holding a piece of equipment; without one the last choice stands.</summary>
    private static int EquipmentSlot(Tutorial t)
    {
        var bag = t.global.listItemInventory;
        for (var slot = bag.Length - 1; slot >= 0; slot--)
            if (ItemKind.IsEquipment(bag[slot])) return t.slotItem = slot;
        return t.slotItem;
    }

    private static GameObject? ItemSlot(Tutorial t, int slot) =>
        t.gm.item is { } item && slot >= 0 && slot < item.listItemImage.Length ? item.listItemImage[slot]?.GameObject : null;

    /// <summary>The guide: hidden, shown where it stood, or shown at one of its places; other steps leave it be.</summary>
    public static void PlaceGuide(Tutorial t, int step)
    {
        if (t.character == null) return;
        switch (step)
        {
            case 9 or 20 or 30: t.character.SetActive(false); break;
            case 10 or 23 or 31: t.character.SetActive(true); break;
            case 21 or 26: Stand(t, 0); break;
            case 25: Stand(t, 1); break;
        }
    }

    private static void Stand(Tutorial t, int place)
    {
        t.character!.SetActive(true);
        if (place >= t.listPosChar.Length) return;
        // The places are laid out beside the message, as the guide is: it takes over the place's layout.
        if (t.character.GetComponent<RectTransform>() is not { } guide || t.listPosChar[place].GetComponent<RectTransform>() is not { } at) return;
        (guide.anchorMin, guide.anchorMax, guide.pivot, guide.anchoredPosition) = (at.anchorMin, at.anchorMax, at.pivot, at.anchoredPosition);
    }
}
