using Wardens.Engine;
using Wardens.Game.Heroes;

namespace Wardens.Game.Combat;

/// <summary>The sensor of the skill heroes: it wakes their attack controller.</summary>
public sealed class DefenderSeek : TargetSensor
{
    public DefenderPlayerAttack? d;

    protected override Behaviour? Controller => d;

    protected override void Bind()
    {
        c = GetComponentInParent<Character>();
        d = GetComponentInParent<DefenderPlayerAttack>();
    }
}
