using Wardens.Engine;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>One promotion on offer: the target's portrait, names, class and rank, and what it costs in jewels and medals.</summary>
public sealed class JobCard : Component
{
    public GameObject? posIcon;
    public UIText? textName;
    public UIText? textNickname;
    public UIText? textRank;
    public UIImage? classImage;
    public UIImage? medalIcon;
    public UIText? textJewel;
    public UIText? textMedal;
    /// <summary>The card's place in the row, kept while the chosen card flies to the middle.</summary>
    public System.Numerics.Vector2 posSave;
}
