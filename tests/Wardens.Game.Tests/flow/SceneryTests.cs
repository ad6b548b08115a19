/*
 * Checks the land, sky and clouds that the game builds around the battlefield for the season of
 * the current campaign. HomeAt starts a game at a campaign and seed, Scenery builds a season layer
 * from the ranges in SeasonTable, and the cloud object tints and moves the sky. Shown and Layout
 * turn that layer into picture numbers or text so that two lands can be compared. Still and Looks
 * do the same for the renderers at the front of the draw order, which must not change during a
 * battle.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Flow;

/// <summary>The season's land around the battlefield, its sky and its clouds.</summary>
public class SceneryTests
{
    /// <summary>
    /// The campaign is set before the game reaches home, so the first land built already belongs to
    /// it. Games with the same seed and campaign can be compared piece by piece.
    /// </summary>
    private static GameHarness HomeAt(int campaign, ulong seed = 1) => new GameHarness(seed, g => g.IDCampaign = campaign).Home();

    private static Scenery SceneryOf(GameHarness h) => h.Gm.scenery!;

    /// <summary>The picture numbers of one folder shown in the season layer.</summary>
    private static List<int> Shown(GameHarness h, string folder) =>
        SceneryOf(h).SeasonLayer().GetComponentsInChildren<SpriteRenderer>()
            .Select(sr => sr.sprite!.Key).Where(k => k.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(k => int.Parse(k[(folder.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToList();

    /// <summary>
    /// A season lasts thirty campaigns, so 29 is still season 0 and 30 opens season 1. From 120 on
    /// the season is 4 while the mountain goes back to 0, and 140 shows that this holds past
    /// campaign 139.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(29, 0, 0)]
    [InlineData(30, 1, 1)]
    [InlineData(119, 3, 3)]
    [InlineData(120, 4, 0)]
    [InlineData(139, 4, 0)]
    [InlineData(140, 4, 0)]
    public void A_campaign_belongs_to_its_season_and_the_last_season_borrows_the_first_mountains(int campaign, int season, int mountain)
    {
        Assert.Equal(season, SeasonTable.Season(campaign));
        Assert.Equal(mountain, SeasonTable.Mountain(campaign));
    }

    [Fact]
    public void Campaigns_29_and_30_stand_in_different_lands_and_30_opens_season_2()
    {
        var before = HomeAt(29);
        var after = HomeAt(30);
        // A land repeats its platform picture, so the numbers are reduced to distinct ones before
        // they are compared.
        Assert.Equal([0], Shown(before, "Platform").Distinct());
        Assert.Equal([1], Shown(after, "Platform").Distinct());
        Assert.Empty(Shown(before, "Rock").Intersect(Shown(after, "Rock")));
        // Seasons are indexed from zero but shown from one, so index 1 reads as SEASON 2.
        Assert.Equal("SEASON 2", after.Gm.seasonIntro!.textSeason!.text);
    }

    [Theory]
    [InlineData(0, 0, 8, 0, 14)]
    [InlineData(30, 9, 15, 15, 29)]
    [InlineData(60, 16, 28, 30, 44)]
    [InlineData(90, 29, 36, 45, 59)]
    [InlineData(120, 37, 42, 60, 74)]
    public void A_season_scatters_only_its_own_rocks_and_scenery(int campaign, int firstRock, int lastRock, int firstFront, int lastFront)
    {
        var h = HomeAt(campaign);
        var season = SeasonTable.Season(campaign);
        var rocks = Shown(h, "Rock");
        // The count is the extra rocks plus one that is placed in any case; the mountains below
        // follow the same pattern.
        Assert.Equal(SceneryPlacement.ExtraRocks + 1, rocks.Count);
        Assert.All(rocks, r => Assert.InRange(r, firstRock, lastRock));
        Assert.All(Shown(h, "FrontScenery"), f => Assert.InRange(f, firstFront, lastFront));
        var back = Shown(h, "BackScenery");
        // Every back range of the season gets its own set of pieces, so the total grows with the
        // number of ranges.
        Assert.Equal(SeasonTable.BackScenery(season).Count * (SceneryPlacement.ExtraBackPieces + 1), back.Count);
        // A season's back pictures may come from several separate ranges, so a piece only has to
        // fall within one of them, both ends included.
        Assert.All(back, b => Assert.Contains(SeasonTable.BackScenery(season), r => b >= r.First && b <= r.Last));
        Assert.Equal(SceneryPlacement.ExtraMountains + 1, Shown(h, "Mountain").Count);
    }

    [Fact]
    public void Season_rock_ranges_follow_the_bounds_and_the_back_ranges_end_after_season_10()
    {
        Assert.Equal((0, 8), SeasonTable.Rocks(0));
        Assert.Equal((43, 50), SeasonTable.Rocks(5));
        Assert.Equal((85, 90), SeasonTable.Rocks(10));
        Assert.Equal([(0, 4), (41, 43), (74, 75)], SeasonTable.BackScenery(1));
        // A season past the end of the back ranges gives an empty list rather than an error.
        Assert.Empty(SeasonTable.BackScenery(11));
        Assert.Equal((60, 74), SeasonTable.FrontScenery(4));
    }

    [Fact]
    public void A_new_season_replaces_the_season_layer_with_the_new_land()
    {
        var h = HomeAt(29);
        var scenery = SceneryOf(h);
        // The old layer is kept in hand because the scenery hands out the new one as soon as it is
        // rebuilt, even before a frame has passed.
        var old = scenery.SeasonLayer();
        h.Global.IDCampaign = 30;
        scenery.LoadNewCampaignScene();
        var fresh = scenery.SeasonLayer();
        Assert.NotSame(old, fresh);
        Assert.Equal(Scenery.LayerName, fresh.Name);
        // The old layer is only required to be gone after a frame, so existence and child count
        // are checked after this step.
        h.Step();
        Assert.False(World.Exists(old));
        // A layer left behind by the rebuild would raise this count.
        Assert.Equal(2, scenery.GameObject.ChildCount);
        Assert.Equal([1], Shown(h, "Platform").Distinct());
        Assert.Equal(1, scenery.builtSeason);
    }

    [Fact]
    public void A_saved_season_is_built_once_the_save_is_read_not_the_blank_profiles()
    {
        var first = HomeAt(60);
        first.Gm.SaveProfile();
        // The second game shares only the storage and is told no campaign, so season 2 (campaign
        // 60) can come from nowhere but the save. A land built too early from a fresh profile
        // would show another season.
        var h = new GameHarness(platform: new TestPlatform { Storage = first.Platform.Storage }).Home();
        Assert.Equal(2, SceneryOf(h).builtSeason);
        Assert.Equal([2], Shown(h, "Platform").Distinct());
    }

    [Fact]
    public void The_ground_collider_keeps_its_size_whatever_the_season()
    {
        var h = HomeAt(90);
        // Single also fails when a rebuilt season adds a second collider.
        var box = SceneryOf(h).GameObject.GetComponentsInChildren<BoxCollider>().Single();
        Assert.Equal(new Vector2(96, 2), box.size);
        Assert.Equal(new Vector2(0, -1), box.offset);
    }

    /// <summary>Where every piece stands and what it shows.</summary>
    private static List<string> Layout(GameHarness h) =>
        SceneryOf(h).SeasonLayer().GetComponentsInChildren<SpriteRenderer>()
            .Select(sr => $"{sr.sprite!.Key} {sr.Transform.Position} {sr.Transform.LossyScale}").ToList();

    [Fact]
    public void The_same_seed_builds_the_same_land_and_another_seed_another()
    {
        // The strings hold picture, position and scale in order, so a single moved piece makes two
        // lands differ.
        Assert.Equal(Layout(HomeAt(45, 7)), Layout(HomeAt(45, 7)));
        Assert.NotEqual(Layout(HomeAt(45, 7)), Layout(HomeAt(45, 8)));
    }

    [Fact]
    public void Building_land_and_skies_draws_nothing_from_the_battles_random_source()
    {
        // Both games begin with the same seed; only the second rebuilds its land and sky. If that
        // took even one number from World.Random, the next numbers would differ and scenery would
        // alter how battles turn out.
        var plain = HomeAt(10);
        var scenic = HomeAt(10);
        for (var i = 0; i < 3; i++)
        {
            scenic.Gm.scenery!.LoadNewCampaignScene();
            scenic.Gm.cloud!.LoadColorSky();
        }
        Assert.Equal(plain.World.Random.NextUInt(), scenic.World.Random.NextUInt());
    }

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(2, 0.75f, 0.75f, 0.75f)]
    [InlineData(3, 1, 0.6f, 0.6f)]
    [InlineData(7, 0.7f, 0.3f, 0)]
    [InlineData(10, 0.2f, 0.25f, 0.45f)]
    [InlineData(14, 0.1f, 0.1f, 0.1f)]
    [InlineData(15, 1, 1, 1)]
    public void The_sky_tint_table(int sky, float r, float g, float b)
    {
        // The table has one tint per sky picture, so an index from 0 to 15 is valid for both.
        Assert.Equal(16, SeasonTable.SkyTints.Count);
        Assert.Equal((r, g, b), SeasonTable.SkyTints[sky]);
    }

    [Fact]
    public void A_drawn_sky_tints_every_cloud_and_the_bank_and_the_haze_faintly()
    {
        var h = HomeAt(0);
        var cloud = h.Gm.cloud!;
        Assert.Equal(16, cloud.listSpriteSky.Length);
        var seen = new HashSet<int>();
        // Forty draws over 16 skies make it very unlikely that a random choice shows eight or
        // fewer, which is what the last check relies on.
        for (var i = 0; i < 40; i++)
        {
            cloud.LoadColorSky();
            seen.Add(cloud.skyIndex);
            var (r, g, b) = SeasonTable.SkyTints[cloud.skyIndex];
            var tint = new Color(r, g, b);
            Assert.Equal("sky/" + cloud.skyIndex, cloud.sky!.sprite!.Key);
            Assert.All(cloud.groupCloud!.GetComponentsInChildren<SpriteRenderer>().Concat(cloud.backCloud!.GetComponentsInChildren<SpriteRenderer>()),
                sr => Assert.Equal(tint, sr.color));
            // The haze takes the colour of the same sky but its own alpha, so it is compared apart
            // from the clouds.
            Assert.Equal(tint.WithAlpha(SeasonTable.BlurAlpha), cloud.blur!.color);
        }
        Assert.True(seen.Count > 8, "the skies are drawn at random");
    }

    [Fact]
    public void Clouds_drift_right_near_fastest_and_a_battle_start_puts_them_back()
    {
        var h = HomeAt(0);
        var cloud = h.Gm.cloud!;
        // Sets the layers back to zero, so the positions below are the drift of these six seconds
        // alone: about 1/6 unit a second for the near layer, half that for the middle and 1/20 for
        // the far one.
        cloud.ResetCloud();
        h.RunFor(6);
        Assert.Equal(1f, cloud.nearCloud!.Transform.LocalPosition.X, 0.05f);
        Assert.Equal(0.5f, cloud.midCloud!.Transform.LocalPosition.X, 0.05f);
        Assert.Equal(0.3f, cloud.farCloud!.Transform.LocalPosition.X, 0.05f);
        h.StartBattle();
        Assert.All(new[] { cloud.nearCloud, cloud.midCloud, cloud.farCloud }, l => Assert.Equal(Vector2.Zero, l.Transform.LocalPosition));
    }

    [Fact]
    public void A_cloud_layer_that_drifted_a_whole_repeat_steps_back_so_the_sky_never_empties()
    {
        var h = HomeAt(0);
        var near = h.Gm.cloud!.nearCloud!;
        // Starts the layer 0.01 short of its repeat. At about 1/6 unit a second it crosses within
        // the next second and must come out just above zero instead of drifting on.
        near.Transform.LocalPosition = new Vector2(SceneryPlacement.CloudPeriod[0] - 0.01f, 0);
        h.RunFor(1);
        Assert.InRange(near.Transform.LocalPosition.X, 0, 1);
    }

    [Fact]
    public void Switched_off_the_land_hides_and_the_plain_ground_shows_again()
    {
        var h = HomeAt(0);
        var scenery = SceneryOf(h);
        // The plain ground and the season's land take turns: while the land shows, the fixed
        // ground renderers are disabled.
        Assert.All(scenery.fixedGround, sr => Assert.False(sr.Enabled));
        scenery.ShowScenery(false);
        Assert.False(scenery.SeasonLayer().ActiveSelf);
        Assert.All(scenery.fixedGround, sr => Assert.True(sr.Enabled));
        // A rebuild creates a new layer, which must take over the switched-off state instead of
        // appearing again.
        scenery.LoadNewCampaignScene();
        Assert.False(scenery.SeasonLayer().ActiveSelf);
    }

    /// <summary>The renderers drawn first, from the layers the front end may draw once and keep.</summary>
    private static List<Renderer> Still(GameHarness h)
    {
        // The still renderers are by definition the first StillCount in draw order, so one that
        // moves among them would break a front end that keeps their picture.
        var order = h.World.Rendering.InDrawOrder(h.World.SortingLayers);
        return order.Take(h.World.Rendering.StillCount).ToList();
    }

    /// <summary>
    /// Looks are written out as text because the renderers themselves are changed in place; keeping
    /// references would compare each object with itself.
    /// </summary>
    private static List<string> Looks(IEnumerable<Renderer> still) =>
        still.Select(r => $"{r.Name} {(r as SpriteRenderer)?.sprite?.Key} {r.Transform.Position} {r.Transform.LossyScale} {r.Transform.Rotation} {r.color}").ToList();

    [Fact]
    public void Through_a_battle_the_sky_and_the_land_hold_still_while_the_clouds_drift_in_front_of_them()
    {
        var h = HomeAt(120).StartBattle();
        h.RunFor(1);
        var before = Looks(Still(h));
        var cloud = h.Gm.cloud!.groupCloud!.GetComponentsInChildren<SpriteRenderer>()[0];
        var drifted = cloud.Transform.Position;
        h.RunFor(20);
        // If the battle had ended within the 20 seconds, the comparison would no longer cover a
        // whole stretch of fighting.
        Assert.True(h.Gm.battleMode);
        Assert.Equal(before, Looks(Still(h)));
        // The clouds must really have moved, otherwise the unchanged still part would say nothing
        // about keeping the two apart.
        Assert.NotEqual(drifted, cloud.Transform.Position);
        Assert.DoesNotContain(cloud, Still(h));
        Assert.Contains(h.Gm.cloud!.sky!, Still(h));
        Assert.Contains(FirstLandPiece(h), Still(h));
    }

    private static SpriteRenderer FirstLandPiece(GameHarness h) => SceneryOf(h).SeasonLayer().GetComponentsInChildren<SpriteRenderer>()[0];

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(120)]
    public void The_clouds_float_above_every_piece_of_land_so_drawing_them_after_it_changes_nothing_seen(int campaign)
    {
        var h = HomeAt(campaign);
        var cloud = h.Gm.cloud!;
        // Everything still except the sky counts as land here.
        var land = Still(h).OfType<SpriteRenderer>().Where(sr => sr != cloud.sky).ToList();
        var clouds = cloud.groupCloud!.GetComponentsInChildren<SpriteRenderer>();
        // Guards against a still group that has lost the land, where the height check would
        // compare against hardly anything.
        Assert.True(land.Count > 100);
        // The lowest cloud edge must lie above the highest land edge. Edge measures from the
        // pivot: a picture 4 high at scale 1 with its pivot at 0.5, standing at height 10, reaches
        // from 8 to 12.
        Assert.True(clouds.Min(sr => Edge(sr, 0)) > land.Max(sr => Edge(sr, 1)));
    }

    /// <summary>The height of a picture's lower (0) or upper (1) edge in the world.</summary>
    private static float Edge(SpriteRenderer sr, float side) =>
        sr.Transform.Position.Y + (side - sr.sprite!.Pivot.Y) * sr.DrawSize.Y * MathF.Abs(sr.Transform.LossyScale.Y);
}
