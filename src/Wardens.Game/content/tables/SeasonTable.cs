namespace Wardens.Game.Content.Tables;

/// <summary>
/// Which pictures each season's land is made of, how many pieces of each are scattered and where, and
/// the sixteen skies with the tint their clouds take.
/// </summary>
public static class SeasonTable
{
    /// <summary>The seasons the campaigns reach: 0 meadow, 1 autumn forest, 2 desert, 3 snow, 4 volcanic land.</summary>
    public const int Reached = (CampaignRules.Count + CampaignRules.SeasonLength - 1) / CampaignRules.SeasonLength;

    public static int Season(int campaign) => Math.Clamp(campaign / CampaignRules.SeasonLength, 0, Reached - 1);

    // Season s uses the rocks after bound s up to bound s + 1.
    private static readonly int[] RockBounds = [-1, 8, 15, 28, 36, 42, 50, 65, 72, 78, 84, 90];

    /// <summary>The first and last rock picture of a season.</summary>
    public static (int First, int Last) Rocks(int season) => (RockBounds[season] + 1, RockBounds[season + 1]);

    // One background layer per range: first and last picture of the "BackScenery" folder.
    private static readonly (int First, int Last)[][] BackLayers =
    [
        [(5, 11), (61, 66)],
        [(0, 4), (41, 43), (74, 75)],
        [(44, 50)],
        [(25, 30)],
        [(31, 32), (37, 40)],
        [(38, 40), (46, 47)],
        [(0, 4), (41, 43)],
        [(32, 33)],
        [(26, 31), (44, 45)],
        [(34, 37), (46, 47)],
        [(0, 4)],
    ];

    /// <summary>The background layers of a season, each a range of pictures; seasons past the table have none.</summary>
    public static IReadOnlyList<(int First, int Last)> BackScenery(int season) => season < BackLayers.Length ? BackLayers[season] : [];

    public const int FrontPerSeason = 15;

    public static (int First, int Last) FrontScenery(int season) => (FrontPerSeason * season, FrontPerSeason * season + FrontPerSeason - 1);

    public static int Platform(int season) => season;

    /// <summary>The last season (campaigns 120 on) stands before the first season's mountains again.</summary>
    public static int Mountain(int campaign) => Season(campaign) - 4 * (campaign / 120);

    /// <summary>The season a picture of a folder belongs to, so its painter knows the land it is drawn for.</summary>
    public static int SeasonOfRock(int index) => Enumerable.Range(0, Reached).FirstOrDefault(s => Within(Rocks(s), index));

    public static int SeasonOfBackScenery(int index) =>
        Enumerable.Range(0, Reached).FirstOrDefault(s => BackScenery(s).Any(r => Within(r, index)));

    /// <summary>Every picture index of a folder that some reached season shows.</summary>
    public static IEnumerable<int> RockPictures => Enumerable.Range(0, Reached).SelectMany(s => Indices(Rocks(s)));

    public static IEnumerable<int> BackPictures => Enumerable.Range(0, Reached).SelectMany(s => BackScenery(s).SelectMany(Indices)).Order();

    public static IEnumerable<int> FrontPictures => Enumerable.Range(0, Reached).SelectMany(s => Indices(FrontScenery(s)));

    /// <summary>The mountain pictures the campaigns show (the last season borrows the first's).</summary>
    public static int MountainPictures => Reached - 1;

    private static bool Within((int First, int Last) range, int index) => index >= range.First && index <= range.Last;

    private static IEnumerable<int> Indices((int First, int Last) range) => Enumerable.Range(range.First, range.Last - range.First + 1);

    /// <summary>The tint each sky gives its clouds; the overlay haze takes it at <see cref="BlurAlpha"/>.</summary>
    public static IReadOnlyList<(float R, float G, float B)> SkyTints { get; } =
    [
        (1, 1, 1), (1, 1, 1), (0.75f, 0.75f, 0.75f), (1, 0.6f, 0.6f), (1, 1, 0.6f), (1, 0.7f, 0.5f),
        (1, 0.6f, 0.4f), (0.7f, 0.3f, 0), (1, 1, 0.8f), (0.9f, 0.75f, 0.5f), (0.2f, 0.25f, 0.45f),
        (0.3f, 0.35f, 0.5f), (0.25f, 0.2f, 0.25f), (0.15f, 0.15f, 0.15f), (0.1f, 0.1f, 0.1f), (1, 1, 1),
    ];

    public const float BlurAlpha = 0.3f;

    /// <summary>Cloud layers drift right this fast, in units per second of game time: near, middle, far.</summary>
    public static IReadOnlyList<float> CloudDrift { get; } = [1 / 6f, 1 / 12f, 1 / 20f];
}
