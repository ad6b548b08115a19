using Wardens.Engine;
using Wardens.Game.Heroes;

namespace Wardens.Game.Combat;

/// <summary>The sensor of the archer heroes: it wakes their bow.</summary>
public sealed class ArcherSeek : TargetSensor
{
    public ArcherPlayerAttack? a;

    protected override Behaviour? Controller => a;

    protected override void Bind()
    {
        c = GetComponentInParent<Character>();
        a = GetComponentInParent<ArcherPlayerAttack>();
    }
}
