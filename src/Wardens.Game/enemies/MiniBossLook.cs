using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Enemies;

/// <summary>A mini-boss wears the glowing picture of its kind, every part of it.</summary>
public sealed class MiniBossLook : Behaviour, IMiniBossForm
{
    public SpriteRenderer[] parts = [];
    public Sprite?[] bossSprites = [];

    public void FitMiniBoss(int IDEnemy)
    {
        for (var i = 0; i < parts.Length && i < bossSprites.Length; i++)
            if (bossSprites[i] is { } picture) parts[i].sprite = picture;
    }
}
