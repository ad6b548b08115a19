using Wardens.Game.Content;

namespace Wardens.Game.Progression;

/// <summary>
/// A hero's four skill slots: which texts and icons they show and which a level has unlocked.
/// Slot k opens at level 2k; the basic archer only ever has slot 0.
/// </summary>
public static class HeroSkills
{
    public const int SlotCount = 4;

    private const int FirstHeroWithSlots = 2;

    /// <summary>
    /// Index of a skill in the skill text and skill icon lists, or -1 when the hero has no such skill.
    /// </summary>
    public static int EntryOf(int id, int slot) => (id, slot) switch
    {
        (HeroCatalogue.BasicArcherID, 0) => 0,
        ( >= FirstHeroWithSlots and <= HeroCatalogue.LastHeroID, >= 0 and < SlotCount) =>
            SlotCount * (id - FirstHeroWithSlots) + slot,
        _ => -1,
    };

    /// <summary>The skill's description; empty when the hero has no such skill.</summary>
    public static string Text(int id, int slot)
    {
        int entry = EntryOf(id, slot);
        return entry < 0 ? "" : HeroTable.listStringSkillInfo[entry];
    }

    /// <summary>The highest skill slot a hero of this level may roll.</summary>
    public static int StarOf(int level) => level / 2;

    public static bool IsUnlocked(int id, int level, int slot) =>
        EntryOf(id, slot) >= 0 && slot <= StarOf(level);
}
