namespace Wardens.Game.Combat;

public sealed partial class Character
{
    /// <summary>
    /// The loot of a fallen enemy: kill counters, experience, gold and random drops, or the mini-boss
    /// chest. Run once from the enemy's fall; the loot tables fill it in.
    /// </summary>
    public void DropItem()
    {
    }
}
