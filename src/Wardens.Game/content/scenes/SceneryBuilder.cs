using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using P = Wardens.Game.Content.Tables.SceneryPlacement;

namespace Wardens.Game.Content.Scenes;

/// <summary>The sky with its cloud layers, the season folders' pictures, and the scenery builder on the ground.</summary>
public static class SceneryBuilder
{
    public const string SkyFolder = "sky";
    public const string BankKey = "scene/cloudbank";
    public const string HazeKey = "scene/haze";

    private static readonly Vector2 Foot = new(0.5f, 0);

    public static void RegisterSprites(SpriteCatalog s)
    {
        for (var i = 0; i < SeasonTable.SkyTints.Count; i++) s.Register(new Sprite($"{SkyFolder}/{i}", P.SkyPicture, new Vector2(0.5f, 0.5f)));
        for (var i = 0; i < P.CloudPictures; i++) s.Register(new Sprite($"sky/cloud/{i}", new Vector2(6, 2.4f), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(BankKey, P.BankPicture, Foot));
        s.Register(new Sprite(HazeKey, P.HazePicture, Foot));
        for (var i = 0; i < SeasonTable.Reached; i++) s.Register(new Sprite($"Platform/{i}", P.Platform.Size, P.Platform.Pivot));
        for (var i = 0; i < SeasonTable.MountainPictures; i++) s.Register(new Sprite($"Mountain/{i}", P.Mountain.Size, P.Mountain.Pivot));
        foreach (var i in SeasonTable.RockPictures) s.Register(new Sprite($"Rock/{i}", P.Rock.Size, P.Rock.Pivot));
        foreach (var i in SeasonTable.BackPictures) s.Register(new Sprite($"BackScenery/{i}", P.BackScenery.Size, P.BackScenery.Pivot));
        foreach (var i in SeasonTable.FrontPictures) s.Register(new Sprite($"FrontScenery/{i}", P.FrontScenery.Size, P.FrontScenery.Pivot));
    }

    /// <summary>The object tagged "BackGround": the sky, the horizon bank, the haze and the three cloud layers.</summary>
    public static CloudMove BuildSky(World world)
    {
        var back = world.CreateObject("BackGround");
        back.Tag = Tags.BackGround;
        var cloud = back.AddComponent<CloudMove>();
        cloud.sky = GameSceneBuilder.Sprite(world, back, "Sky", SkyFolder + "/0", SortingLayerNames.Sky, 0, P.SkyCentre);
        cloud.sky.size = P.SkyDrawSize;
        cloud.backCloud = world.CreateObject("BackCloud", back);
        for (var i = 0; i < P.BankPieces; i++)
        {
            var piece = GameSceneBuilder.Sprite(world, cloud.backCloud, "Bank " + i, BankKey, SortingLayerNames.Sky, 1, new Vector2(P.BankLeft + i * P.BankPicture.X * P.BankScale, P.BankY));
            piece.Transform.LocalScale = new Vector2(i % 2 == 0 ? P.BankScale : -P.BankScale, P.BankScale);
        }
        cloud.blur = GameSceneBuilder.Sprite(world, back, "Blur", HazeKey, SortingLayerNames.Back, P.HazeOrder, new Vector2(P.SkyCentre.X, 0));
        cloud.blur.size = P.HazeDrawSize;
        cloud.groupCloud = world.CreateObject("GroupCloud", back);
        cloud.nearCloud = CloudLayer(world, cloud.groupCloud, "NearCloud", 0);
        cloud.midCloud = CloudLayer(world, cloud.groupCloud, "MidCloud", 1);
        cloud.farCloud = CloudLayer(world, cloud.groupCloud, "FarCloud", 2);
        return cloud;
    }

    /// <summary>
    /// One layer of clouds that repeats every period: a few clouds laid out within one period (from the
    /// cosmetic source) and copied period after period over the whole sky and one period more, to drift into.
    /// </summary>
    private static GameObject CloudLayer(World world, GameObject group, string name, int depth)
    {
        var layer = world.CreateObject(name, group);
        var period = P.CloudPeriod[depth];
        var rnd = world.CosmeticRandom;
        var pattern = Enumerable.Range(0, P.CloudsPerPeriod)
            .Select(j => (X: (j + rnd.Float(0, 0.8f)) * period / P.CloudsPerPeriod, Y: rnd.Float(-0.6f, 0.6f), Picture: rnd.Int(0, P.CloudPictures - 1)))
            .ToArray();
        var n = 0;
        for (var start = P.CloudLeft - period; start < P.CloudRight; start += period)
        {
            foreach (var (x, y, picture) in pattern)
            {
                var sr = GameSceneBuilder.Sprite(world, layer, "Cloud " + n++, $"sky/cloud/{picture}", SortingLayerNames.Clouds, CloudOrder(depth), new Vector2(start + x, P.CloudHeight[depth] + y));
                sr.Transform.LocalScale = new Vector2(P.CloudScale[depth]);
            }
        }
        return layer;
    }

    /// <summary>Nearer layers draw over farther ones.</summary>
    private static int CloudOrder(int depth) => 1 + P.CloudPeriod.Count - depth;

    /// <summary>The scenery builder on the ground object, knowing the fixed ground's pictures and the band's end markers.</summary>
    public static void AttachScenery(GameObject ground, GameObject fixedGround)
    {
        var scenery = ground.AddComponent<Scenery>();
        scenery.fixedGround = fixedGround.Children.Select(c => c.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToArray();
        scenery.posFrontScene = fixedGround.Find("PosFrontScene");
        scenery.posEndScene = fixedGround.Find("PosEndScene");
    }
}
