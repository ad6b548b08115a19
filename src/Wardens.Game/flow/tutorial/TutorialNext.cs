/*
 * Carries out the click on a tutorial step's control and starts the step after it. Run performs
 * the step's action through Act, which calls into the game manager's boards and skips one that is
 * null, then asks Follows for a successor. A chain moves one step per click: 0 calls the troop
 * upgrade, 1 has no action, 2 starts the battle and has no successor.
 */
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow.Tutorials;

/// <summary>What the click on a step's control does, and the step it leads to.</summary>
public static class TutorialNext
{
    public static void Run(Tutorial t, int step)
    {
        // The action comes first because the next step can point at what it opens: step 8 opens
        // the skill upgrade, and step 9 points at its accept button.
        Act(t, step);
        if (Follows(step) is { } next) t.StartOnce(next);
    }

    /// <summary>The step shown at once after this one, if any.</summary>
    public static int? Follows(int step) => step switch
    {
        0 => 1,
        3 => 4,
        1 => 2,
        4 => 5,
        6 => 7,
        8 => 9,
        11 => 12,
        13 => 14,
        14 => 15,
        16 => 17,
        18 => 19,
        19 => 20,
        21 => TutorialTable.GiftStep,
        23 => 24,
        27 => 28,
        28 => 29,
        29 => 30,
        _ => null,
    };

    /// <summary>
    /// A step without a case, such as 1, 4 or 24, does nothing here; its click only moves the chain
    /// on where Follows names a successor.
    /// </summary>
    private static void Act(Tutorial t, int step)
    {
        var gm = t.gm;
        switch (step)
        {
            case 0 or 3: gm.upgradeBoard?.ButtonUpTroop(); break;
            case 2 or 5 or 10: gm.ButtonStartBattle(); break;
            case 6: gm.boardSkill?.OpenBoardSkill(); break;
            case 7: gm.boardSkill?.UsePurePearl(); break;
            case 8: OpenSkillUpgrade(gm, 3); break;
            case 9: gm.boardSkill?.AcceptUpgrade(); break;
            case 11: gm.buildConstruct?.OpenBoardBuild(0); break;
            case 12: gm.buildConstruct?.Build(0); break;
            case 13 or 16: OpenHeroBoard(gm, 1); break;
            case 14: OpenJobChoice(gm); break;
            case 17: gm.infoChar?.ButtonUpLevel(); break;
            case 18: OpenBag(gm); break;
            // TutorialPointer.Target stores slotItem while finding the highest bag slot with
            // equipment, so it has to run for step 19 before this click.
            case 19: gm.item?.ChooseItemInventory(t.slotItem); break;
            case 20 or 30: gm.item?.ButtonUseItem(); break;
            case 21: OpenMedals(t); break;
            case 23: gm.ShowInfoAmulet(0); break;
            case 25: OpenCollection(t); break;
            case 26: gm.collect?.ButtonStartCollect(0); break;
            case 27: gm.getReward?.OK(); break;
            case 28: gm.item?.OpenBoardItem(); break;
            case 29: gm.item?.ChooseItemInventory(gm.item.emptySlot); break;
        }
    }

    private static void OpenSkillUpgrade(GameManager gm, int skill)
    {
        gm.boardSkill?.ShowInfoSkill(skill);
        gm.boardSkill?.ButtonUpSkill(skill);
    }

    private static void OpenHeroBoard(GameManager gm, int slot)
    {
        gm.infoChar?.OpenBoardInfoChar();
        gm.infoChar?.LoadInfoChar(slot);
    }

    /// <summary>
    /// The lesson is finished by choosing a job, so the choice cannot be cancelled this once; a squad that can
    /// pay for none keeps its way back rather than being shut in.
    /// </summary>
    private static void OpenJobChoice(GameManager gm)
    {
        if (gm.infoChar is not { } board) return;
        board.OpenBoardChooseJob();
        // A null refusal marks a job the squad can take; with countJob 0 there is none, and the
        // close button stays.
        var payable = Enumerable.Range(0, board.countJob).Any(i => board.JobRefusal(i) == null);
        if (board.boardJob is { ActiveSelf: true } && payable) board.buttonCloseJob?.SetActive(false);
    }

    private static void OpenBag(GameManager gm)
    {
        if (gm.listUpgradeButtons.Length > 0) gm.listUpgradeButtons[0].SetActive(true);
        gm.item?.OpenBoardItem();
    }

    private static void OpenMedals(Tutorial t)
    {
        t.gm.upgradeMedal?.OpenBoard();
        t.StartCoroutine(t.GiftAfterDelay());
    }

    private static void OpenCollection(Tutorial t)
    {
        t.gm.collect?.ChangeMode();
        // Step 26 starts from here with a delay, so Follows has no entry for 25.
        t.StartOnce(26, TutorialTable.EventDelay);
    }
}
