using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Constructions;

/// <summary>The bomb tower's sensor: it wakes the tower. Its links come with the template.</summary>
public sealed class BombTowerSeek : TargetSensor
{
    public BombTower? b;

    protected override Behaviour? Controller => b;

    protected override void Bind() { }
}
