using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Content;

/// <summary>What the skills' field templates are put together from: a root on a physics layer, pictures drawn over the units, trigger shapes, small clips.</summary>
internal static class SkillFieldPieces
{
    public static GameObject Root(World world, string name, string layer = PhysicsLayerNames.PlayerShot) =>
        new(name) { Layer = world.Layers.Register(layer) };

    /// <summary>A child on the root's physics layer.</summary>
    public static GameObject Part(GameObject root, string name, Vector2 localPosition = default)
    {
        var part = root.AddChild(name);
        part.Layer = root.Layer;
        part.Transform.LocalPosition = localPosition;
        return part;
    }

    public static SpriteRenderer Picture(World world, GameObject obj, string key)
    {
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(key);
        sr.sortingLayerName = SortingLayerNames.Effect;
        return sr;
    }

    public static CircleCollider Circle(GameObject obj, float radius, bool enabled = true)
    {
        var circle = obj.AddComponent<CircleCollider>();
        (circle.isTrigger, circle.radius, circle.Enabled) = (true, radius, enabled);
        return circle;
    }

    public static BoxCollider Box(GameObject obj, Vector2 size, Vector2 offset)
    {
        var box = obj.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, size, offset);
        return box;
    }

    public static Rigidbody Body(GameObject obj)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        return body;
    }

    /// <summary>A clip the object plays by itself from the moment it appears.</summary>
    public static void Plays(GameObject obj, AnimationClip clip)
    {
        var animation = obj.AddComponent<Animation>();
        animation.clips.Add(clip);
        animation.playAutomatically = clip.Name;
    }

    public static Track Keys(string path, string property, params (float Time, float Value)[] keys) =>
        new(path, property, keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());
}
