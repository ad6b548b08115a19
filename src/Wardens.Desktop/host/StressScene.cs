/*
 * Fills the world with a crowd of sprites and numbers under one root object, as extra drawing work
 * to measure. WindowHost calls Populate once the world has counted a frame, and keeps the returned
 * true so that it is not called again. From then on Spin turns the sprites as the world updates.
 */
using System.Numerics;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>
/// The drawing load test behind --stress: 3000 turning sprites and 200 world texts over the scene,
/// so the frame rate with a crowded battlefield can be read off the counter.
/// </summary>
public static class StressScene
{
    public const int SpriteCount = 3000;
    public const int TextCount = 200;

    public static bool Populate(World world)
    {
        var root = world.CreateObject("Stress");
        // At least one picture must pass this filter, because the sprite loop takes its index
        // modulo their count.
        var pictures = world.Sprites.All.Where(s => !s.Key.StartsWith("ui/", StringComparison.Ordinal) && s.Size.X < 8).ToArray();
        // One fixed seed serves both loops in turn, so changing SpriteCount or the draws per
        // sprite also moves the texts.
        var rnd = new GameRandom(7);
        for (var i = 0; i < SpriteCount; i++)
        {
            var o = world.CreateObject("S" + i, root);
            o.Position = new Vector2(rnd.Float(-20, 12), rnd.Float(-1, 16));
            o.Transform.LocalScale = new Vector2(0.35f);
            var sr = o.AddComponent<SpriteRenderer>();
            sr.sprite = pictures[i % pictures.Length];
            sr.sortingLayerName = "Effect";
            o.AddComponent<Spin>().speed = rnd.Float(-90, 90);
        }
        for (var i = 0; i < TextCount; i++)
        {
            var o = world.CreateObject("T" + i, root);
            o.Position = new Vector2(rnd.Float(-20, 12), rnd.Float(-1, 16));
            var tm = o.AddComponent<TextMesh>();
            // Gives labels of one to three digits without repeats: 27 gives 999, 28 wraps from
            // 1036 to 36.
            tm.text = (i * 37 % 1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            tm.sortingLayerName = "Front";
            tm.color = Engine.Color.Yellow;
        }
        return true;
    }

    private sealed class Spin : Behaviour
    {
        public float speed;

        /// <summary>
        /// Scaling by the step's time makes speed a rate per second, whatever the step length.
        /// </summary>
        protected override void Update() => Transform.LocalRotation += speed * World.Time.DeltaTime;
    }
}
