using Wardens.Game.Economy.DailyRewardBoard;
using Wardens.Game.Economy.ShopBoard;

namespace Wardens.Game.Flow;

/// <summary>The boards that sell and give things between battles.</summary>
public sealed partial class GameManager
{
    public Shop? shop;
    public DailyReward? dailyReward;
}
