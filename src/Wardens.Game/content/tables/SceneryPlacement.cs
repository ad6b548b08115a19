using System.Numerics;

namespace Wardens.Game.Content.Tables;

/// <summary>
/// Where the pieces of a season's land go and how large they are drawn: heights above the ground line, sizes,
/// how many of each are scattered along the band and in which draw order. Sizes are in world units; a
/// picture is stored at its size and drawn at its piece's scale, so large soft shapes cost little atlas room.
/// </summary>
public static class SceneryPlacement
{
    /// <summary>A kind of piece: its picture's size and pivot, and the height its foot stands at.</summary>
    public readonly record struct Piece(Vector2 Size, Vector2 Pivot, float Y);

    // The ground platform: ten strips side by side over the collection area and the battlefield, every
    // second one mirrored so neighbours meet edge to edge whatever the picture.
    public static readonly Piece Platform = new(new(5, 3), new(0.5f, 1), 0);
    public const float PlatformScale = 2.4f;
    public const int PlatformPieces = 10;
    /// <summary>The first strip stands this far left of the fixed ground's first picture.</summary>
    public const float PlatformFirstOffset = -24;
    public const float PlatformStep = PlatformScale * 5;
    public const int PlatformOrder = 1;

    /// <summary>Dark rocks along the bottom of the view, in front of everything in the world.</summary>
    public static readonly Piece Rock = new(new(0.8f, 0.6f), new(0.5f, 0), -2);
    public const float RockScale = 2f;
    public const int ExtraRocks = 100;
    public const int RockOrder = 2;
    public static readonly (float R, float G, float B) RockTint = (0, 0, 0);

    public static readonly Piece Mountain = new(new(6, 3), new(0.5f, 0), -0.5f);
    public const int ExtraMountains = 6;
    public const int MountainOrder = -8;
    /// <summary>Mountains stand between these fractions of the band, never at its very ends.</summary>
    public const float MountainFrom = 0.1f, MountainTo = 0.9f;
    public static readonly (Vector2 Min, Vector2 Max) FirstMountainScale = (new(1.6f, 1.7f), new(2.4f, 2.3f));
    public static readonly (Vector2 Min, Vector2 Max) MountainScale = (new(1.1f, 1.2f), new(1.6f, 1.8f));

    public static readonly Piece BackScenery = new(new(1.2f, 1.7f), new(0.5f, 0), -0.3f);
    public const float BackScale = 1.5f;
    public const int ExtraBackPieces = 80;
    public const int BackOrder = -4;
    /// <summary>The far row stands in the shade, so the near row and the battle read in front of it.</summary>
    public static readonly (float R, float G, float B) BackTint = (0.3f, 0.3f, 0.3f);

    public static readonly Piece FrontScenery = new(new(0.9f, 0.6f), new(0.5f, 0), -0.15f);
    public const float FrontMinScale = 1.8f, FrontMaxScale = 2.4f;
    public const int ExtraFrontPieces = 20;
    public const int FrontOrder = -3;

    /// <summary>Pieces scattered along the band keep this far inside its ends.</summary>
    public const float BandMargin = 2;

    // The sky and its clouds: one picture stretched over the whole world, a cloud bank along the horizon
    // and a haze over the far mountains.
    public static readonly Vector2 SkyPicture = new(0.25f, 1.5f);
    public static readonly Vector2 SkyCentre = new(-30, 10);
    public static readonly Vector2 SkyDrawSize = new(200, 30);
    public static readonly Vector2 HazePicture = new(0.25f, 2);
    public static readonly Vector2 HazeDrawSize = new(200, 3.5f);
    public const int HazeOrder = -6;
    public static readonly Vector2 BankPicture = new(6, 1.5f);
    public const float BankScale = 2;
    public const float BankY = 1.2f;
    public const int BankPieces = 17;
    public const float BankLeft = -126;

    /// <summary>Each cloud layer repeats every so many units, so its drift wraps unseen: near, middle, far.</summary>
    public static IReadOnlyList<float> CloudPeriod { get; } = [48, 40, 32];
    public static IReadOnlyList<float> CloudHeight { get; } = [12.5f, 14.2f, 15.4f];
    public static IReadOnlyList<float> CloudScale { get; } = [1, 0.75f, 0.5f];
    public const int CloudsPerPeriod = 3;
    public const int CloudPictures = 4;
    /// <summary>The stretch of sky the clouds must fill, collection area to past the portal.</summary>
    public const float CloudLeft = -100, CloudRight = 50;
}
