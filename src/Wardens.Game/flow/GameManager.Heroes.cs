using Wardens.Game.Progression.HeroBoard;
using Wardens.Game.Progression.MedalBoard;
using Wardens.Game.Progression.SquadBoard;

namespace Wardens.Game.Flow;

/// <summary>The boards that improve and arrange the squad.</summary>
public sealed partial class GameManager
{
    public BoardInfoChar? infoChar;
    public ButtonUpgradeChar? buttonUpgradeChar;
    public BoardSquad? squad;
    public UpgradeMedal? upgradeMedal;
}
