using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>What the squad's boards share: the board itself with its title and close button, hint dots, bursts, the home button link.</summary>
public static class BoardParts
{
    public static readonly Vector2 FrameSize = new(840, 460);
    public static readonly Color HintColor = new(1f, 0.25f, 0.2f);
    public static readonly Color UpColor = new(0.35f, 0.85f, 0.4f);
    public static readonly Color SectionColor = new(0.14f, 0.15f, 0.22f, 1f);
    public static readonly Color ValueColor = new(0.75f, 0.9f, 1f);
    public static readonly Color DimSlot = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// A board in the pop-up panel, under the reward board so a grant and the warnings show over it: its title at
    /// the top left, a close button at the top right, Escape running the same operation. Hidden.
    /// </summary>
    public static GameObject Frame(World world, GameManager gm, string name, string title, Vector2 size, Component owner, string close)
    {
        var popups = gm.getReward!.GameObject.Parent!;
        var board = Ui.Board(world, popups, name, Ui.Center, Vector2.Zero, size, owner, close).GameObject;
        board.Transform.SetSiblingIndex(gm.getReward.GameObject.Transform.GetSiblingIndex());
        Ui.Text(world, board, "Title", title, 22, Ui.TopLeft, new Vector2(18, -10), new Vector2(360, 30), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        Ui.Button(world, board, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(36, 36), owner, close);
        board.SetActive(false);
        return board;
    }

    /// <summary>A pop-up over a board: opaque, modal, Escape closing it.</summary>
    public static GameObject Popup(World world, GameObject parent, string name, Vector2 size, Component owner, string close)
    {
        var popup = Ui.Board(world, parent, name, Ui.Center, Vector2.Zero, size, owner, close).GameObject;
        popup.SetActive(false);
        return popup;
    }

    /// <summary>A darker section of a board.</summary>
    public static GameObject Section(World world, GameObject parent, string name, Vector2 position, Vector2 size) =>
        Ui.Image(world, parent, name, "ui/panel", Ui.TopLeft, position, size, SectionColor).GameObject;

    public static GameObject HintDot(World world, GameObject on, float side = 16)
    {
        var dot = Ui.Image(world, on, "Hint", "icon/dot", Ui.TopRight, new Vector2(4, 4), new Vector2(side, side), HintColor);
        dot.raycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>An icon and a number beside it.</summary>
    public static UIText Amount(World world, GameObject parent, string name, string iconKey, Vector2 anchor, Vector2 position, float icon, float font, float width)
    {
        var box = Ui.Element(world, parent, name, anchor, position, new Vector2(icon + 6 + width, icon));
        Ui.Image(world, box, "Icon", iconKey, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(icon, icon)).raycastTarget = false;
        return Ui.Text(world, box, "Value", "0", font, new Vector2(0, 0.5f), new Vector2(icon + 6, 0), new Vector2(width, icon), TextAnchor.MiddleLeft);
    }

    /// <summary>An empty place that takes a unit button's portrait at its centre.</summary>
    public static GameObject IconPlace(World world, GameObject parent, string name = "Icon") => Ui.Element(world, parent, name, Ui.Center, Vector2.Zero, Vector2.One);

    /// <summary>A golden ring that swells (to <paramref name="swell"/> times its side) and fades where something rose; copies
    /// are removed after their lifetime.</summary>
    public static GameObject Burst(World world, float side, string name = "UpEffect", float swell = 1.8f)
    {
        var burst = new GameObject(name);
        burst.AddComponent<RectTransform>().At(Ui.Center, Vector2.Zero, new Vector2(side));
        var image = burst.AddComponent<UIImage>();
        image.sprite = world.Sprites.Find(SkillBarBuilder.FlashKey);
        image.color = Ui.Gold;
        image.raycastTarget = false;
        var anim = burst.AddComponent<Animation>();
        anim.clips.Add(new AnimationClip("Burst", 0.8f)
            .Add(new Track("", "scale", [new(0, 0.6f), new(0.8f, swell)]))
            .Add(new Track("", "color.a", [new(0, 1), new(0.8f, 0)])));
        anim.playAutomatically = "Burst";
        return burst;
    }

    /// <summary>The home screen's button <paramref name="i"/> opens the board and carries its hint dot.</summary>
    public static GameObject? HomeLink(World world, GameManager gm, int i, GameObject board, Component owner, string open)
    {
        gm.listHomeBoard[i] = board;
        if (gm.listUpgradeButtons.Length <= i) return null;
        var button = gm.listUpgradeButtons[i];
        var click = button.GetComponent<UIButton>()!;
        click.onClick.Clear();
        click.Bind(owner, open);
        return HintDot(world, button);
    }
}
