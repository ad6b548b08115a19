using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>
/// The squad's places on the castle at home: each hero there can be clicked to move it to another place
/// (once the campaign is past the first few), and shows its rank letter and level strip over its head.
/// </summary>
public sealed class ButtonUpgradeChar : ProfileBehaviour
{
    public GameManager gm = null!;
    /// <summary>Every slot's button; shown only at home.</summary>
    public GameObject? root;
    /// <summary>Per slot; shown once a hero stands there.</summary>
    public GameObject?[] listGroup = new GameObject?[Global.SquadSlots];
    public UIImage?[] listFrontStar = new UIImage?[Global.SquadSlots];
    public UIText?[] listTextLevel = new UIText?[Global.SquadSlots];

    /// <summary>The button of slot <paramref name="i"/> − 1 (the buttons count from 1).</summary>
    public void LoadInfoChar(int i)
    {
        var slot = i - 1;
        if (global.IDCampaign < CampaignRules.SquadArrangementFrom || !SquadField.IsSlot(slot)) return;
        if (SquadField.IsReinforcement(gm, slot))
        {
            global.Sound(SoundId.Button);
            return;
        }
        gm.squad?.ChangePosition(slot);
    }

    public void ShowLevelChar(int i)
    {
        var id = global.listIDRangeTroop[i];
        listGroup[i]?.SetActive(HeroCatalogue.IsHero(id));
        if (!HeroCatalogue.IsHero(id)) return;
        if (listFrontStar[i] is { } bar) bar.fillAmount = global.listLevelRangeTroop[i] / (float)HeroUpgradeCosts.LastLevel;
        if (listTextLevel[i] is { } letter) letter.text = HeroCatalogue.listLevel[id];
    }

    /// <summary>The buttons stand at home only: in battle the field is the enemies'.</summary>
    protected override void LateUpdate() => root?.SetActive(!gm.battleMode);
}
