using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Constructions;

/// <summary>What every construction is besides a unit: enemy blows knock debris off it.</summary>
public sealed class Construction : ProfileBehaviour, IHitKnock
{
    /// <summary>The point where hit debris shows.</summary>
    public GameObject? pos;
    /// <summary>Which of the profile's debris pieces it sheds: earth, wood or stone.</summary>
    public int debris;

    public void HitKnock(int level)
    {
        global.Sound(ConstructionTable.HitSound);
        global.BrokenGround(debris, (pos ?? GameObject).Position);
    }
}
