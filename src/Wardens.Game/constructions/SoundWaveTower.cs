using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Constructions;

/// <summary>
/// The sound tower: no sensor and no target; it keeps its rhythm at all times and sends a wave on each
/// beat of a battle. The waves fly in the constructions' own shot group, never among the enemies.
/// </summary>
public sealed class SoundWaveTower : ConstructionAttack
{
    public GameObject? soundTemplate;
    public GameObject? posShoot;

    protected override ref GameObject? ShotTemplate => ref soundTemplate;

    protected override void Update()
    {
        if (MayAttack) StartAttack();
    }

    /// <summary>The release frame: a wave, only while a battle runs.</summary>
    public void CreateSound()
    {
        var gm = global.gm;
        if (soundTemplate == null || gm is not { battleMode: true }) return;
        global.Sound(ConstructionTable.WaveSound);
        Instantiate(soundTemplate, (posShoot ?? GameObject).Position, gm.buildConstruct?.shotGroup);
    }
}
