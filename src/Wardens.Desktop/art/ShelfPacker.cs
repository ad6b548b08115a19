namespace Wardens.Desktop.Art;

/// <summary>
/// Packs rectangles onto pages in shelves (rows as tall as their tallest picture).
/// The tallest pictures go first so shelves waste little; ties break on the key so the layout
/// never depends on the order the requests arrived in.
/// </summary>
public sealed class ShelfPacker
{
    /// <summary>Wide enough that the atlas's first mipmap levels do not blend a picture with its neighbour.</summary>
    public const int Padding = 8;

    private readonly int pageWidth;
    private readonly int pageHeight;
    private readonly List<int> pageHeights = new();
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public ShelfPacker(int pageWidth, int pageHeight)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
    }

    /// <summary>Used height of each page, so the last rows of empty space need not be uploaded.</summary>
    public IReadOnlyList<int> PageHeights => pageHeights;

    public static IReadOnlyList<SpriteRequest> PackingOrder(IEnumerable<SpriteRequest> requests) =>
        requests.OrderByDescending(r => r.PixelHeight)
            .ThenByDescending(r => r.PixelWidth)
            .ThenBy(r => r.Key, StringComparer.Ordinal)
            .ToList();

    /// <summary>Places a picture of the given size; the size must fit a page with its padding.</summary>
    public AtlasRegion Place(int width, int height)
    {
        if (width + 2 * Padding > pageWidth || height + 2 * Padding > pageHeight)
            throw new ArgumentException($"a {width}x{height} picture cannot fit a {pageWidth}x{pageHeight} page");
        if (pageHeights.Count == 0)
            pageHeights.Add(0);
        if (shelfX + width + 2 * Padding > pageWidth)
            NextShelf();
        if (shelfY + height + 2 * Padding > pageHeight)
            NextPage();
        var region = new AtlasRegion(pageHeights.Count - 1, shelfX + Padding, shelfY + Padding, width, height);
        shelfX += width + 2 * Padding;
        shelfHeight = Math.Max(shelfHeight, height + 2 * Padding);
        pageHeights[^1] = Math.Max(pageHeights[^1], shelfY + shelfHeight);
        return region;
    }

    private void NextShelf()
    {
        shelfY += shelfHeight;
        shelfX = 0;
        shelfHeight = 0;
    }

    private void NextPage()
    {
        pageHeights.Add(0);
        shelfX = 0;
        shelfY = 0;
        shelfHeight = 0;
    }
}
