using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Enemies;

/// <summary>A mini-boss wears the glowing picture of its kind.</summary>
public sealed class MiniBossLook : Behaviour, IMiniBossForm
{
    public SpriteRenderer? body;
    public Sprite? bossSprite;

    public void FitMiniBoss(int IDEnemy)
    {
        if (body != null && bossSprite != null) body.sprite = bossSprite;
    }
}
