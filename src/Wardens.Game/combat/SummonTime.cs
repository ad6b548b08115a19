using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>A summoned unit's lifetime: when its time is up it goes down on its own.</summary>
public sealed class SummonTime : Behaviour
{
    public int time;

    protected override void Awake()
    {
        if (GetComponent<Character>() is { } unit) Invoke(nameof(Character.Injure), time, unit.Injure);
    }
}
