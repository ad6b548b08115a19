using Wardens.Game.Content.Tables;
using Wardens.Game.Progression.SkillBoard;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// At the skill board: spend each pure pearl, then learn or raise the cheapest skill it can
/// pay for, and close the board (which saves).
/// </summary>
public sealed class SkillTraining : IHomeHabit
{
    /// <summary>Pure pearls it spent on the skill board.</summary>
    public int pearlsUsed;

    public bool Act(GameManager gm)
    {
        if (gm.boardSkill is not { } board) return false;
        if (!board.canChoose) return true;
        if (gm.global.listResource[ResourceKind.PurePearl] > 0)
        {
            Open(board);
            board.UsePurePearl();
            pearlsUsed++;
            return true;
        }
        if (CheapestUpgrade(gm, board) is { } skill)
        {
            Open(board);
            board.ShowInfoSkill(skill);
            board.ButtonUpSkill(skill);
            board.AcceptUpgrade();
            return true;
        }
        if (!board.IsShown) return false;
        board.CloseBoardSkill();
        return true;
    }

    private static void Open(BoardSkill board)
    {
        if (!board.IsShown) board.OpenBoardSkill();
    }

    private static int? CheapestUpgrade(GameManager gm, BoardSkill board) => Enumerable.Range(0, MainCharSkillCatalogue.Skills)
        .Where(board.CanUpgrade)
        .OrderBy(s => MainCharSkillUpgrades.UpgradeCost(s, gm.global.listUpgradeSkill[s]))
        .Cast<int?>().FirstOrDefault();
}
