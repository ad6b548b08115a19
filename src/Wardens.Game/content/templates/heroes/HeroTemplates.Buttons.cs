using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Templates.Constructions;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>Unit buttons: a unit's portrait in a frame coloured by its rank, for boards that show units.</summary>
public static partial class HeroTemplates
{
    /// <summary>Boards place a button at 1/14 of its size; it is built large so it shows crisp there.</summary>
    public const float ButtonScale = 14f;
    public const float ButtonSide = 72f;
    public const int SoldierKinds = 5;
    private const string FrameKey = "ui/slot";
    private const float PortraitInset = 0.08f;

    public const string SoldierKeyPrefix = "unit/soldier/";
    /// <summary>The soldier kind that comes down from above, drawn by its own painter.</summary>
    public const int FlyingSoldierKind = 4;
    public static string SoldierKey(int kind) => SoldierKeyPrefix + kind;

    /// <summary>Frame colours by rank number (C, B, A, S, SS); Alice and the troops wear blue.</summary>
    private static IReadOnlyList<Color> RankFrames { get; } =
    [
        new(0.75f, 0.75f, 0.75f), new(0.8f, 0.52f, 0.29f), new(0.85f, 0.87f, 0.91f), new(1f, 0.82f, 0.32f), new(1f, 0.6f, 0.95f),
    ];
    private static readonly Color PlainFrame = new(0.45f, 0.65f, 1f);

    private static GameObject UnitButton(World world, int id)
    {
        var button = new GameObject("ButtonChar " + id);
        button.AddComponent<RectTransform>().At(new Vector2(0.5f), Vector2.Zero, new Vector2(ButtonSide * ButtonScale));
        var frame = button.AddComponent<UIImage>();
        frame.sprite = world.Sprites.Find(FrameKey);
        frame.color = FrameColour(id);
        var portrait = button.AddChild("Portrait");
        var rect = portrait.AddComponent<RectTransform>();
        rect.anchorMin = new Vector2(PortraitInset);
        rect.anchorMax = new Vector2(1 - PortraitInset);
        rect.sizeDelta = Vector2.Zero;
        var picture = portrait.AddComponent<UIImage>();
        picture.sprite = world.Sprites.Find(PortraitKey(id));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        return button;
    }

    private static string PortraitKey(int id) => HeroCatalogue.KindOf(id) switch
    {
        UnitKind.MainCharacter => AliceKey,
        UnitKind.Hero => HeroKey(id),
        UnitKind.Construction => ConstructionTemplates.Key(id - HeroCatalogue.FirstConstructionID),
        _ => SoldierKey(Math.Min(id - HeroCatalogue.FirstMeleeTroopID, SoldierKinds - 1)),
    };

    private static Color FrameColour(int id) =>
        HeroCatalogue.IsHero(id) ? RankFrames[HeroCatalogue.Entry(id).RankNumber] : PlainFrame;

    private static void RegisterButtonSprites(SpriteCatalog sprites) => sprites.Register(new Sprite(FrameKey, new Vector2(80), new Vector2(0.5f)));
}
