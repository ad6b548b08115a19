using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>A sharp ice spike: struck by an enemy, it sheds ice shards.</summary>
public sealed class IceOfMonicaSP : ProfileBehaviour, IHitKnock
{
    public const int IceShards = 4;

    public void HitKnock(int level) => global.BrokenGround(IceShards, Transform.Position);
}
