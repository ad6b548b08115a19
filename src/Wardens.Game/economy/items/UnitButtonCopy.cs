using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.Items;

/// <summary>A unit's button shown on a board: a copy of the profile's button at one fourteenth of its size, in place of the last one.</summary>
public static class UnitButtonCopy
{
    public const string PosChild = "Pos";
    public const float Scale = 1f / 14f;

    public static GameObject? Place(World world, Global global, int id, GameObject? at)
    {
        if (at == null) return null;
        foreach (var old in at.Children.ToList()) world.Destroy(old);
        if (id <= 0 || id >= global.listButtonChar.Length || global.listButtonChar[id] is not { } template) return null;
        var copy = world.Instantiate(template, at);
        copy.Transform.LocalScale = new Vector2(Scale);
        return copy;
    }
}
