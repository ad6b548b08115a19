using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Troops;

/// <summary>The sensor of flying soldiers: it turns the flyer to the enemy it met and wakes its controller.</summary>
public sealed class BalloonSeek : TargetSensor
{
    public FlyingPlayer? f;

    protected override Behaviour? Controller => f;

    protected override bool TurnsUnit => true;

    protected override bool BindsOnCreation => true;

    protected override void Bind()
    {
        c = GetComponentInParent<Character>();
        f = GetComponentInParent<FlyingPlayer>();
    }
}
