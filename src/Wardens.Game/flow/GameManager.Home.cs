using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>Small services every board uses: warnings, boards, pause, hint refreshes, floating icons, the debug gesture.</summary>
public sealed partial class GameManager : IResourceChanged
{
    public const float WarningSeconds = 2.5f;
    /// <summary>Warnings go in the overlay, above every board, so a board's own refusal is seen over it.</summary>
    public const int WarningPanel = 4;
    public const int DebugTaps = 3;

    /// <summary>The text of the warning line now shown, or null.</summary>
    public string? WarningShown => World.Exists(warning) ? warning!.GetComponentInChildren<UIText>()?.text : null;

    public void Warning(string s)
    {
        if (World.Exists(warning))
        {
            World.Destroy(warning);
            CancelInvoke("OffWarning");
        }
        warning = null;
        if (warningTemplate != null && GameObject.ChildCount > WarningPanel)
        {
            warning = World.Instantiate(warningTemplate, GameObject.GetChild(WarningPanel));
            if (warning.GetComponentInChildren<UIText>() is { } text) text.text = s;
        }
        Invoke("OffWarning", WarningSeconds, OffWarning);
        global.Sound(SoundId.Alert);
    }

    public void OffWarning()
    {
        if (!World.Exists(warning)) return;
        warning!.GetComponent<Animator>()?.SetTrigger("Hide");
        World.Destroy(warning, 2f);
        warning = null;
    }

    public void OpenBoard(GameObject board)
    {
        global.Sound(SoundId.Button);
        board.SetActive(true);
    }

    public void CloseBoard(GameObject board)
    {
        global.Sound(SoundId.Button);
        board.SetActive(false);
        SaveProfile();
    }

    /// <summary>The boards behind the home buttons, by button number; a board joins when its feature does.</summary>
    public GameObject?[] listHomeBoard = new GameObject?[9];

    public void OpenHomeBoard(int i)
    {
        if (i >= 0 && i < listHomeBoard.Length && listHomeBoard[i] is { } board) OpenBoard(board);
        else global.Sound(SoundId.Button);
    }

    /// <summary>
    /// Every price, its colour and its hint dot, read from the profile as it is now: at start-up, after a
    /// battle and after any change of an amount, so none shows a price or a promise the profile no longer holds.
    /// </summary>
    public void CheckHints()
    {
        upgradeBoard?.UpdateView();
        infoChar?.CheckHints();
        upgradeMedal?.CheckHints();
        item?.CheckHint();
        quest?.CheckHint();
    }

    public void ResourceChanged(int kind) => CheckHints();

    public PauseScreen? pauseScreen;

    public void Pause()
    {
        if (charManager is { HoldsPauseKeys: true }) return;
        global.Sound(SoundId.Button);
        World.Time.TimeScale = World.Time.TimeScale != NormalSpeed ? NormalSpeed : 0f;
        pauseScreen?.Show(World.Time.TimeScale == 0f);
    }

    /// <summary>
    /// Escape closes the board on top, or else pauses and resumes, as P does; Enter and Space answer the
    /// board on top (the end notice closes). Not before the home screen stands: the loading runs on.
    /// </summary>
    private void ReadKeys()
    {
        if (!firstLoad) return;
        var input = World.Input;
        if (TutorialShown)
        {
            // Only the lesson's own control answers: Enter and Space press it, every other key waits.
            if (input.WasKeyPressed(KeyNames.Enter) || input.WasKeyPressed(KeyNames.Space)) World.UI.Submit();
            return;
        }
        if (input.WasKeyPressed(KeyNames.Escape) && !World.UI.Cancel()) Pause();
        else if (input.WasKeyPressed(PauseKey)) Pause();
        if (input.WasKeyPressed(KeyNames.Enter) || input.WasKeyPressed(KeyNames.Space)) World.UI.Submit();
    }

    public const string PauseKey = "P";

    public void ShowDebugLog()
    {
        countTapDebugLog++;
        Invoke("ResetTapDebugLog", 3f, ResetTapDebugLog);
        if (countTapDebugLog <= DebugTaps) return;
        countTapDebugLog = 0;
        if (global.debugLog != null) global.debugLog.SetActive(!global.debugLog.ActiveSelf);
    }

    public void ResetTapDebugLog()
    {
        if (!IsInvoking("ResetTapDebugLog")) countTapDebugLog = 0;
    }

    public void CreateIconEffect(Sprite spr, GameObject posCreate, float scale)
    {
        if (iconEffect == null) return;
        var icon = World.Instantiate(iconEffect, posCreate.Position, GameObject);
        icon.Transform.LocalScale = new Vector2(scale, scale);
        if (icon.GetComponentInChildren<SpriteRenderer>() is { } sr) sr.sprite = spr;
        World.Destroy(icon, 0.7f);
    }

    public void CreateBlueEffect(Vector2 vt)
    {
        if (blueEffect == null) return;
        World.Destroy(World.Instantiate(blueEffect, vt, GameObject), 1.5f);
        global.Sound(SoundId.Heal);
    }

    public GameObject? blueEffect;

    /// <summary>A squad unit: drawn on its floor's layer, fighting for the player.</summary>
    private static void PrepareSquadUnit(GameObject unit, int floor)
    {
        foreach (var r in unit.GetComponentsInChildren<Renderer>(true)) r.sortingLayerName = SortingLayerNames.Character(floor);
        if (unit.GetComponent<Character>() is { } c) c.playerTroop = true;
        unit.Tag = Tags.Player;
    }
}
