using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Troops;

/// <summary>The sensor of soldiers and other walking fighters: it turns the unit to the enemy it met and wakes its controller.</summary>
public sealed class MeleeSeek : TargetSensor
{
    public MeleePlayerAttack? m;

    protected override Behaviour? Controller => m;

    protected override bool TurnsUnit => true;

    protected override bool BindsOnCreation => true;

    protected override void Bind()
    {
        c = GetComponentInParent<Character>();
        m = GetComponentInParent<MeleePlayerAttack>();
    }
}
