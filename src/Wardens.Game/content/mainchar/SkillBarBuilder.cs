using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Scenes;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;

namespace Wardens.Game.Content.MainChar;

/// <summary>
/// Alice's battle bar at the lower right: six skill buttons (icon, key, mana cost, a dark cover that
/// sweeps away through the cooldown and its seconds, a lock until the element is learnt), the mana gauge
/// above them, and the aim marker with the click-anywhere cover used while an aimed skill waits.
/// </summary>
public static class SkillBarBuilder
{
    public const float ButtonSide = 42f;
    public const float ButtonSpacing = 44f;
    public static readonly Vector2 BarPosition = new(-6, 6);
    public const float GaugeHeight = 14f;
    public const float GaugeGap = 4f;
    public static readonly Color ManaColor = new(0.35f, 0.55f, 1f);
    public static readonly Color ManaCostColor = new(0.6f, 0.8f, 1f);
    public static readonly Color ShortOfManaColor = new(1f, 0.2f, 0.2f, 0f);
    public static readonly Color FlashColor = new(1f, 0.9f, 0.45f);
    public static readonly Vector2 AimRingSize = new(3f, 0.9f);
    public static readonly Vector2 AimBeamSize = new(0.6f, 9f);
    public static readonly Color AimColor = new(1f, 0.85f, 0.3f, 0.85f);
    public const string AimHint = "Click where the spell should fall   (Esc cancels)";
    public const string FlashKey = "fx/ring/ready";
    public const string AimRingKey = "fx/ring/aim";
    public const string AimBeamKey = "fx/unit/beam/aim";

