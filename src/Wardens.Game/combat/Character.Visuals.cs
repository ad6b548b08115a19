using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates;

namespace Wardens.Game.Combat;

/// <summary>What the player sees of a unit: draw order, health bar, floating number, visuals, icons, bursts.</summary>
public sealed partial class Character
{
    private const int OrdersKeptAbove = 3;
    private const float HealthBarMinLift = 0.5f;
    private const float HealthBarMaxLift = 0.8f;
    private const float TextAboveHead = 1f;
    private const float TextScale = 0.02f;
    private const float HealVisualLifetime = 2f;
    private const float PoisonAboveOrigin = 0.7f;
    private const float ArmorBelowOrigin = 0.3f;
    private const float LightBeamLifetime = 1f;
    private const float IconAbove = 2f;
    private const float IconScaleDivisor = 30f;
    private const float IconLifetime = 0.7f;
    private const float BurstGravityScale = 2f;
    private const float DebrisScale = 2.5f;

    private string? FirstSpriteLayer => listSprite.Length > 0 ? listSprite[0].sortingLayerName : null;

    /// <summary>Every unit made later draws in front of this one; three orders stay free above it.</summary>
    public void SetLayerSelfFront()
    {
        var front = global.layerSaveFront;
        for (var i = 0; i < listSprite.Length; i++) listSprite[i].sortingOrder = front + i;
        maxSortingOrder = front + listSprite.Length;
        global.layerSaveFront += listSprite.Length + OrdersKeptAbove;
    }

    /// <summary>The bar floats a little above the hit box and follows the unit.</summary>
    public void LoadHealthBar()
    {
        if (global.healthBarTemplate is not { } template) return;
        var lift = World.CosmeticRandom.Float(HealthBarMinLift, HealthBarMaxLift);
        var top = (box?.offset.Y ?? 0) + (box?.size.Y ?? 0) * 0.5f + lift * Transform.LocalScale.Y;
        healthBarGroup = World.Instantiate(template, Transform.Position + new Vector2(0, top), GameObject);
        healthBar = healthBarGroup.GetChild(1);
        SetDrawOrder(healthBarGroup.GetChild(0), maxSortingOrder, FirstSpriteLayer);
        SetDrawOrder(healthBar, maxSortingOrder + 1, FirstSpriteLayer);
        foreach (var fill in healthBar.GetComponentsInChildren<SpriteRenderer>(true))
            fill.color = UnitVisuals.BarFill(playerTroop);
    }

    public void LoadShowDamage()
    {
        if (global.showDamage is not { } template) return;
        var at = new Vector2(Transform.Position.X, (head?.Position.Y ?? Transform.Position.Y) + TextAboveHead);
        showDamage = World.Instantiate(template, at, GameObject);
        showDamage.Transform.LocalScale = new Vector2(TextScale, TextScale);
        animShowDamage = showDamage.GetComponent<Animation>();
        textShowDamage = showDamage.GetComponentInChildren<TextMesh>(true);
        var label = textShowDamage is { GameObject.ChildCount: > 0 } ? textShowDamage.GameObject.GetChild(0) : null;
        textBonusDamage = label?.GetComponent<TextMesh>();
        if (playerTroop && textShowDamage != null) textShowDamage.color = UnitLabels.PlayerNumberColor;
    }

    /// <summary>The fill's width is the health fraction, never below empty or beyond full.</summary>
    public void UpdateViewHealthBar()
    {
        if (healthBar == null) return;
        var fraction = maxHealth > 0 ? Math.Clamp(curHealth / maxHealth, 0f, 1f) : 0f;
        healthBar.Transform.LocalScale = new Vector2(fraction, 1f);
    }

    /// <summary>
    /// Writes the number and pops it. The label is cleared first so an old one ("Stun 2s") never rides
    /// on a later plain hit; hits that carry a label write it right after.
    /// </summary>
    private void PopNumber(float value)
    {
        if (textShowDamage != null) textShowDamage.text = UnitLabels.Whole(value);
        if (textBonusDamage != null) textBonusDamage.text = "";
        animShowDamage?.Replay(ShowDamageClip);
    }

