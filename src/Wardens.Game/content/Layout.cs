using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>
/// Where things stand on the battlefield, in world units: the castle at the left with its door on the
/// ground line (y = 0), five floors of six squad places each, the enemy portal at the right.
/// </summary>
public static class Layout
{
    public static readonly Vector2 Door = new(-12f, 0f);
    public static readonly Vector2 Portal = new(10.5f, 0f);
    public static readonly Vector2 MainChar = new(-12.9f, 2.6f);
    public const float CastleLeft = -19.8f;
    public const float CastleWidth = 8f;
    public const float CastleHeight = 17f;

    public const int Floors = 5;
    public const int SlotsPerFloor = 6;
    public const float FirstFloorHeight = 2.6f;
    public const float FloorSpacing = 3f;
    public const float FirstSlotX = -18.45f;
    public const float SlotSpacing = 1.0f;

    /// <summary>Height of a floor's ledge; floor numbers start at 1.</summary>
    public static float FloorHeight(int floor) => FirstFloorHeight + (floor - 1) * FloorSpacing;

    /// <summary>The floor of a squad slot: slots fill the lowest floor first.</summary>
    public static int FloorOfSlot(int slot) => 1 + slot / SlotsPerFloor;

    public static Vector2 SlotPosition(int slot) =>
        new(FirstSlotX + (slot % SlotsPerFloor) * SlotSpacing, FloorHeight(FloorOfSlot(slot)));

    /// <summary>Camera anchors: 0 the collection area left of the castle, 1 the battlefield.</summary>
    public static Vector2 CameraAnchor(int i) => i == 0 ? new Vector2(-36f, 6f) : new Vector2(-3.5f, 6f);
    /// <summary>The camera's least half-height; it opens wider when the window's shape needs it to keep the field in view.</summary>
    public const float CameraSize = 9f;
    public const float WideCameraSize = 14f;
    /// <summary>Dirt under the ground line: deep enough to fill the band under the field at the widest camera.</summary>
    public const float GroundDepth = 7f;
    /// <summary>
    /// Below this a unit pushed past the ends of the ground has left the field: it goes down, and a fallen one is
    /// removed, so no battle waits on an enemy nobody can reach.
    /// </summary>
    public static float OutOfField => Door.Y - 20f;
    /// <summary>A flyer carried this far above the door or behind the castle has left the field for good.</summary>
    public static bool FlownOff(System.Numerics.Vector2 at) => at.Y > Door.Y + 25f || at.X < Door.X - 20f;

    /// <summary>The portal ring's footprint, standing on the ground line.</summary>
    public static readonly Vector2 PortalSize = new(3.4f, 5f);

    /// <summary>Where ordinary enemies walk: from the castle's face to the portal, up to the tallest brute's head.</summary>
    public const float WalkStripHeight = 3f;

    /// <summary>What the camera always shows whole: the castle to the portal, the ground line to the top of the keep.</summary>
    public static readonly (Vector2 Min, Vector2 Max) Field = FieldReaching(Portal.X);

    /// <summary>The field with the portal standing at <paramref name="portalX"/>: the building sites push it away.</summary>
    public static (Vector2 Min, Vector2 Max) FieldReaching(float portalX) =>
        (new(CastleLeft - 0.5f, 0f), new(portalX + PortalSize.X / 2 + 0.5f, CastleHeight + 0.2f));

    /// <summary>Canvas units kept under the ground line for the bottom buttons and the troop bar.</summary>
    public const float GroundBand = 74f;

    /// <summary>Canvas units kept above the field for the counters along the top.</summary>
    public const float TopBand = 76f;

    public static (Vector2 Min, Vector2 Max) CastleBox => (new(CastleLeft, 0f), new(CastleLeft + CastleWidth, CastleHeight));
    public static (Vector2 Min, Vector2 Max) PortalBox => (new(Portal.X - PortalSize.X / 2, 0f), new(Portal.X + PortalSize.X / 2, PortalSize.Y));
    public static (Vector2 Min, Vector2 Max) WalkStrip => (new(CastleLeft + CastleWidth, 0f), new(Portal.X + PortalSize.X / 2, WalkStripHeight));
    public const float FieldLeft = -40f;
    public const float FieldRight = 40f;
}
