/*
 * Fills the profile's slots for the overlays that units share. Build first registers the pictures,
 * then each builder looks its picture up by key and assembles an object from child renderers,
 * clips and behaviours. Clips reach children by name, so child names and track paths have to
 * agree. The status visuals, skill icons and debris become arrays in the order of their tables, so
 * a row's position is its index in the profile.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Builds the templates every unit shares and hands them to the profile: the health bar, the
/// floating number, the status visuals, the buff icon and the debris pieces.
/// </summary>
public static partial class UnitVisuals
{
    /// <summary>
    /// The motion clips address the picture by this child name. They move the child only, which
    /// leaves the root's own position, rotation and scale free for placing the copy.
    /// </summary>
    private const string SpriteChild = "Sprite";

    public static void Build(World world, Global global)
    {
        // Must come first: the Find calls below look up keys registered here, and those marked
        // with ! count on a result.
        RegisterSprites(world.Sprites);
        global.healthBarTemplate = HealthBar(world);
        global.showDamage = FloatingText();
        // The row number goes along because StatusVisualTemplate compares it with StatusVisual
        // values; moving a row would give the flame or wind behaviour to the wrong picture.
        global.listEffectOnChar = StatusRows.Select((row, i) => StatusVisualTemplate(world, row, i)).ToArray();
        global.iconEffect = SkillIconTemplate(world);
        global.listSpriteIconSkill = Enumerable.Range(0, SkillIconCount).Select(i => world.Sprites.Find(SkillIconKey(i))!).ToArray();
        global.listMaterialBroken = DebrisRows.Select(row => DebrisTemplate(world, row)).ToArray();
    }

    /// <summary>Child 0 the background, child 1 the fill; the fill shrinks towards its left end.</summary>
    private static GameObject HealthBar(World world)
    {
        var bar = new GameObject("HealthBar");
        AddSprite(bar, "Background", world.Sprites.Find(BarBackKey), SortingLayerNames.Effect, 0).color = BarBack;
        var fill = AddSprite(bar, "Fill", world.Sprites.Find(BarFillKey), SortingLayerNames.Effect, 1);
        // The fill's pivot is its left edge, so at x = -0.46 its 0.92 width is centred on the bar,
        // with 0.04 of background showing at either end. Scaling it in x then keeps the left edge
        // in place.
        fill.Transform.LocalPosition = new Vector2(-FillSize.X / 2, 0);
        return bar;
    }

    /// <summary>The number (shown only while its pop plays) with its label as first child.</summary>
    private static GameObject FloatingText()
    {
        var root = new GameObject("ShowDamage");
        // Everything below is in text units: at 0.02 a number of size 30 is 0.6 world units, and a
        // rise of 40 is 0.8.
        root.Transform.LocalScale = new Vector2(0.02f);
        var number = root.AddChild("Number");
        // Only the child is switched off. The Animation sits on the root, which stays active, so
        // the clip's "active" track can switch the number on.
        number.SetActive(false);
        AddText(number, NumberSize, EnemyNumber);
        // As a child of the number, the label rises, scales and disappears with it without tracks
        // of its own.
        var label = number.AddChild("Label");
        label.Transform.LocalPosition = new Vector2(0, LabelOffset);
        AddText(label, LabelSize, Color.White);
        // No clip is set to play automatically here, so the pop waits until it is started by name.
        root.AddComponent<Animation>().clips.Add(ShowDamageClip());
        return root;
    }

    /// <summary>Pops up, rises and shrinks away; the label keeps its own colour throughout.</summary>
    private static AnimationClip ShowDamageClip()
    {
        // With a length of 0.9 the number overshoots to 1.3 at 0.08 s, settles at full size from
        // 0.2 to 0.675 s, then shrinks to 0.4 as it is switched off.
        var end = ShowDamageLength;
        return new AnimationClip(Character.ShowDamageClip, end)
            .Add(new Track("Number", "active", [new(0, 1), new(end, 0)]))
            .Add(new Track("Number", "position.y", [new(0, 0), new(end, NumberRise)]))
            .Add(new Track("Number", "scale", [new(0, 0.6f), new(0.08f, 1.3f), new(0.2f, 1f), new(end * 0.75f, 1f), new(end, 0.4f)]));
    }

    private static void AddText(GameObject obj, float size, Color colour)
    {
        var text = obj.AddComponent<TextMesh>();
        text.characterSize = size;
        text.color = colour;
        text.bold = true;
        text.outline = TextOutline;
        text.sortingLayerName = SortingLayerNames.Front;
        text.sortingOrder = TextOrder;
    }

    private static GameObject StatusVisualTemplate(World world, VisualRow row, int index)
    {
        var visual = new GameObject(row.Name);
        AddSprite(visual, SpriteChild, world.Sprites.Find(row.Key), SortingLayerNames.Effect, EffectOrder);
        // A Still row has no clip, so it gets no Animation at all.
        if (MotionClip(row.Motion) is { } clip) Play(visual, clip);
        if (index == (int)StatusVisual.FlameField) MakeFlameField(world, visual, row);
        if (index == (int)StatusVisual.Wind) visual.AddComponent<EffectWind>();
        return visual;
    }

    /// <summary>The field's trigger covers its flames; it reaches enemies' hit boxes.</summary>
    private static void MakeFlameField(World world, GameObject field, VisualRow row)
    {
        // The layer is set on the root because the trigger is there too, not on the picture's
        // child.
        field.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        var area = field.AddComponent<BoxCollider>();
        area.isTrigger = true;
        area.size = row.Size;
        // The picture stands on its foot, so the box is lifted by half its height: a 1.6 by 1
        // flame is covered from y = 0 to 1. The flicker scales the child alone and leaves this box
        // unchanged.
        area.offset = new Vector2(0, row.Size.Y / 2);
        field.AddComponent<FlamePlayerAttack>();
    }

    private static GameObject SkillIconTemplate(World world)
    {
        var icon = new GameObject("IconEffect");
        icon.Transform.LocalScale = new Vector2(SkillIconTemplateScale);
        // Icon 0 is just the picture the template starts with; the whole set is in
        // listSpriteIconSkill.
        AddSprite(icon, SpriteChild, world.Sprites.Find(SkillIconKey(0)), SortingLayerNames.Front, IconOrder);
        Play(icon, new AnimationClip("Icon", 0.7f)
            .Add(new Track(SpriteChild, "position.y", [new(0, 0), new(0.7f, 0.5f)]))
            .Add(new Track(SpriteChild, "color.a", [new(0, 0), new(0.1f, 1), new(0.45f, 1), new(0.7f, 0)])));
        return icon;
    }

    /// <summary>One piece that pops up and fades as it falls; it removes itself.</summary>
    private static GameObject DebrisTemplate(World world, DebrisRow row)
    {
        var piece = new GameObject("Debris" + row.Name);
        var pictures = Enumerable.Range(0, DebrisPieces).Select(k => world.Sprites.Find(DebrisKey(row, k))!).ToArray();
        var sr = piece.AddComponent<SpriteRenderer>();
        // The piece starts with the first picture, while BrokenMaterial receives all five along
        // with the body and renderer it works on.
        sr.sprite = pictures[0];
        sr.sortingLayerName = SortingLayerNames.Effect;
        sr.sortingOrder = EffectOrder;
        var body = piece.AddComponent<Rigidbody>();
        body.gravityScale = DebrisGravityScale;
        body.mass = DebrisMass;
        var broken = piece.AddComponent<BrokenMaterial>();
        broken.listSpriteRandom = pictures;
        broken.rg = body;
        broken.spriteRenderer = sr;
        // The renderer is on the piece itself, hence the empty track path. The clip touches only
        // alpha, so the Rigidbody alone decides the movement.
        Play(piece, new AnimationClip("Fade", 1.4f).Add(new Track("", "color.a", [new(0, 1), new(0.9f, 1), new(1.4f, 0)])));
        return piece;
    }

    /// <summary>
    /// Every loop but Rise ends in the pose it began with, so it repeats without a jump: Spin makes
    /// one turn a second, Swirl two the opposite way. Rise drops from 0.6 back to 0 at each repeat.
    /// Fade is the one clip that does not loop.
    /// </summary>
    private static AnimationClip? MotionClip(VisualMotion motion) => motion switch
    {
        VisualMotion.Spin => Loop("Spin", 1f, "rotation", [new(0, 0), new(1f, 360)]),
        VisualMotion.Pulse => Loop("Pulse", 0.8f, "scale", [new(0, 0.9f), new(0.4f, 1.1f), new(0.8f, 0.9f)]),
        VisualMotion.Flicker => Loop("Flicker", 0.35f, "scale.y", [new(0, 0.85f), new(0.17f, 1.1f), new(0.35f, 0.85f)]),
        VisualMotion.Rise => Loop("Rise", 1f, "position.y", [new(0, 0), new(1f, 0.6f)]),
        VisualMotion.Swirl => Loop("Swirl", 0.5f, "rotation", [new(0, 0), new(0.5f, -360)]),
        VisualMotion.Fade => new AnimationClip("Fade", 1f).Add(new Track(SpriteChild, "color.a", [new(0, 1), new(0.3f, 1), new(1f, 0)])),
        _ => null,
    };

    private static AnimationClip Loop(string name, float length, string property, Keyframe[] keys) =>
        new AnimationClip(name, length, loop: true).Add(new Track(SpriteChild, property, keys));

    /// <summary>
    /// Adds a new Animation on each call, so it is meant to be called once per object. The clip
    /// starts by name, which is why the name is taken from the clip itself.
    /// </summary>
    private static void Play(GameObject obj, AnimationClip clip)
    {
        var player = obj.AddComponent<Animation>();
        player.clips.Add(clip);
        player.playAutomatically = clip.Name;
    }

    /// <summary>
    /// Leaves the renderer's size unset, as the dimensions are given when the sprites are
    /// registered. The renderer is returned so that a caller can tint or move it.
    /// </summary>
    private static SpriteRenderer AddSprite(GameObject parent, string name, Sprite? sprite, string layer, int order)
    {
        var sr = parent.AddChild(name).AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }
}
