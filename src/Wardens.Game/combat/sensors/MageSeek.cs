using Wardens.Engine;
using Wardens.Game.Heroes;

namespace Wardens.Game.Combat;

/// <summary>The sensor of the mage heroes and of Alice: it wakes their staff.</summary>
public sealed class MageSeek : TargetSensor
{
    public MagePlayerAttack? m;

    protected override Behaviour? Controller => m;

    protected override void Bind()
    {
        c = GetComponentInParent<Character>();
        m = GetComponentInParent<MagePlayerAttack>();
    }
}
