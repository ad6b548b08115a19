using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Content.MainChar;

/// <summary>The things Alice's skills put on the field, each its own look and hit area.</summary>
public static class MainCharSkillTemplates
{
    public const string FireWallKey = "fx/skill/fire-wall";
    public static readonly Vector2 FireWallSize = new(2.2f, 3.4f);
    public static readonly Vector2 FireWallHitBox = new(1.8f, 3f);
    /// <summary>A third of the wall's hit burns on.</summary>
    public const float FireWallFlame = 0.3f;
    public const int FireWallKnock = 1;

    public static void RegisterSprites(SpriteCatalog s) => s.Register(new Sprite(FireWallKey, FireWallSize, new Vector2(0.5f, 0f)));

    /// <summary>A running wall of flame on the ground: a trigger box that burns each enemy it passes once.</summary>
    public static GameObject FireWall(World world)
    {
        var wall = new GameObject("FireWall") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var sr = wall.AddChild("Flames").AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(FireWallKey);
        sr.sortingLayerName = SortingLayerNames.Effect;
        var body = wall.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        var box = wall.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = FireWallHitBox;
        box.offset = new Vector2(0, FireWallHitBox.Y / 2);
        var flame = wall.AddComponent<ExplosiveFlamePlayerTrigger>();
        flame.flameRate = FireWallFlame;
        flame.lvKnock = FireWallKnock;
        return wall;
    }
}
