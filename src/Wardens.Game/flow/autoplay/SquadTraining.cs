using Wardens.Game.Content.Tables;
using Wardens.Game.Progression;
using Wardens.Game.Progression.HeroBoard;
using Wardens.Game.Progression.MedalBoard;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// How the autoplay player improves its squad between battles, one click a frame through the boards' own
/// buttons: it promotes a hero into the best hero it can pay for, raises the cheapest level its books cover,
/// then raises the cheapest medal track that serves a unit it has, and closes each board when done (which saves).
/// </summary>
public sealed class SquadTraining : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.infoChar is { } heroes && Heroes(gm, heroes)) return true;
        return gm.upgradeMedal is { } medals && Medals(gm, medals);
    }

    private static bool Heroes(GameManager gm, BoardInfoChar board)
    {
        if (!board.canChoose) return true;
        if (BestPromotion(gm, board) is var (slot, card))
        {
            Show(board, slot);
            board.OpenBoardChooseJob();
            board.ChooseJob(card);
            return true;
        }
        if (CheapestLevel(gm) is { } levelSlot)
        {
            Show(board, levelSlot);
            board.ButtonUpLevel();
            return true;
        }
        if (!board.IsShown) return false;
        board.CloseBoard();
        return true;
    }

    private static void Show(BoardInfoChar board, int slot)
    {
        if (!board.IsShown) board.OpenBoardInfoChar();
        board.LoadInfoChar(slot);
    }

    /// <summary>The affordable promotion into the highest rank; the lowest slot first among equals.</summary>
    private static (int Slot, int Card)? BestPromotion(GameManager gm, BoardInfoChar board)
    {
        (int Slot, int Card, int Rank)? best = null;
        foreach (var slot in Squad(gm))
        {
            if (SquadField.IsReinforcement(gm, slot)) continue;
            var id = gm.global.listIDRangeTroop[slot];
            var offers = board.Offers(id);
            for (var card = 0; card < offers.Count; card++)
            {
                var rank = HeroCatalogue.listLevelByInt[offers[card]];
                if (board.Affordable(id, offers[card]) && (best == null || rank > best.Value.Rank)) best = (slot, card, rank);
            }
        }
        return best is { } b ? (b.Slot, b.Card) : null;
    }

    private static int? CheapestLevel(GameManager gm)
    {
        var g = gm.global;
        return Squad(gm)
            .Where(s => g.listIDRangeTroop[s] > HeroCatalogue.BasicArcherID && g.listLevelRangeTroop[s] < HeroUpgradeCosts.LastLevel)
            .Select(s => (Slot: s, Cost: HeroUpgradeCosts.LevelCost(HeroCatalogue.listLevelByInt[g.listIDRangeTroop[s]], g.listLevelRangeTroop[s])))
            .Where(p => g.listResource[ResourceKind.Books] >= p.Cost)
            .OrderBy(p => p.Cost).Select(p => (int?)p.Slot).FirstOrDefault();
    }

    private static bool Medals(GameManager gm, UpgradeMedal board)
    {
        var serves = Served(gm);
        var track = Enumerable.Range(0, MedalTracks.Count)
            .Where(t => serves.Contains(t) && board.CanUpgrade(t))
            .OrderBy(t => MedalTracks.Cost(t, gm.global.listUpgradeTroop[t])).Cast<int?>().FirstOrDefault();
        if (track is { } t)
        {
            if (!board.IsShown) board.OpenBoard();
            if (MedalTracks.PaidInGold(t)) board.ButtonUpgradeByGold(t);
            else board.ButtonUpgradeByMedal(t);
            return true;
        }
        if (!board.IsShown) return false;
        board.CloseBoard();
        return true;
    }

    /// <summary>The tracks whose units stand in the squad; the melee and construction tracks take only their own medals, so always serve.</summary>
    private static HashSet<int> Served(GameManager gm)
    {
        var served = Squad(gm).Select(s => (int)HeroCatalogue.ClassOf(gm.global.listIDRangeTroop[s])).ToHashSet();
        served.Add(MedalTracks.MeleeTrack);
        served.Add(MedalTracks.ConstructTrack);
        return served;
    }

    private static IEnumerable<int> Squad(GameManager gm) =>
        Enumerable.Range(0, gm.global.listIDRangeTroop.Length).Where(s => HeroCatalogue.IsHero(gm.global.listIDRangeTroop[s]));
}
