namespace Wardens.Game.Heroes;

/// <summary>
/// Which of the mages' five casting animations fits the slope to the target: "Shoot1" and "Shoot2" aim
/// upwards (the latter flatter), "Shoot3" level, "Shoot4" and "Shoot5" ever steeper downwards.
/// </summary>
public static class MageShotAngle
{
    public const int First = 1;
    public const int Last = 5;

    public static string Trigger(int shot) => ShotAngle.Prefix + shot;

    /// <summary>dx, dy: the mage's position minus the target's; dy = 0 gives an infinite slope, the level cast.</summary>
    public static int Choose(bool facingRight, float dx, float dy)
    {
        var b = dx / dy;
        if (facingRight) return dy < 0 ? (b < 2 ? 1 : 2) : (b < -3 ? 3 : b < -0.5f ? 4 : 5);
        return dy < 0 ? (b > -2 ? 1 : 2) : (b > 3 ? 3 : b > 0.5f ? 4 : 5);
    }
}
