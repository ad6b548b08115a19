/*
 * Builds the hero board and fills the BoardInfoChar component with the texts, images and objects
 * it changes while running. RegisterSprites has to run before Build, which reads the class emblems
 * back from the catalog. Build makes the squad list and the details first and the two pop-ups
 * after them, so that the pop-ups lie on top. The methods share numbered slots in the component,
 * above all listText, whose indices are spread over Header, Stats, Skills and Actions; changing an
 * index here means changing it in BoardInfoChar too.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Progression.HeroBoard;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The hero board: the squad's thirty places on the left, the hero looked at on the right (portrait, names,
/// rank, class, level strip, health, damage and speed, its four skills and the text of the one looked at,
/// the level-up, promote and reset buttons), the promotion cards and the reset question over it.
/// </summary>
public static class HeroBoardBuilder
{
    public const int HomeButton = 3;
    public const string SkillFolder = "Skill";
    /// <summary>
    /// Both a key prefix and the folder Build loads: emblem c is registered as "icon/class/c", so
    /// the two uses must stay in step.
    /// </summary>
    public const string ClassFolder = "icon/class";
    public const int ListColumns = 6;
    public const float Cell = 60f;
    /// <summary>
    /// A button is 4 smaller than its 60 wide cell; SquadList shares the rest out as 2 on each
    /// side.
    /// </summary>
    public const float SlotSide = 56f;
    public static readonly Vector2 ListPosition = new(14, -50);
    public static readonly Vector2 InfoPosition = new(400, -50);
    public static readonly Vector2 InfoSize = new(426, 396);
    public static readonly Vector2 CardSize = new(108, 236);
    public static readonly Vector2 JobSize = new(836, 370);
    public static readonly Vector2 ResetSize = new(470, 290);

    /// <summary>Hero skill icons (four to a hero, as the skill texts run) and the six class emblems.</summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        // One icon per skill text, under the same index, so adding texts to the table adds their
        // icons as well.
        for (var i = 0; i < Content.HeroTable.listStringSkillInfo.Length; i++) sprites.Register(new Sprite($"{SkillFolder}/{i}", new Vector2(48), new Vector2(0.5f)));
        // The bound is inclusive and rests on Protector having the highest number; a class
        // numbered above it would get no emblem here.
        for (var c = 0; c <= (int)HeroClass.Protector; c++) sprites.Register(new Sprite($"{ClassFolder}/{c}", new Vector2(40), new Vector2(0.5f)));
    }

    public static BoardInfoChar Build(World world, GameManager gm)
    {
        var hb = gm.GameObject.AddComponent<BoardInfoChar>();
        hb.gm = gm;
        gm.infoChar = hb;
        // Takes the emblems registered at this moment, which is why the sprites have to be in the
        // catalog first.
        Global.Instance.listSpriteJob = world.Sprites.LoadAll(ClassFolder);
        var board = BoardParts.Frame(world, gm, "BoardInfoChar", "HEROES", BoardParts.FrameSize, hb, nameof(BoardInfoChar.CloseBoard));
        hb.board = board;
        hb.textBooks = BoardParts.Amount(world, board, "Books", ResourceLook.IconKey(ResourceKind.Books), Ui.TopRight, new Vector2(-190, -12), 26, 16, 60);
        hb.textJewels = BoardParts.Amount(world, board, "Jewels", ResourceLook.IconKey(ResourceKind.Jewels), Ui.TopRight, new Vector2(-60, -12), 26, 16, 60);
        SquadList(world, board, hb);
        Info(world, board, hb);
        // The burst gets no parent here; it is only kept in upEffect. JobPopup makes a larger one
        // for promotions.
        hb.upEffect = BoardParts.Burst(world, 90);
        JobPopup(world, board, hb);
        ResetPopup(world, board, hb);
        hb.hint = BoardParts.HomeLink(world, gm, HomeButton, board, hb, nameof(BoardInfoChar.OpenBoardInfoChar));
        return hb;
    }

    /// <summary>Six places to a row, one row per castle floor, the lowest floor first; each place a button with its dot.</summary>
    private static void SquadList(World world, GameObject board, BoardInfoChar hb)
    {
        // Whole division, so the number of squad places should be a multiple of six: 30 places
        // give 5 rows and a panel of 376 by 344. That panel ends at x 390, 10 short of the details
        // at 400.
        var rows = Global.SquadSlots / ListColumns;
        var panel = BoardParts.Section(world, board, "Squad", ListPosition, new Vector2(ListColumns * Cell + 16, rows * Cell + 44));
        Ui.Text(world, panel, "Heading", "Your squad, floor by floor", 14, Ui.TopLeft, new Vector2(10, -4), new Vector2(300, 24), TextAnchor.MiddleLeft, Ui.Gold);
        for (var s = 0; s < Global.SquadSlots; s++)
        {
            // The column gives x, and the row is counted from the bottom: place 0 lies at x 8 + 2
            // = 10 and y -32 - 4 * 60 = -272, place 29 at x 310 and y -32 in the top row.
            var x = 8 + (s % ListColumns) * Cell + (Cell - SlotSide) / 2;
            var y = -32 - (rows - 1 - s / ListColumns) * Cell;
            var slot = Ui.Button(world, panel, "Slot " + s, "", Ui.TopLeft, new Vector2(x, y), new Vector2(SlotSide), hb, nameof(BoardInfoChar.LoadInfoChar), s,
                background: "ui/slot").GameObject;
            slot.GetComponent<UIImage>()!.color = BoardParts.DimSlot;
            // The icon holder and the dot are stored under the place's number, the same number the
            // button passes to LoadInfoChar.
            hb.listSlot[s] = BoardParts.IconPlace(world, slot);
            hb.listHintChar[s] = BoardParts.HintDot(world, slot, 14);
        }
        // One marker serves the whole list. It is 8 larger than a place, so its edge shows around
        // the button, and it ignores the pointer so that the place beneath stays clickable. It is
        // hidden until a place is chosen.
        var frame = Ui.Image(world, panel, "Chosen", "ui/slot", Ui.Center, Vector2.Zero, new Vector2(SlotSide + 8), Ui.Gold);
        frame.raycastTarget = false;
        hb.chosenFrame = frame.GameObject;
        frame.GameObject.SetActive(false);
        Ui.Text(world, board, "ListHelp", "Click a hero to see it. A red dot: it can rise a level or be promoted.", 13, Ui.TopLeft,
            new Vector2(ListPosition.X, ListPosition.Y - rows * Cell - 52), new Vector2(380, 40), TextAnchor.UpperLeft, BoardParts.ValueColor);
    }

    /// <summary>
    /// The parts hang under one stretched group, so a single switch shows or hides the hero's
    /// details; the group starts hidden, leaving the panel empty.
    /// </summary>
    private static void Info(World world, GameObject board, BoardInfoChar hb)
    {
        var panel = BoardParts.Section(world, board, "Info", InfoPosition, InfoSize);
        var group = Ui.Stretched(world, panel, "GroupInfo");
        hb.groupInfo = group;
        Header(world, group, hb);
        Stats(world, group, hb);
        Skills(world, group, hb);
        Actions(world, group, hb);
        group.SetActive(false);
    }

    /// <summary>Portrait, name, nickname, rank letter, class emblem with its pop-up, level strip.</summary>
    private static void Header(World world, GameObject group, BoardInfoChar hb)
    {
        var portrait = Ui.Image(world, group, "Portrait", "ui/slot", Ui.TopLeft, new Vector2(14, -14), new Vector2(104, 104), new Color(1, 1, 1, 0.25f)).GameObject;
        hb.iconPos = BoardParts.IconPlace(world, portrait);
        // The array belongs to the component. Index 0 is the name, 1 the nickname and 2 the rank
        // letter; the texts start empty and are filled when a hero is shown.
        var t = hb.listText;
        t[0] = Ui.Text(world, group, "Name", "", 22, Ui.TopLeft, new Vector2(132, -12), new Vector2(220, 30), TextAnchor.MiddleLeft, Ui.Gold);
        t[0]!.bold = true;
        t[1] = Ui.Text(world, group, "Nickname", "", 15, Ui.TopLeft, new Vector2(132, -42), new Vector2(230, 22), TextAnchor.MiddleLeft);
        var rank = Ui.Image(world, group, "Rank", "ui/slot", Ui.TopRight, new Vector2(-14, -14), new Vector2(50, 50)).GameObject;
        rank.GetComponent<UIImage>()!.raycastTarget = false;
        Ui.Text(world, rank, "Caption", "Rank", 11.5f, Ui.TopCenter, new Vector2(0, 12), new Vector2(60, 14), color: BoardParts.ValueColor);
        t[2] = Ui.Label(world, rank, "", 22, color: Ui.Gold);
        t[2]!.bold = true;
        var classButton = Ui.Button(world, group, "ButtonClass", "", Ui.TopLeft, new Vector2(132, -68), new Vector2(34, 34), hb, nameof(BoardInfoChar.ShowClass),
            iconKey: ClassFolder + "/0", background: "ui/slot");
        // Relies on Ui.Button naming the picture "Icon" when it is given an icon key. Emblem 0
        // only makes sure that picture exists before a hero is loaded.
        hb.classImage = classButton.GameObject.Find("Icon")!.GetComponent<UIImage>();
        // Full alpha whatever PanelColor carries, so nothing shows through the class name. The
        // pop-up opens just right of the emblem, whose button ends at x 166.
        var popup = Ui.Image(world, group, "ClassPopup", "ui/panel", Ui.TopLeft, new Vector2(172, -68), new Vector2(160, 34), Ui.PanelColor with { A = 1 }).GameObject;
        hb.textClass = Ui.Label(world, popup, "", 15, color: Ui.Gold);
        hb.classPopup = popup;
        popup.SetActive(false);
        hb.textLevel = Ui.Text(world, group, "Level", "", 15, Ui.TopLeft, new Vector2(132, -104), new Vector2(90, 20), TextAnchor.MiddleLeft);
        hb.frontStar = Ui.Bar(world, group, "LevelBar", Ui.TopLeft, new Vector2(224, -108), new Vector2(180, 12), Ui.Gold);
    }

    /// <summary>Health, damage (with the class's medal bonus) and attack speed side by side.</summary>
    private static void Stats(World world, GameObject group, BoardInfoChar hb)
    {
        string[] labels = ["Health", "Damage", "Speed"];
        for (var i = 0; i < labels.Length; i++)
        {
            var x = 14 + i * 134;
            Ui.Text(world, group, labels[i] + "Label", labels[i], 13, Ui.TopLeft, new Vector2(x, -130), new Vector2(130, 18), TextAnchor.MiddleLeft, BoardParts.ValueColor);
            // Health, damage and speed take indices 5, 6 and 7, in the order of the labels above.
            // The third column starts at 14 + 2 * 134 = 282 and ends at 412, inside the panel's
            // 426.
            hb.listText[5 + i] = Ui.Text(world, group, labels[i], "", 17, Ui.TopLeft, new Vector2(x, -148), new Vector2(130, 22), TextAnchor.MiddleLeft);
        }
    }

    /// <summary>The four skill icons with their locks, and the large icon and text of the one looked at.</summary>
    private static void Skills(World world, GameObject group, BoardInfoChar hb)
    {
        Ui.Text(world, group, "SkillsLabel", "Skills (one more at levels 2, 4 and 6)", 13, Ui.TopLeft, new Vector2(14, -176), new Vector2(380, 18), TextAnchor.MiddleLeft, BoardParts.ValueColor);
        for (var k = 0; k < HeroSkills.SlotCount; k++)
        {
            // The skill's number goes to ChooseSkill and also indexes its icon and lock. The
            // fourth button ends at x 14 + 180 + 52 = 246, leaving 14 before the large icon.
            var button = Ui.Button(world, group, "Skill " + k, "", Ui.TopLeft, new Vector2(14 + k * 60, -198), new Vector2(52, 52), hb, nameof(BoardInfoChar.ChooseSkill), k,
                background: "ui/slot").GameObject;
            var icon = Ui.Image(world, button, "Icon", SkillFolder + "/0", Ui.Center, Vector2.Zero, new Vector2(42, 42));
            icon.raycastTarget = false;
            hb.listImageSkill[k] = icon;
            // Made after the icon so that it is drawn over it; both ignore the pointer, and the
            // click reaches the button.
            var lockMark = Ui.Image(world, button, "Lock", "icon/lock", Ui.Center, Vector2.Zero, new Vector2(26, 26));
            lockMark.raycastTarget = false;
            hb.listLock[k] = lockMark.GameObject;
        }
        var large = Ui.Image(world, group, "SkillIcon", SkillFolder + "/0", Ui.TopLeft, new Vector2(260, -192), new Vector2(60, 60));
        large.raycastTarget = false;
        // The large icon sits one past the small ones, so listImageSkill needs room for SlotCount
        // + 1 entries.
        hb.listImageSkill[HeroSkills.SlotCount] = large;
        const float textWidth = 392;
        hb.listText[11] = Ui.Text(world, group, "SkillText", "", 13.5f, Ui.TopLeft, new Vector2(14, -256), new Vector2(textWidth, 60), TextAnchor.UpperLeft, new Color(1f, 0.9f, 0.6f));
        // The wrap limit is worked out from the same width and font size as the text above; change
        // one without the other and the lines break too early or run over.
        hb.skillTextChars = TextWrap.CharsPerLine(textWidth, 13.5f);
    }

    /// <summary>Level up (its book cost), promote and reset (the scrolls held), each with its dot.</summary>
    private static void Actions(World world, GameObject group, BoardInfoChar hb)
    {
        // The three buttons are 128 wide and share the 426 wide panel: they cover 14 to 142, 149
        // to 277 and 284 to 412, with gaps of 7. A wider button or a fourth one would make them
        // overlap.
        var up = Ui.Button(world, group, "ButtonUpLevel", "", Ui.BottomLeft, new Vector2(14, 14), new Vector2(128, 56), hb, nameof(BoardInfoChar.ButtonUpLevel)).GameObject;
        up.GetComponent<UIImage>()!.color = BoardParts.UpColor;
        Ui.Text(world, up, "Label", "LEVEL UP", 15, Ui.TopCenter, new Vector2(0, -4), new Vector2(120, 22)).bold = true;
        // The number beside the books is kept at index 8; the scroll count of the reset button is
        // at 12. The promote button has fixed words instead, as its prices stand on the cards.
        hb.listText[8] = BoardParts.Amount(world, up, "Cost", ResourceLook.IconKey(ResourceKind.Books), Ui.BottomCenter, new Vector2(0, 6), 20, 15, 50);
        hb.hintUpLevel = BoardParts.HintDot(world, up);
        hb.buttonUpLevel = up;
        var job = Ui.Button(world, group, "ButtonJob", "", Ui.BottomCenter, new Vector2(0, 14), new Vector2(128, 56), hb, nameof(BoardInfoChar.OpenBoardChooseJob)).GameObject;
        Ui.Text(world, job, "Label", "PROMOTE", 15, Ui.TopCenter, new Vector2(0, -4), new Vector2(120, 22)).bold = true;
        Ui.Text(world, job, "What", "jewels + medals", 12.5f, Ui.BottomCenter, new Vector2(0, 7), new Vector2(124, 20));
        hb.hintUpJob = BoardParts.HintDot(world, job);
        hb.buttonJob = job;
        var reset = Ui.Button(world, group, "ButtonReset", "", Ui.BottomRight, new Vector2(-14, 14), new Vector2(128, 56), hb, nameof(BoardInfoChar.ButtonReset)).GameObject;
        reset.GetComponent<UIImage>()!.color = new Color(0.95f, 0.6f, 0.55f);
        Ui.Text(world, reset, "Label", "RESET", 15, Ui.TopCenter, new Vector2(0, -4), new Vector2(120, 22)).bold = true;
        hb.listText[12] = BoardParts.Amount(world, reset, "Scrolls", ResourceLook.IconKey(ResourceKind.ResetScroll), Ui.BottomCenter, new Vector2(0, 6), 20, 15, 50);
        hb.buttonReset = reset;
    }

    /// <summary>Up to seven cards in a row, centred; the cancel button under them.</summary>
    private static void JobPopup(World world, GameObject board, BoardInfoChar hb)
    {
        var popup = BoardParts.Popup(world, board, "BoardJob", JobSize, hb, nameof(BoardInfoChar.CloseUpJob));
        hb.boardJob = popup;
        hb.textJobTitle = Ui.Text(world, popup, "Title", "", 20, Ui.TopCenter, new Vector2(0, -10), new Vector2(600, 28), color: Ui.Gold);
        hb.textJobTitle.bold = true;
        Ui.Text(world, popup, "Help", "Click a hero to promote into it. It starts again at level 0.", 13.5f, Ui.TopCenter, new Vector2(0, -38), new Vector2(600, 20), color: BoardParts.ValueColor);
        // The row is only 1 wide because it serves as a centre point: the cards are anchored to
        // its middle and placed by their offset from it.
        var row = Ui.Element(world, popup, "Cards", Ui.Center, new Vector2(0, 2), new Vector2(1, CardSize.Y));
        // Made before the cards so that it lies behind them. At 128 wide it is 20 wider than a
        // card, though its resting scale changes how much of it is seen.
        var glow = Ui.Image(world, row, "SlotScale", SkillBarBuilder.FlashKey, Ui.Center, Vector2.Zero, new Vector2(CardSize.X + 20), Ui.Gold with { A = 0.6f });
        glow.raycastTarget = false;
        glow.GameObject.Transform.LocalScale = new Vector2(BoardInfoChar.FrameRestScale);
        glow.GameObject.SetActive(false);
        hb.slotScale = glow.GameObject;
        // The step from card to card, 108 + 8 = 116. Seven cards take 6 * 116 + 108 = 804 of the
        // pop-up's 836, so there is no room for an eighth at this size.
        hb.distance = CardSize.X + 8;
        // Each card is made here at the row's centre, one on top of the other, and keeps its
        // number for ChooseJob; spreading them by hb.distance is left to the time an offer is
        // shown.
        for (var i = 0; i < JobOffer.MaxOffers; i++) hb.listJobCard[i] = Card(world, row, hb, i);
        hb.buttonCloseJob = Ui.Button(world, popup, "ButtonCancel", "Cancel", Ui.BottomCenter, new Vector2(0, 12), new Vector2(140, 40), hb, nameof(BoardInfoChar.CloseUpJob)).GameObject;
        hb.jobEffect = BoardParts.Burst(world, 240);
    }

    /// <summary>
    /// Makes one card as a button with a JobCard component that keeps the parts depending on the
    /// hero offered. Names, rank and prices start empty and the pictures hold a first image, so a
    /// card has to be filled before it is shown.
    /// </summary>
    private static JobCard Card(World world, GameObject row, BoardInfoChar hb, int i)
    {
        var obj = Ui.Button(world, row, "Card " + i, "", Ui.Center, Vector2.Zero, CardSize, hb, nameof(BoardInfoChar.ChooseJob), i, background: "ui/panel").GameObject;
        obj.GetComponent<UIImage>()!.color = new Color(0.2f, 0.22f, 0.32f, 1f);
        var card = obj.AddComponent<JobCard>();
        var frame = Ui.Image(world, obj, "Frame", "ui/slot", Ui.TopCenter, new Vector2(0, -8), new Vector2(84, 84), new Color(1, 1, 1, 0.2f)).GameObject;
        card.posIcon = BoardParts.IconPlace(world, frame);
        card.textName = Ui.Text(world, obj, "Name", "", 16, Ui.TopCenter, new Vector2(0, -96), new Vector2(104, 22), color: Ui.Gold);
        card.textName.bold = true;
        card.textNickname = Ui.Text(world, obj, "Nickname", "", 12.5f, Ui.TopCenter, new Vector2(0, -118), new Vector2(106, 20), color: BoardParts.ValueColor);
        card.classImage = Ui.Image(world, obj, "Class", ClassFolder + "/0", Ui.TopCenter, new Vector2(-20, -142), new Vector2(28, 28));
        card.classImage.raycastTarget = false;
        card.textRank = Ui.Text(world, obj, "Rank", "", 18, Ui.TopCenter, new Vector2(20, -142), new Vector2(40, 28), color: Ui.Gold);
        card.textRank.bold = true;
        card.textJewel = BoardParts.Amount(world, obj, "Jewels", ResourceLook.IconKey(ResourceKind.Jewels), Ui.BottomLeft, new Vector2(10, 38), 22, 14, 66);
        var medals = Ui.Element(world, obj, "Medals", Ui.BottomLeft, new Vector2(10, 10), new Vector2(94, 22));
        // The icon is kept along with the number because the medal kind can differ from hero to
        // hero; the archer medal is just its first picture.
        card.medalIcon = Ui.Image(world, medals, "Icon", ResourceLook.IconKey(ResourceKind.ArcherMedals), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22));
        card.medalIcon.raycastTarget = false;
        card.textMedal = Ui.Text(world, medals, "Value", "", 14, new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(70, 22), TextAnchor.MiddleLeft);
        var anim = obj.AddComponent<Animation>();
        // The empty path aims the track at the card itself. It swells to 1.2 at 0.12 seconds and
        // is back at 1 by 0.3, so the card keeps its size after the clip, which is started by
        // name.
        anim.clips.Add(new AnimationClip(BoardInfoChar.IconUpSkillClip, 0.3f).Add(new Track("", "scale", [new(0, 1f), new(0.12f, 1.2f), new(0.3f, 1f)])));
        return card;
    }

    /// <summary>The question before a reset: who goes back to an archer, and what comes back.</summary>
    private static void ResetPopup(World world, GameObject board, BoardInfoChar hb)
    {
        var popup = BoardParts.Popup(world, board, "BoardReset", ResetSize, hb, nameof(BoardInfoChar.CloseBoardReset));
        hb.boardReset = popup;
        Ui.Text(world, popup, "Title", "RESET", 20, Ui.TopCenter, new Vector2(0, -10), new Vector2(300, 28), color: Ui.Gold).bold = true;
        const float textWidth = 430;
        hb.textReset = Ui.Text(world, popup, "Message", "", 15, Ui.TopCenter, new Vector2(0, -40), new Vector2(textWidth, 44));
        // Same width and font size as the message above, so the wrapping fits its box.
        hb.resetTextChars = TextWrap.CharsPerLine(textWidth, 15);
        var frame = Ui.Image(world, popup, "Portrait", "ui/slot", Ui.TopLeft, new Vector2(30, -92), new Vector2(96, 96), new Color(1, 1, 1, 0.2f)).GameObject;
        hb.resetIconPos = BoardParts.IconPlace(world, frame);
        hb.textResetName = Ui.Text(world, popup, "Name", "", 16, Ui.TopLeft, new Vector2(30, -190), new Vector2(96, 22), color: Ui.Gold);
        // The order sets the index in listTextRefund and the row: jewels at y -96, books at -130,
        // medals at -164.
        int[] kinds = [ResourceKind.Jewels, ResourceKind.Books, ResourceKind.ArcherMedals];
        for (var i = 0; i < kinds.Length; i++)
            hb.listTextRefund[i] = BoardParts.Amount(world, popup, "Refund " + i, ResourceLook.IconKey(kinds[i]), Ui.TopLeft, new Vector2(170, -96 - i * 34), 28, 18, 100);
        // The path depends on medals being third in kinds and on the names "Refund 2" and "Icon";
        // if the order changes, another row's icon would be found. It is kept so that the picture
        // can follow the medal kind.
        hb.resetMedalIcon = popup.Find("Refund 2/Icon")!.GetComponent<UIImage>();
        // Offsets of -80 and 80 with a width of 140 leave 20 between the two buttons. This one
        // carries out the reset, while the other merely closes the question.
        var ok = Ui.Button(world, popup, "ButtonAccept", "RESET", Ui.BottomCenter, new Vector2(-80, 14), new Vector2(140, 42), hb, nameof(BoardInfoChar.AcceptReset));
        ok.GetComponent<UIImage>()!.color = new Color(0.95f, 0.6f, 0.55f);
        Ui.Button(world, popup, "ButtonCancel", "Cancel", Ui.BottomCenter, new Vector2(80, 14), new Vector2(140, 42), hb, nameof(BoardInfoChar.CloseBoardReset));
    }
}
