using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>One debris piece: it turns, takes one of its pictures, pops up, falls and is gone after 3 s.</summary>
public sealed class BrokenMaterial : Behaviour
{
    private const float Lifetime = 3f;

    public Sprite[] listSpriteRandom = [];
    public Rigidbody? rg;
    public SpriteRenderer? spriteRenderer;

    /// <summary>Looks only, so the draws come from the cosmetic source.</summary>
    protected override void Awake()
    {
        var random = World.CosmeticRandom;
        Transform.LocalRotation = random.FloatBelow(0f, 360f);
        if (listSpriteRandom.Length > 0 && spriteRenderer != null)
            spriteRenderer.sprite = listSpriteRandom[random.Int(0, listSpriteRandom.Length - 1)];
        rg?.AddForce(new Vector2(random.IntBelow(-100, 100), random.IntBelow(400, 800)));
        World.Destroy(GameObject, Lifetime);
    }
}
