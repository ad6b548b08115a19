using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Enemies;

/// <summary>A boss's bar would float far above the screen's top; it is brought down once the unit stands.</summary>
public sealed class HealthBarOfBoss : Behaviour
{
    public const float Delay = 2f;
    public const float Drop = 1f;

    protected override void Start() => Invoke(nameof(LowerHealthBar), Delay, LowerHealthBar);

    public void LowerHealthBar()
    {
        if (GetComponent<Character>()?.healthBarGroup is { } bar) bar.Position -= new Vector2(0, Drop);
    }
}
