using Wardens.Engine;

namespace Wardens.Game.Content.Templates;

/// <summary>Whether units are drawn as rigs of moving parts or as one picture each (the window's --no-rigs).</summary>
public sealed record RigSwitch(bool On)
{
    public static bool IsOn(World world) => world.Services.Find<RigSwitch>()?.On ?? true;
}

/// <summary>
/// A figure cut into parts: the picture's renderer shows the body and carries the other parts as children on
/// their joints, each its own picture cut from the same drawing, so clips can turn head, arms and legs.
/// </summary>
public static class FigureRig
{
    /// <summary>Whether rigs are on and the picture has been cut into parts (pictures of other painters stay whole).</summary>
    public static bool IsRigged(World world, string wholeKey) =>
        RigSwitch.IsOn(world) && world.Sprites.Contains(UnitPicture.PartKey(wholeKey, FigureRigTable.Body));

    /// <summary>The part pictures of a unit's picture, registered with every other picture before the art is drawn.</summary>
    public static void Register(SpriteCatalog sprites, Sprite whole, IReadOnlyList<RigPart> parts)
    {
        foreach (var part in parts) sprites.Register(UnitPicture.Part(whole, part));
    }

    /// <summary>
    /// Cuts the root's picture into its parts and returns every part's renderer in drawing order, which is also the
    /// order of their sorting orders from the root's own; with rigs off, the root alone with its whole picture.
    /// </summary>
    public static SpriteRenderer[] Build(World world, SpriteRenderer root, IReadOnlyList<RigPart> parts)
    {
        if (root.sprite is not { } whole || !IsRigged(world, whole.Key)) return [root];
        var order = root.sortingOrder;
        var renderers = new SpriteRenderer[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var sr = part.Name == FigureRigTable.Body ? root : root.GameObject.AddChild(part.Name).AddComponent<SpriteRenderer>();
            if (sr != root) sr.Transform.LocalPosition = UnitPicture.JointOffset(whole, part);
            sr.sprite = world.Sprites.Find(UnitPicture.PartKey(whole.Key, part.Name)) ?? whole;
            sr.sortingLayerName = root.sortingLayerName;
            sr.sortingOrder = order + i;
            renderers[i] = sr;
        }
        return renderers;
    }
}
