using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Progression;

/// <summary>The squad's heroes as they stand on the castle: found by their field names, taken off, put back.</summary>
public static class SquadField
{
    /// <summary>The hero of a squad slot on the field, or null.</summary>
    public static GameObject? Find(GameManager gm, int serial)
    {
        var id = gm.global.listIDRangeTroop[serial];
        if (!HeroCatalogue.IsHero(id)) return null;
        var name = HeroCatalogue.FieldName(id, serial);
        return gm.rangeGroup.Children.FirstOrDefault(u => u.Name == name && World.Exists(u));
    }

    /// <summary>The slot's hero leaves the field; the slot itself keeps what it holds.</summary>
    public static void Remove(GameManager gm, int serial)
    {
        if (Find(gm, serial) is { } unit) gm.World.Destroy(unit);
    }

    /// <summary>The slot's hero takes its place on the slot's floor, as the profile now holds it.</summary>
    public static void Place(GameManager gm, int serial) =>
        gm.LoadNewRangeChar(gm.global.listIDRangeTroop[serial], serial, gm.FloorOf(serial), true);

    /// <summary>Whether the field can show this hero yet: it needs a unit template.</summary>
    public static bool Placeable(Global global, int id) => SquadChoice.PlaceableIn(global)(id);

    public static bool IsSlot(int serial) => serial is >= 0 and < Global.SquadSlots;

    /// <summary>The slot holds the hero hired for this battle.</summary>
    public static bool IsReinforcement(GameManager gm, int serial) =>
        gm.IDCharReinforce != 0 && IsSlot(serial) && gm.global.listIDRangeTroop[serial] == gm.IDCharReinforce;
}
