namespace Wardens.Game.Content.Tables;

/// <summary>The rules of Alice's side of a battle: mana, the battle-start spin, casting, experience and level-ups.</summary>
public static class MainCharBattleRules
{
    public const int Buttons = MainCharSkillCatalogue.Groups;

    // Mana: the pool and its refill come from her level and equipment (the equipment table); it is topped up every few seconds.
    public const float RegenInterval = 5f;

    // The battle-start check: each button shows its variants in turn before it settles.
    public const float SpinStepTime = 0.1f;
    /// <summary>Steps of a spin among two variants: 5 or 6 (upper end excluded).</summary>
    public const int TwoVariantStepsFrom = 5, TwoVariantStepsBelow = 7;
    /// <summary>Steps of a spin among three variants: 7, 8 or 9.</summary>
    public const int ThreeVariantStepsFrom = 7, ThreeVariantStepsBelow = 10;
    public const float ReadyFlashLifetime = 0.6f;

    // Casting.
    public const float SkillGlowTime = 1.5f;
    public const float CooldownTick = 1f;
    /// <summary>The aim marker first stands this far above the ground line, under the button pressed.</summary>
    public const float AimMarkerHeight = 0f;

    // Experience and levels.
    public const int ExpPerLevel = 200;
    public const int ExpFirstLevel = 200;
    public const int PurePearlKind = ResourceKind.PurePearl;
    public const int PearlsPerLevel = 1;
    public const int LevelUpQuest = 0;
    public const int LevelUpAchievement = 0;
    public const int LevelUpEffectSprite = 6;
    public const float LevelUpEffectScale = 3f;

    // Sounds.
    public const int TapSound = SoundId.Button;
    public const int ShortOfManaSound = SoundId.Alarm;
    public const int LevelUpSound = SoundId.LevelUp;

    /// <summary>Experience needed for the next level, the level counted from 0.</summary>
    public static int MaxExp(int level) => level * ExpPerLevel + ExpFirstLevel;
}
