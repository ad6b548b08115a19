namespace Wardens.Game.Combat;

/// <summary>The "AddHealth" message: a heal of the given amount.</summary>
public interface IAddHealth
{
    void AddHealth(float amount);
}

/// <summary>The "Up1AttackSpeed" message: a shorter attack interval for the given time.</summary>
public interface IUp1AttackSpeed
{
    void Up1AttackSpeed(int time);
}

/// <summary>The "HitKnock" message: a blow that pushes the unit back at a whole-number knock level.</summary>
public interface IHitKnock
{
    void HitKnock(int level);
}

/// <summary>The "SetDamage" message, sent when a hero is placed and after each level-up: its shots take its new damage.</summary>
public interface ISetDamage
{
    void SetDamage();
}