    public void ShowBonusDamage(string text, Color colour)
    {
        if (textBonusDamage == null) return;
        textBonusDamage.text = text;
        textBonusDamage.color = colour;
    }

    public void CreateEffectHealth(float lifetime)
    {
        World.Destroy(CreateVisual(StatusVisual.Heal, FootPoint, GameObject), lifetime);
        Sound(SoundId.Heal);
    }

    public void CreateIconSkill(int kind)
    {
        if (global.iconEffect is not { } template) return;
        var icon = World.Instantiate(template, Transform.Position + new Vector2(0, IconAbove));
        icon.Transform.LocalScale /= IconScaleDivisor;
        var icons = global.listSpriteIconSkill;
        if (kind >= 0 && kind < icons.Length && icon.GetComponentInChildren<SpriteRenderer>(true) is { } sr) sr.sprite = icons[kind];
        World.Destroy(icon, IconLifetime);
    }

    public void CreateLightBeam()
    {
        var beam = CreateVisual(StatusVisual.LightBeam, HealthBarPosition, null);
        DrawAboveSelf(beam);
        World.Destroy(beam, LightBeamLifetime);
        Sound(SoundId.LightBeam);
    }

    /// <summary>Hit box and health bar come and go together (a unit that hides underground).</summary>
    public void OnOffBoxColliderAndHealthBar(bool on)
    {
        if (box != null) box.Enabled = on;
        healthBarGroup?.SetActive(on);
    }

    public void SetSortingLayerName(string name)
    {
        foreach (var sprite in listSprite) sprite.sortingLayerName = name;
    }

    /// <summary>The body bursts: every sprite part flies off on its own, apart and upwards.</summary>
    public void DieAndExplosive()
    {
        Sound(SoundId.Explosion);
        if (anim != null) anim.Enabled = false;
        var centre = Transform.Position;
        foreach (var part in listSprite)
        {
            var body = part.GameObject.GetComponent<Rigidbody>() ?? part.GameObject.AddComponent<Rigidbody>();
            body.gravityScale = BurstGravityScale;
            var offset = part.Transform.Position - centre;
            body.AddForce(new Vector2(offset.X * 100f, offset.Y * 200f + 100f));
        }
    }

    /// <summary>The unit breaks into three enlarged debris pieces of its material and is gone.</summary>
    public void RockBroken(int i)
    {
        var pieces = global.listMaterialBroken;
        if (i >= 0 && i < pieces.Length)
        {
            var at = Transform.Position;
            var first = World.Instantiate(pieces[i], at);
            first.Transform.LocalScale *= DebrisScale;
            World.Instantiate(first, at);
            World.Instantiate(first, at);
        }
        World.Destroy(GameObject);
    }

    /// <summary>A copy of a status visual; nothing when the profile has none at that index.</summary>
    private GameObject? CreateVisual(StatusVisual visual, Vector2 position, GameObject? parent)
    {
        var list = global.listEffectOnChar;
        var index = (int)visual;
        return index < list.Length ? World.Instantiate(list[index], position, parent) : null;
    }

    private void RemoveVisual(ref GameObject? visual)
    {
        World.Destroy(visual);
        visual = null;
    }

    /// <summary>Overlays that must cover this unit and no unit in front of it.</summary>
    private void DrawAboveSelf(GameObject? visual)
    {
        if (visual != null) SetDrawOrder(visual, maxSortingOrder + 1, FirstSpriteLayer);
    }

    private static void SetDrawOrder(GameObject obj, int order, string? layer)
    {
        foreach (var sr in obj.GetComponentsInChildren<SpriteRenderer>(true))
        {
            sr.sortingOrder = order;
            if (layer != null) sr.sortingLayerName = layer;
        }
    }
}
