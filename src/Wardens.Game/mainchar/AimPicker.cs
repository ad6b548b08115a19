namespace Wardens.Game.MainChar;

/// <summary>Where an aimed skill catches the most enemies: the enemy with the most others close by on either side.</summary>
public static class AimPicker
{
    /// <summary>Enemies this close (in field units) count as one group.</summary>
    public const float GroupRadius = 3f;

    /// <summary>The x of the densest group; the group nearer the castle wins a tie; null with no enemy.</summary>
    public static float? DensestX(IReadOnlyList<float> enemyX, float radius = GroupRadius)
    {
        float? best = null;
        var bestCount = 0;
        foreach (var x in enemyX)
        {
            var count = enemyX.Count(other => Math.Abs(other - x) <= radius);
            if (count < bestCount || (count == bestCount && best <= x)) continue;
            best = x;
            bestCount = count;
        }
        return best;
    }
}
