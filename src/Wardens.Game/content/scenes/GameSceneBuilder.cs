/*
 * Assembles the scene's object tree in code and hands its key objects to the GameManager. Build
 * starts with HomeScreenBuilder, since the GameManager it returns is the shared object that most
 * later steps write into. The private methods then create camera, ground, castle and portal from
 * the positions in Layout, either storing what they make on that manager or returning it for Build
 * to store. Pictures for these go through Sprite, which creates a child object and sets its draw
 * order.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.Templates;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Scenes;

/// <summary>
/// Builds the one game scene: sky, ground, the castle with its door, floors and squad places, the enemy
/// portal, the squad group and the camera.
/// </summary>
public static class GameSceneBuilder
{
    public static void Build(World world)
    {
        // Has to come first: it creates the GameManager and its canvas, which most of the steps
        // below receive or fill.
        var gm = HomeScreenBuilder.Build(world);
        gm.itemDrop = LootVisuals.ItemDrop(world);
        BuildCamera(world, gm);
        gm.cloud = SceneryBuilder.BuildSky(world);
        BuildGround(world);
        gm.castle = BuildCastle(world, gm);
        gm.portal = BuildPortal(world, gm);
        gm.angelProtect = LightningSkillTemplates.AngelGuard(world);
        gm.blueEffect = Templates.Heroes.HeroTemplates.Flash(world, "BlueEffect", Templates.Heroes.HeroTemplates.BlastKey, new Color(0.45f, 0.7f, 1f), 2f, 1.5f);
        BuildBoardBuilder.Build(world, gm);
        VideoPanelBuilder.Build(world, gm);
        gm.rangeGroup = world.CreateObject("RangeGroup");
        gm.damageReport = world.CreateObject("DamageReport").AddComponent<Combat.DamageReport>();
        gm.posMainChar = world.CreateObject("PosMainChar");
        gm.posMainChar.Position = Layout.MainChar;
        world.CreateObject("AdsControl").AddComponent<Economy.AdsControl>();
        // Last on the canvas: the lessons lie over every board.
        TutorialBuilder.Build(world, gm);
    }

    /// <summary>
    /// The camera object carries both movers, CameraMove and CameraShaking, and both are switched
    /// off here, so the camera rests at its start position until other code enables one.
    /// </summary>
    private static void BuildCamera(World world, GameManager gm)
    {
        var cam = world.CreateObject("Main Camera");
        // Starts one unit above anchor 1, the second of the two anchors created below.
        cam.Position = Layout.CameraAnchor(1) + new Vector2(0, 1);
        gm.camera = cam.AddComponent<Camera>();
        gm.camera.orthographicSize = Layout.CameraSize;
        gm.camera.backgroundColor = new Color(0.55f, 0.75f, 0.95f);
        gm.cm = cam.AddComponent<CameraMove>();
        // The array index equals the anchor number passed to Layout.CameraAnchor, so the order of
        // this list matters.
        gm.cm.listPos = Enumerable.Range(0, 2).Select(i =>
        {
            var anchor = world.CreateObject("CameraAnchor " + i);
            anchor.Position = Layout.CameraAnchor(i);
            return anchor;
        }).ToArray();
        gm.cm.Enabled = false;
        gm.cs = cam.AddComponent<CameraShaking>();
        gm.cs.Enabled = false;
    }

    /// <summary>The fixed ground with the collider enemies walk on, and the empty season layer its scenery builder fills.</summary>
    private static void BuildGround(World world)
    {
        // The ground's origin lies at x 0 on the door's height, so local x values below it equal
        // world x.
        var ground = world.CreateObject("Ground");
        ground.Tag = Tags.Ground;
        ground.Position = new Vector2(0, Layout.Door.Y);
        var fixedGround = world.CreateObject("Fixed", ground);
        // Eight tiles 12 units apart, at x -36, -24 and so on up to 48. The first is named plain
        // "Sprite", the second "Sprite 1".
        for (var i = 0; i < 8; i++)
            Sprite(world, fixedGround, i == 0 ? "Sprite" : "Sprite " + i, "scene/ground", SortingLayerNames.Scenery, 0, new Vector2(-36 + i * 12, 0));
        world.CreateObject("PosEndScene", fixedGround).Transform.LocalPosition = new Vector2(Layout.FieldRight, 0);
        world.CreateObject("PosFrontScene", fixedGround).Transform.LocalPosition = new Vector2(Layout.FieldLeft, 0);
        var floor = world.CreateObject("Ground", fixedGround);
        floor.Tag = Tags.Ground;
        floor.Layer = world.Layers.IndexOf(PhysicsLayerNames.Ground);
        var box = floor.AddComponent<BoxCollider>();
        // The box is 2 high and shifted down by 1, so its top edge lies exactly on the ground line
        // at the door's height; changing one value without the other would raise or sink the
        // walking surface.
        box.size = new Vector2(96, 2);
        box.offset = new Vector2(0, -1);
        // Created before AttachScenery receives the ground, so the layer is already among its
        // children then.
        world.CreateObject(Flow.Scenery.LayerName, ground);
        SceneryBuilder.AttachScenery(ground, fixedGround);
    }

    /// <summary>
    /// Besides returning the castle, this fills gm.listPosCreateChar and gm.posDoor. Sorting orders
    /// stack the parts: keep 0, ledges 1, gate 2, banners 3.
    /// </summary>
    private static GameObject BuildCastle(World world, GameManager gm)
    {
        var castle = world.CreateObject("Castle");
        castle.Tag = Tags.Castle;
        castle.Layer = world.Layers.IndexOf(PhysicsLayerNames.Castle);
        castle.Position = new Vector2(Layout.CastleLeft, Layout.Door.Y);
        Sprite(world, castle, "Keep", "scene/castle", SortingLayerNames.Castle, 0, Vector2.Zero);
        var hit = castle.AddComponent<BoxCollider>();
        hit.size = new Vector2(Layout.CastleWidth, Layout.CastleHeight);
        // Half the size as offset makes the castle's origin the lower left corner of its box,
        // which reaches from CastleLeft to CastleLeft + CastleWidth.
        hit.offset = new Vector2(Layout.CastleWidth / 2, Layout.CastleHeight / 2);
        Sprite(world, castle, "Gate", "scene/gate", SortingLayerNames.Castle, 2, new Vector2(Layout.CastleWidth - 0.9f, 0));
        for (var i = 0; i < 2; i++)
            Sprite(world, castle, "Banner " + i, "scene/banner", SortingLayerNames.Castle, 3, new Vector2(1.6f + i * 4.6f, Layout.CastleHeight - 1.4f));
        gm.listPosCreateChar = BuildFloors(world, castle);
        gm.posDoor = world.CreateObject("PosDoor");
        gm.posDoor.Position = Layout.Door;
        return castle;
    }

    /// <summary>
    /// Floors count from 1 but slots from 0, and the slot number runs on across floors: with 4
    /// slots a floor, floor 2 would hold slots 4 to 7. An anchor's index in the returned array is
    /// therefore its slot number.
    /// </summary>
    private static GameObject[] BuildFloors(World world, GameObject castle)
    {
        var slots = new List<GameObject>();
        var slot = 0;
        for (var f = 1; f <= Layout.Floors; f++)
        {
            var floor = world.CreateObject($"{f} Floor", castle);
            floor.Position = new Vector2(Layout.CastleLeft, Layout.FloorHeight(f));
            Sprite(world, floor, "Ledge", "scene/ledge", SortingLayerNames.Castle, 1, new Vector2(0.3f, 0));
            for (var i = 0; i < Layout.SlotsPerFloor; i++, slot++)
            {
                var anchor = world.CreateObject("PosChar " + slot, floor);
                // Set as a world position, unlike the ledge, which is placed relative to its
                // floor.
                anchor.Position = Layout.SlotPosition(slot);
                slots.Add(anchor);
            }
        }
        return slots.ToArray();
    }

    /// <summary>The portal object is the parent of every live enemy; its ring is a separate child so counting enemies stays simple.</summary>
    private static GameObject BuildPortal(World world, GameManager gm)
    {
        // Ring and portal are created without a parent at the same point, so the ring does not
        // appear among the portal's children.
        var ring = world.CreateObject("PortalRing");
        ring.Position = Layout.Portal;
        Sprite(world, ring, "Sprite", "scene/portal", SortingLayerNames.Back, 5, Vector2.Zero);
        var portal = world.CreateObject("Portal");
        portal.Position = Layout.Portal;
        return portal;
    }

    /// <summary>A child showing a sprite at a local position.</summary>
    public static SpriteRenderer Sprite(World world, GameObject parent, string name, string key, string layer, int order, Vector2 localPosition)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = localPosition;
        var sr = obj.AddComponent<SpriteRenderer>();
        // A key the catalogue does not know is registered on the spot as a 1 by 1 sprite, so a
        // missing picture does not stop the build.
        sr.sprite = world.Sprites.Find(key) ?? world.Sprites.Register(key, 1, 1);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }
}
