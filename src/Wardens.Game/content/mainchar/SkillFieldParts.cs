using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Content;

/// <summary>The pieces the skills' field objects are made of: a picture, a body that flies, a trigger zone, a looping look, a swirl of motes.</summary>
internal static class SkillFieldParts
{
    public static GameObject Root(World world, string name) => new(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };

    public static SpriteRenderer Picture(World world, GameObject parent, string key, Color? tint = null)
    {
        var sr = parent.AddChild("Picture").AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(key);
        sr.sortingLayerName = SortingLayerNames.Effect;
        if (tint is { } t) sr.color = t;
        return sr;
    }

    public static Rigidbody Body(GameObject obj, float gravityScale = 0)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.gravityScale = gravityScale;
        return body;
    }

    /// <summary>A trigger box standing on the object's origin.</summary>
    public static BoxCollider StandingBox(GameObject obj, Vector2 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.offset = new Vector2(0, size.Y / 2);
        return box;
    }

    public static CircleCollider Circle(GameObject obj, float radius)
    {
        var circle = obj.AddComponent<CircleCollider>();
        circle.isTrigger = true;
        circle.radius = radius;
        return circle;
    }

    /// <summary>A clip the object plays from its creation: its picture breathing, spinning or fading.</summary>
    public static void Looks(GameObject obj, string clip, float length, bool loop, params (string Path, string Property, Keyframe[] Keys)[] tracks)
    {
        var anim = obj.AddComponent<Animation>();
        var c = new AnimationClip(clip, length, loop);
        foreach (var (path, property, keys) in tracks) c.Add(new Track(path, property, keys));
        anim.clips.Add(c);
        anim.playAutomatically = clip;
    }

    /// <summary>Soft motes streaming from the object, for looks only.</summary>
    public static ParticleSystem Motes(World world, GameObject obj, Color colour, float rate, float size, float speed, float lifetime)
    {
        var ps = obj.AddChild("Motes").AddComponent<ParticleSystem>();
        ps.sprite = world.Sprites.Find(SoftKey);
        ps.sortingLayerName = SortingLayerNames.Effect;
        ps.color = colour;
        ps.endColor = colour with { A = 0 };
        ps.emissionRate = rate;
        ps.startSize = size;
        ps.endSize = size * 0.25f;
        ps.startSpeed = speed;
        ps.lifetime = lifetime;
        ps.maxParticles = (int)MathF.Ceiling(rate * lifetime * 1.2f) + 1;
        return ps;
    }

    public const string SoftKey = "fx/soft";
}
