using System.Collections;
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Troops;

/// <summary>
/// The player's melee troops: how many soldiers of each of the five types are owned, and in battle the
/// gate that lets them out, one soldier per cooldown and type, with the troop buttons' covers and counts.
/// Out of battle a troop button opens the information board of its type.
/// </summary>
public sealed class MeleeTroopManager : ProfileBehaviour
{
    public const int Types = 5;
    public const int FirstTroopID = HeroCatalogue.FirstMeleeTroopID;
    public const int IconEffectSprite = 7;
    public const float IconEffectScale = 2f;
    public const float PortraitScaleDivisor = 13f;
    public const int TroopMedalTrack = 6;
    /// <summary>Where the soldiers leave the door: walkers a little in front of it, the winged type high above.</summary>
    public const float WalkOutX = -3f;
    public static readonly Vector2 FlyInOffset = new(-5f, 15f);
    /// <summary>The board's lower edge sits this far above the centre of the button it belongs to.</summary>
    public const float BoardAboveButton = 40f;
    public const string InBattleRefusal = "Troop details can be seen between battles";
    public const string NotOwnedRefusal = "Recruit more troops to unlock this soldier";

    public int[] listCountMeleeTroop = new int[Types];
    public GameObject?[] listLock = new GameObject?[Types];
    public GameObject?[] listChar = new GameObject?[Types];
    public UIText?[] listTextCount = new UIText?[Types];
    public float[] curCooldown = new float[Types];
    public int[] curChar = new int[Types];
    public UIImage?[] listFrontCooldown = new UIImage?[Types];
    public GameObject? boardInfo;
    public UIText?[] listTextInfo = new UIText?[4];
    public GameObject? posChar;
    public int[] listCooldownTime = [36, 60, 88, 160, 190];
    public GameManager gm = null!;
    /// <summary>The row of troop buttons: beside the home screen's boxes, or down on the ground strip in battle, where it hides less of the fight.</summary>
    public RectTransform? troopBar;
    public Vector2 barAtHome;
    public Vector2 barInBattle;

    private Global Profile => global;

    /// <summary>The type of the u-th melee soldier bought, u = (n + 1) / 3; outside 2..15 it is type 0.</summary>
    public static int TypeOfPurchase(int n)
    {
        var u = (n + 1) / 3;
        return u switch
        {
            2 or 7 or 10 or 12 => 1,
            3 or 9 or 13 => 2,
            4 or 14 => 3,
            6 or 15 => 4,
            _ => 0,
        };
    }

    public void LoadNewMeleeTroop(int n)
    {
        var type = TypeOfPurchase(n);
        listCountMeleeTroop[type]++;
        if (listLock[type] is { } lockIcon && gm.listSpriteEffect.Length > IconEffectSprite)
            gm.CreateIconEffect(gm.listSpriteEffect[IconEffectSprite], lockIcon, IconEffectScale);
        Profile.Sound(SoundId.Reward);
        WriteCount(type, listCountMeleeTroop[type]);
        // Also at start-up, so a save from before the track opened with the first troop gets it open.
        gm.upgradeMedal?.CheckNewUpgrade(TroopMedalTrack);
        if (listCountMeleeTroop[type] != 1) return;
        listChar[type]?.SetActive(true);
        listLock[type]?.SetActive(false);
    }

    /// <summary>Battle start: every owned type starts letting its soldiers out, all types side by side.</summary>
    public void LoadCooldownMeleeChar()
    {
        MoveBar(barInBattle);
        for (var type = 0; type < Types; type++)
            if (listCountMeleeTroop[type] > 0) StartCoroutine(ReleaseSoldiers(type));
    }

    private IEnumerator ReleaseSoldiers(int type)
    {
        curChar[type] = listCountMeleeTroop[type];
        WriteCount(type, curChar[type]);
        var cooldown = listCooldownTime[type];
        for (var i = 0; i < listCountMeleeTroop[type]; i++)
        {
            curCooldown[type] = cooldown;
            SetCover(type, 1f);
            for (var second = 0; second < cooldown; second++)
            {
                yield return Wait.Seconds(1f);
                curCooldown[type] -= 1;
                SetCover(type, curCooldown[type] / cooldown);
            }
            CallMeleeChar(type);
            curChar[type]--;
            WriteCount(type, curChar[type]);
        }
    }

