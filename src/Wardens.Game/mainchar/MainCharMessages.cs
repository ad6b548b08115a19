namespace Wardens.Game.MainChar;

/// <summary>The experience a kill pays Alice, sent to the game manager's object, where her battle manager lives.</summary>
public interface IExpUp
{
    void ExpUp(int exp);
}

/// <summary>A level-up brought a pure pearl: the skill board shows its hints (a board not built yet ignores it).</summary>
public interface ISkillBoardHints
{
    void ShowLevelUpHints();
}
