using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

/// <summary>A root trap: every enemy it catches is hurt and held where it stands for timePinion seconds.</summary>
public sealed class PreventPlayerTrigger : PlayerHitArea, IShotDamage
{
    public const string Label = "Prevent ";
    public static readonly Color LabelColor = new(0.4f, 0.2f, 0f);

    public int damage;
    public int Damage { set => damage = value; }
    public int timePinion;
    public GameObject? preventTemplate;
    /// <summary>The trap's snap has sounded (once per trap).</summary>
    public bool sound;

    protected override void OnEnemy(Character enemy)
    {
        global.Sound(SoundId.Explosion);
        enemy.ApplyDamage(damage);
        if (preventTemplate != null)
            World.Destroy(World.Instantiate(preventTemplate, enemy.FootPoint, enemy.GameObject), timePinion);
        enemy.Prevent(timePinion);
        enemy.ShowBonusDamage(Label + timePinion + "s", LabelColor);
        if (sound) return;
        sound = true;
        global.Sound(SoundId.Freeze);
    }
}
