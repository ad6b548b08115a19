using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The common frame of a home board: a shade over the home screen, under the reward board so a reward
/// shows over it; an opaque board that takes the pointer, with its title and a close button that Escape
/// also presses; the home button that opens it and carries its red hint.
/// </summary>
public static class BoardFrame
{
    public static readonly Color ShadeColor = new(0.02f, 0.02f, 0.05f, 0.85f);
    public static readonly Color HintColor = new(1f, 0.25f, 0.2f);

    public static GameObject Shade(World world, GameManager gm, string name)
    {
        var popups = gm.getReward!.GameObject.Parent!;
        var shade = Ui.Image(world, popups, name, "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor).GameObject;
        shade.GetComponent<RectTransform>()!.Stretch();
        shade.Transform.SetSiblingIndex(gm.getReward.GameObject.Transform.GetSiblingIndex());
        return shade;
    }

    public static GameObject Frame(World world, GameObject shade, Vector2 size, Component board, string closeOperation, string title)
    {
        var frame = Ui.Board(world, shade, "Frame", Ui.Center, Vector2.Zero, size, board, closeOperation).GameObject;
        Ui.Text(world, frame, "Title", title, 22, Ui.TopLeft, new Vector2(20, -10), new Vector2(300, 30), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        Ui.Button(world, frame, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(36, 36), board, closeOperation);
        return frame;
    }

    /// <summary>The home button of this number opens the board through the board's own operation; returns its hint dot.</summary>
    public static GameObject? HomeLink(World world, GameManager gm, int homeButton, GameObject board, Component target, string openOperation)
    {
        gm.listHomeBoard[homeButton] = board;
        if (gm.listUpgradeButtons.Length <= homeButton) return null;
        var button = gm.listUpgradeButtons[homeButton];
        var click = button.GetComponent<UIButton>()!;
        click.onClick.Clear();
        click.Bind(target, openOperation);
        var dot = Ui.Image(world, button, "Hint", "icon/dot", Ui.TopRight, new Vector2(4, 4), new Vector2(16, 16), HintColor);
        dot.raycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }
}