    public static void RegisterSprites(SpriteCatalog s)
    {
        for (var id = 0; id < MainCharSkillCatalogue.Skills; id++) s.Register(new Sprite(MainCharSkillCatalogue.IconKey(id), new Vector2(40, 40), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(FlashKey, new Vector2(48, 48), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(AimRingKey, AimRingSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(AimBeamKey, AimBeamSize, new Vector2(0.5f, 0f)));
    }

    /// <summary>The bar goes under the battle panel, the aim cover over everything in the overlay.</summary>
    public static CharManagerInBattle Build(World world, GameObject battle, GameObject overlay, GameManager gm)
    {
        var cm = gm.GameObject.AddComponent<CharManagerInBattle>();
        gm.charManager = cm;
        gm.GameObject.AddComponent<SkillKeys>().cm = cm;
        var width = ButtonSpacing * (MainCharBattleRules.Buttons - 1) + ButtonSide;
        var bar = Ui.Element(world, battle, "SkillBar", Ui.BottomRight, BarPosition, new Vector2(width, ButtonSide + GaugeGap + GaugeHeight));
        for (var i = 0; i < MainCharBattleRules.Buttons; i++) SkillButton(world, bar, cm, i);
        ManaGauge(world, bar, cm, width);
        cm.effectButtonCooldown = ReadyFlash(world);
        AimMarker(world, cm);
        cm.aimCatcher = AimCatcher(world, overlay, cm);
        LinkLevel(world, gm, cm);
        return cm;
    }

    private static void SkillButton(World world, GameObject bar, CharManagerInBattle cm, int i)
    {
        var button = Ui.Button(world, bar, "Skill " + i, "", Ui.BottomLeft, new Vector2(i * ButtonSpacing, 0), new Vector2(ButtonSide),
            cm, nameof(CharManagerInBattle.ButtonUseSkill), i, background: "ui/slot").GameObject;
        var icon = Ui.Image(world, button, "Icon", MainCharSkillCatalogue.IconKey(MainCharSkillCatalogue.FirstOf(i)), Ui.Center, Vector2.Zero, new Vector2(ButtonSide - 8));
        icon.raycastTarget = false;
        icon.GameObject.SetActive(false);
        cm.listImageSkill[i] = icon;
        var lockIcon = Ui.Image(world, button, "Lock", "icon/lock", Ui.Center, Vector2.Zero, new Vector2(22, 22));
        lockIcon.raycastTarget = false;
        cm.listLock[i] = lockIcon.GameObject;
        cm.listFrontSkill[i] = Ui.CooldownCover(world, button, ButtonSide - 6);
        cm.listTextCurCooldownSkillTime[i] = Ui.Text(world, button, "CooldownTime", "", 17, Ui.Center, Vector2.Zero, new Vector2(ButtonSide, 24));
        cm.listTextManaCost[i] = Ui.Text(world, button, "ManaCost", "", 11, Ui.BottomRight, new Vector2(-3, 1), new Vector2(26, 14), TextAnchor.MiddleRight, ManaCostColor);
        Ui.Text(world, button, "Key", SkillKeys.KeyName(i), 11, Ui.TopLeft, new Vector2(3, -1), new Vector2(14, 14), TextAnchor.MiddleLeft, Ui.Gold);
    }

    /// <summary>The gauge fills with the mana; a red wash flashes over it when a cast is refused for want of mana.</summary>
    private static void ManaGauge(World world, GameObject bar, CharManagerInBattle cm, float width)
    {
        var fill = Ui.Bar(world, bar, "ManaGauge", Ui.TopLeft, Vector2.Zero, new Vector2(width, GaugeHeight), ManaColor);
        var gauge = fill.GameObject.Parent!;
        cm.indexImage[0] = fill;
        cm.mainCharIndex[0] = Ui.Label(world, gauge, "0", 11);
        var wash = Ui.Image(world, gauge, "ShortOfMana", "ui/white", Ui.Center, Vector2.Zero, new Vector2(width, GaugeHeight), ShortOfManaColor);
        wash.raycastTarget = false;
        var anim = gauge.AddComponent<Animation>();
        anim.clips.Add(new AnimationClip(CharManagerInBattle.ManaShortClip, 0.45f).Add(new Track("ShortOfMana", "color.a", [new(0, 0), new(0.1f, 0.75f), new(0.45f, 0)])));
        cm.manaAnim = anim;
    }

    /// <summary>A gold ring that swells and fades on a button the moment it is ready.</summary>
    private static GameObject ReadyFlash(World world)
    {
        var flash = new GameObject("ReadyFlash");
        flash.AddComponent<RectTransform>().At(Ui.Center, Vector2.Zero, new Vector2(ButtonSide + 6));
        var image = flash.AddComponent<UIImage>();
        image.sprite = world.Sprites.Find(FlashKey);
        image.color = FlashColor;
        image.raycastTarget = false;
        var anim = flash.AddComponent<Animation>();
        anim.clips.Add(new AnimationClip("Ready", MainCharBattleRules.ReadyFlashLifetime)
            .Add(new Track("", "scale", [new(0, 0.7f), new(MainCharBattleRules.ReadyFlashLifetime, 1.25f)]))
            .Add(new Track("", "color.a", [new(0, 1), new(MainCharBattleRules.ReadyFlashLifetime, 0)])));
        anim.playAutomatically = "Ready";
        return flash;
    }

    /// <summary>A golden ring on the ground and a faint column above it, hidden until an aimed skill waits.</summary>
    private static void AimMarker(World world, CharManagerInBattle cm)
    {
        var marker = world.CreateObject("SkillPanel");
        GameSceneBuilder.Sprite(world, marker, "Ring", AimRingKey, SortingLayerNames.Effect, 0, Vector2.Zero).color = AimColor;
        GameSceneBuilder.Sprite(world, marker, "Beam", AimBeamKey, SortingLayerNames.Effect, 1, Vector2.Zero).color = AimColor with { A = 0.35f };
        var touch = marker.AddComponent<TouchSkill1>();
        touch.cm = cm;
        touch.Enabled = false;
        cm.touchSkill = touch;
        cm.skillPanel = marker;
        marker.SetActive(false);
    }

    /// <summary>A clear cover over the whole screen with one line of help: any click drops the marker.</summary>
    private static GameObject AimCatcher(World world, GameObject overlay, CharManagerInBattle cm)
    {
        var cover = Ui.Stretched(world, overlay, "AimCover");
        var image = cover.AddComponent<UIImage>();
        image.sprite = world.Sprites.Find("ui/white");
        image.color = Color.Clear;
        cover.AddComponent<UIButton>().Bind(cm, nameof(CharManagerInBattle.FinishSkill));
        Ui.Text(world, cover, "Hint", AimHint, 15, Ui.TopCenter, new Vector2(0, -70), new Vector2(520, 24), color: Ui.Gold).raycastTarget = false;
        cover.SetActive(false);
        return cover;
    }

    /// <summary>The home screen's level box shows Alice's level and experience; the battle manager writes them.</summary>
    private static void LinkLevel(World world, GameManager gm, CharManagerInBattle cm)
    {
        cm.textLvl = gm.textLevel;
        cm.frontExp = gm.imageExp;
        if (gm.imageExp?.GameObject.Parent is { } bar) cm.textExp = Ui.Label(world, bar, "0 / 200", 10);
    }
}
