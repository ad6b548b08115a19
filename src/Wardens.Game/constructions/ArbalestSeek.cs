using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Constructions;

/// <summary>The ballista's sensor: it wakes the ballista. Its links come with the template.</summary>
public sealed class ArbalestSeek : TargetSensor
{
    public Arbalest? a;

    protected override Behaviour? Controller => a;

    protected override void Bind() { }
}
