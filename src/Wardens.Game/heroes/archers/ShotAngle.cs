namespace Wardens.Game.Heroes;

/// <summary>
/// Which of the seven shooting animations fits the angle to the target: "Shoot0" the steepest upward,
/// "Shoot2" and "Shoot3" the flattest, "Shoot6" the steepest downward.
/// </summary>
public static class ShotAngle
{
    public const int Count = 7;
    public const string Prefix = "Shoot";

    public static string Trigger(int shot) => Prefix + shot;

    /// <summary>dx, dy: the shooter's position minus the target's; dy = 0 gives an infinite slope, the flattest shot.</summary>
    public static int Choose(bool facingRight, float dx, float dy)
    {
        var b = dx / dy;
        if (facingRight)
            return dy < 0 ? (b < 0.5f ? 0 : b < 2.5f ? 1 : 2) : (b < -3 ? 3 : b < -1 ? 4 : b < -0.25f ? 5 : 6);
        return dy < 0 ? (b > -0.5f ? 0 : b > -2.5f ? 1 : 2) : (b > 3 ? 3 : b > 1 ? 4 : b > 0.25f ? 5 : 6);
    }
}
