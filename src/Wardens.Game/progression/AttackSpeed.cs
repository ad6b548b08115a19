using Wardens.Game.Content;

namespace Wardens.Game.Progression;

/// <summary>The attack-speed word shown on the hero and troop boards.</summary>
public static class AttackSpeed
{
    /// <summary>
    /// The word for a template's attack delay, by its whole seconds. Delays that fall where the list
    /// has no word (under 1 s, 6 s, past the end) take the next slower word there is, so a hero
    /// never shows a blank speed.
    /// </summary>
    public static string Label(float delayAttackTime)
    {
        var labels = HeroTable.listStringAttackSpeed;
        int index = Math.Clamp((int)MathF.Truncate(delayAttackTime), 0, labels.Length - 1);
        while (labels[index].Length == 0 && index < labels.Length - 1)
        {
            index++;
        }
        return labels[index];
    }
}
