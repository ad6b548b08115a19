using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The land of the season around the battlefield. Its child 0 is the fixed ground (whose collider the enemies
/// walk on, never changed here), child 1 the season layer this builds: platform, rocks, mountains and the rows
/// of background and foreground pieces, all pictures the atlas already holds and that never move.
/// </summary>
public sealed class Scenery : ProfileBehaviour
{
    public const string LayerName = "Campaign";

    public GameObject? posFrontScene;
    public GameObject? posEndScene;
    public int minIDRock;
    public int maxIDRock;
    public Sprite?[] listSpriteRock = [];
    public Sprite?[] listSpritePlatform = [];
    public Sprite?[] listSpriteMountain = [];
    public Sprite?[] listSpriteBackScenery = [];
    public Sprite?[] listSpriteFrontScenery = [];
    public CloudMove? cloud;

    /// <summary>The fixed ground's own pictures, shown only while no season layer covers them.</summary>
    public SpriteRenderer[] fixedGround = [];

    /// <summary>The season whose land stands now; -1 before the first build.</summary>
    public int builtSeason = -1;

    /// <summary>Whether the season's land is drawn; off, the plain fixed ground shows (the frame-rate comparison).</summary>
    public bool shown = true;

    protected override void Start()
    {
        cloud = World.FindWithTag(Content.Tags.BackGround).Select(o => o.GetComponent<CloudMove>()).FirstOrDefault(c => c != null);
        listSpriteRock = Folder("Rock");
        listSpritePlatform = Folder("Platform");
        listSpriteMountain = Folder("Mountain");
        listSpriteBackScenery = Folder("BackScenery");
        listSpriteFrontScenery = Folder("FrontScenery");
        LoadScene(0);
    }

    /// <summary>A folder's pictures by their number; numbers no reached season shows stay empty.</summary>
    private Sprite?[] Folder(string name)
    {
        var all = World.Sprites.LoadAll(name);
        var byIndex = new Sprite?[all.Length == 0 ? 0 : all.Max(s => Index(name, s)) + 1];
        foreach (var s in all) byIndex[Index(name, s)] = s;
        return byIndex;
    }

    private static int Index(string folder, Sprite s) => int.Parse(s.Key.AsSpan(folder.Length + 1), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Builds the current season's land into the season layer; the argument is the caller's scene group, unused.</summary>
    public void LoadScene(int sceneGroup)
    {
        var season = SeasonTable.Season(global.IDCampaign);
        (minIDRock, maxIDRock) = SeasonTable.Rocks(season);
        new SeasonBuilder(this, SeasonLayer(), World.CosmeticRandom).Build(season, SeasonTable.Mountain(global.IDCampaign));
        builtSeason = season;
        ShowScenery(shown);
    }

    /// <summary>A new season: the old land goes, an empty layer takes its place and the new land is built in it.</summary>
    public void LoadNewCampaignScene()
    {
        var old = SeasonLayer();
        var fresh = World.CreateObject(LayerName, GameObject);
        fresh.Transform.SetSiblingIndex(1);
        World.Destroy(old);
        LoadScene(0);
    }

    /// <summary>Rebuilds only when the land standing is not the profile's season (the save read after the first build).</summary>
    public void MatchSeason()
    {
        if (builtSeason != SeasonTable.Season(global.IDCampaign)) LoadNewCampaignScene();
    }

    public void ShowScenery(bool on)
    {
        shown = on;
        SeasonLayer().SetActive(on);
        foreach (var sr in fixedGround) sr.Enabled = !on;
    }

    public GameObject SeasonLayer() => GameObject.GetChild(1);
}
