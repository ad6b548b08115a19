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