    /// <summary>One soldier of the type leaves the gate, heading for the enemies' side until its sensor arms.</summary>
    public GameObject? CallMeleeChar(int type)
    {
        if (type < 0 || type >= Types || Profile.listCharacter.ElementAtOrDefault(FirstTroopID + type) is not { } template) return null;
        Profile.Sound(SoundId.Summon);
        var unit = World.Instantiate(template, gm.posDoor.Position, gm.posDoor);
        DamageSource.Set(unit, template.Name);
        foreach (var sprite in unit.GetComponentsInChildren<Renderer>(true)) sprite.sortingLayerName = SortingLayerNames.Character(0);
        var c = unit.GetComponent<Character>()!;
        c.playerTroop = true;
        c.damage = WithMedals(c.damage);
        unit.Send<ISetDamage>(s => s.SetDamage());
        c.attackTarget = gm.portal;
        c.LoadMeleeSeek();
        var door = gm.posDoor.Position;
        if (SoldierTable.Of(type).Descends) unit.Position = door + FlyInOffset;
        else GroundPlacement.Settle(unit, new Vector2(door.X + WalkOutX, door.Y));
        return unit;
    }

    /// <summary>
    /// Ten per cent more per level of the troops' medal track, counted in whole numbers so no level loses a
    /// point to rounding. A track not opened yet (-1) counts as level 0, not as a tenth less.
    /// </summary>
    public int WithMedals(int damage) => (MedalLevel + 10) * damage / 10;

    private int MedalLevel => Math.Max(0, Profile.listUpgradeTroop[TroopMedalTrack]);

    /// <summary>Battle end: no more soldiers come; the buttons show what is owned again.</summary>
    public void Restore()
    {
        StopAllCoroutines();
        MoveBar(barAtHome);
        for (var type = 0; type < Types; type++)
        {
            curCooldown[type] = 0;
            curChar[type] = 0;
            SetCover(type, 0f);
            WriteCount(type, listCountMeleeTroop[type]);
        }
    }

    /// <summary>The information board of an owned type, over its button; not while a battle is on.</summary>
    public void ShowInfoChar(int type)
    {
        Profile.Sound(SoundId.Button);
        if (type < 0 || type >= Types) return;
        if (gm.battleMode)
        {
            gm.Warning(InBattleRefusal);
            return;
        }
        if (listCountMeleeTroop[type] <= 0)
        {
            gm.Warning(NotOwnedRefusal);
            return;
        }
        if (boardInfo == null || Profile.listCharacter.ElementAtOrDefault(FirstTroopID + type)?.GetComponent<Character>() is not { } unit) return;
        PlaceBoard(type);
        ShowPortrait(type);
        WriteInfo(unit);
        boardInfo.SetActive(true);
    }

    public void CloseBoardInfo()
    {
        Profile.Sound(SoundId.Button);
        boardInfo?.SetActive(false);
    }

    private void PlaceBoard(int type)
    {
        if (listLock[type]?.GetComponent<RectTransform>() is not { } button || boardInfo!.GetComponent<RectTransform>() is not { } board) return;
        board.anchorMin = board.anchorMax = Vector2.Zero;
        board.pivot = new Vector2(0.5f, 0f);
        var at = button.GetRect().Center + new Vector2(0, BoardAboveButton);
        // Kept whole on the screen: the first buttons sit near its left edge.
        var screen = boardInfo.Parent?.GetComponent<RectTransform>()?.GetRect() ?? new Rect(0, 0, float.MaxValue, float.MaxValue);
        var half = board.sizeDelta.X / 2;
        board.anchoredPosition = at with { X = Math.Clamp(at.X, half, Math.Max(half, screen.Width - half)) };
    }

    private void ShowPortrait(int type)
    {
        if (posChar == null || Profile.listButtonChar.ElementAtOrDefault(FirstTroopID + type) is not { } button) return;
        foreach (var old in posChar.Children.ToList()) World.Destroy(old);
        var portrait = World.Instantiate(button, posChar.Position, posChar);
        portrait.Transform.LocalScale /= PortraitScaleDivisor;
    }

    /// <summary>Name, health, damage with the medal bonus, and the attack-speed word.</summary>
    private void WriteInfo(Character unit)
    {
        var medals = MedalLevel;
        var damage = unit.damage.ToString(CultureInfo.InvariantCulture);
        if (medals >= 1) damage += " + " + (unit.damage * medals / 10).ToString(CultureInfo.InvariantCulture);
        string[] texts = [unit.GameObject.Name, unit.maxHealth.ToString(CultureInfo.InvariantCulture), damage, AttackSpeed.Label(unit.delayAttackTime)];
        for (var i = 0; i < texts.Length && i < listTextInfo.Length; i++)
            if (listTextInfo[i] is { } text) text.text = texts[i];
    }

    private void MoveBar(Vector2 to)
    {
        if (troopBar != null) troopBar.anchoredPosition = to;
    }

    private void WriteCount(int type, int count)
    {
        if (listTextCount[type] is { } text) text.text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void SetCover(int type, float fill)
    {
        if (listFrontCooldown[type] is { } cover) cover.fillAmount = fill;
    }
}
