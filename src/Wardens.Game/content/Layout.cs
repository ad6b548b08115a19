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

    /// <summary>Camera anchors: 0 the collection area behind the castle, 1 the battlefield.</summary>
    public static Vector2 CameraAnchor(int i) => i == 0 ? new Vector2(-18f, 7f) : new Vector2(-3.5f, 6f);
    public const float CameraSize = 9f;
    public const float WideCameraSize = 14f;
    public const float GroundDepth = 4f;
    public const float FieldLeft = -40f;
    public const float FieldRight = 40f;
}
