using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Profile;

/// <summary>
/// The pop-up that shows what was just granted: up to four reward codes with their counts, centred.
/// It only shows; the caller has already paid the reward.
/// </summary>
public sealed class BoardGetReward : ProfileBehaviour
{
    public const int Slots = 4;

    public GameObject[] listSlot = new GameObject[Slots];
    public GameObject[] listPos = new GameObject[Slots];
    public UIImage[] listIcon = new UIImage[Slots];
    public UIText[] listTextCount = new UIText[Slots];
    public RectTransform? list;
    public UIButton? buttonGet;
    public float distance;
    public bool[] boolRS = new bool[ResourceKind.Counted];

    public void LoadReward(int[] IDReward, int[] total)
    {
        distance = PosX(1) - PosX(0);
        boolRS = new bool[ResourceKind.Counted];
        var count = Math.Min(Math.Min(IDReward.Length, total.Length), Slots);
        for (var i = 0; i < Slots; i++)
        {
            listSlot[i].SetActive(i < count);
            if (i < count) ShowCode(global, i, IDReward[i], total[i]);
        }
        if (list != null) list.anchoredPosition = list.anchoredPosition with { X = distance * -0.5f * (count - 1) };
        CheckSkillJewels(global);
        global.Sound(SoundId.Reward);
        GameObject.SetActive(true);
    }

    private void ShowCode(Global global, int i, int code, int count)
    {
        foreach (var old in listPos[i].Children.ToList()) World.Destroy(old);
        if (RewardCode.IsUnit(code))
        {
            if (code < global.listButtonChar.Length)
            {
                var button = World.Instantiate(global.listButtonChar[code], listPos[i].Position, listPos[i]);
                button.Transform.LocalScale = new Vector2(1f / 14f);
            }
            listIcon[i].color = Color.Clear;
        }
        else
        {
            listIcon[i].color = Color.White;
            listIcon[i].sprite = RewardCode.Icon(global, code);
            if (RewardCode.IsResource(code) && code - 50 < boolRS.Length) boolRS[code - 50] = true;
        }
        listTextCount[i].text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Granted elemental jewels may pay for a skill upgrade now.</summary>
    private void CheckSkillJewels(Global global)
    {
        for (var kind = ResourceKind.FireJewels; kind < ResourceKind.FireJewels + MainCharSkillCatalogue.Groups; kind++)
            if (boolRS[kind]) global.gm?.boardSkill?.CheckJewelByKind(kind - ResourceKind.FireJewels);
    }

    private float PosX(int i) => listPos[i].GetComponent<RectTransform>()?.GetRect().Center.X ?? 0;

    public void OK()
    {
        global.Sound(SoundId.Button);
        GameObject.SetActive(false);
        // The pearl's jewels are in: the lesson on the second skill follows.
        if (global.IDCampaign == TutorialTable.SecondSkillCampaign) global.gm?.StartTutorialOnce(TutorialTable.SecondSkillStep);
    }
}

/// <summary>One integer names any reward: a unit button (0-49), a resource kind + 50, or an item kind + 100.</summary>
public static class RewardCode
{
    public static bool IsUnit(int code) => code is >= 0 and < 50;
    public static bool IsResource(int code) => code is >= 50 and < 100;
    public static bool IsItem(int code) => code >= 100;

    public static int Resource(int kind) => kind + 50;
    public static int Item(int kind) => kind + 100;

    /// <summary>The icon of a resource or item code; equipment (items 0-8) show their first picture.</summary>
    public static Sprite? Icon(Global global, int code)
    {
        if (IsResource(code)) return At(global.listSpriteResource, code - 50);
        if (!IsItem(code)) return null;
        var items = global.gm?.listItemSprite ?? [];
        var kind = code - 100;
        return kind <= 8 ? At(items, kind * 5) : At(items, code - 64);
    }

    private static Sprite? At(Sprite[] sprites, int i) => i >= 0 && i < sprites.Length ? sprites[i] : null;
}
