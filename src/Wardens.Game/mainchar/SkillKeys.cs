using System.Globalization;
using Wardens.Engine;
using static Wardens.Game.Content.Tables.MainCharBattleRules;

namespace Wardens.Game.MainChar;

/// <summary>
/// The keyboard in battle: keys 1 to 6 press the six skill buttons; while an aimed skill waits for its
/// place, Enter drops the marker where it stands and Escape takes the cast back.
/// </summary>
public sealed class SkillKeys : Behaviour
{
    public const string DropKey = "Enter";
    public const string CancelKey = "Escape";

    public CharManagerInBattle cm = null!;

    /// <summary>The key of skill button i, as written on the button.</summary>
    public static string KeyName(int button) => (button + 1).ToString(CultureInfo.InvariantCulture);

    protected override void Update()
    {
        if (!cm.gm.battleMode || cm.gm.TutorialShown) return;
        var input = World.Input;
        if (cm.aiming)
        {
            if (input.WasKeyPressed(CancelKey)) cm.CancelAim();
            else if (input.WasKeyPressed(DropKey)) cm.FinishSkill();
            return;
        }
        for (var button = 0; button < Buttons; button++)
        {
            if (!input.WasKeyPressed(KeyName(button))) continue;
            cm.ButtonUseSkill(button);
            return;
        }
    }
}
