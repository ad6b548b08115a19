using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow;

/// <summary>
/// The sky and its three cloud layers. The layers drift right, the near one fastest; each repeats itself
/// along the sky, so a layer that has drifted one repeat steps back unseen and a long stay at home never
/// empties the sky. The only per-frame work of the land around the battlefield.
/// </summary>
public sealed class CloudMove : Behaviour
{
    public GameObject? nearCloud;
    public GameObject? midCloud;
    public GameObject? farCloud;
    public GameObject? groupCloud;
    public SpriteRenderer? sky;
    public GameObject? backCloud;
    public SpriteRenderer? blur;
    public Sprite[] listSpriteSky = [];

    /// <summary>The sky last drawn, -1 before the first.</summary>
    public int skyIndex = -1;

    private const int LayerCount = 3;

    private GameObject? Layer(int i) => i switch { 0 => nearCloud, 1 => midCloud, _ => farCloud };

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        for (var i = 0; i < LayerCount; i++)
        {
            if (Layer(i) is not { } layer) continue;
            var x = layer.Transform.LocalPosition.X + SeasonTable.CloudDrift[i] * dt;
            var period = SceneryPlacement.CloudPeriod[i];
            if (x >= period) x -= period;
            layer.Transform.LocalPosition = new Vector2(x, layer.Transform.LocalPosition.Y);
        }
    }

    /// <summary>The cloud layers back at the group's own place, as at every battle's start.</summary>
    public void ResetCloud()
    {
        for (var i = 0; i < LayerCount; i++)
            if (Layer(i) is { } layer) layer.Transform.LocalPosition = Vector2.Zero;
    }

    /// <summary>A sky drawn at random; its clouds and the horizon bank take its tint, the haze the same more faintly.</summary>
    public void LoadColorSky()
    {
        if (listSpriteSky.Length == 0) return;
        skyIndex = World.CosmeticRandom.Int(0, listSpriteSky.Length - 1);
        if (sky != null) sky.sprite = listSpriteSky[skyIndex];
        var tint = SeasonBuilder.Tint(SeasonTable.SkyTints[skyIndex % SeasonTable.SkyTints.Count]);
        foreach (var sr in Tinted()) sr.color = tint;
        if (blur != null) blur.color = tint.WithAlpha(SeasonTable.BlurAlpha);
    }

    private IEnumerable<SpriteRenderer> Tinted() =>
        new[] { groupCloud, backCloud }.Where(o => o != null).SelectMany(o => o!.GetComponentsInChildren<SpriteRenderer>(true));
}
