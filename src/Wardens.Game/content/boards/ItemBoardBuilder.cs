/*
 * Builds the bag and the panels that belong to it, and stores their changing parts in the Item
 * component, which handles the clicks. RegisterSprites supplies the pictures and has to run before
 * Build looks them up. Build needs the reward board to exist, since it supplies the parent and the
 * place among the pop-ups. The chest show and the choice boards are children of the bag's shade,
 * made after its frame so that they cover it, and they vanish with it; the farewell banner and the
 * egg badge live outside and can show while the bag is closed. Shade, Ring and HintDot are also
 * open to other builders.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Items;
using Wardens.Game.Flow;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The bag board over a dimmed home screen: the 24 slots in a grid with the eight medal entries under them,
/// the chosen entry's picture, name, description and use button on the right, the chest-opening show over
/// the board, and its pop-ups: the reinforcements of an invitation card, the upgrade stone's and the gift
/// box's choices. The hired hero's farewell panel and the experience badge of an egg are built with it.
/// </summary>
public static class ItemBoardBuilder
{
    /// <summary>
    /// Used as the index both in listHomeBoard and in listUpgradeButtons, so the two must keep the
    /// same order.
    /// </summary>
    public const int HomeButton = 6;
    public static readonly Vector2 FrameSize = new(840, 460);
    public const int Columns = 6;
    public const float SlotSide = 62f;
    /// <summary>
    /// Corner to corner, leaving 6 between slots of 62. The equipment board also uses it to place
    /// its button in the bag's title row.
    /// </summary>
    public const float SlotStep = 68f;
    public const float GridLeft = 16f;
    public const float GridTop = -52f;
    public const float MedalSide = 40f;
    public const float MedalStep = 51f;
    public static readonly Vector2 InfoSize = new(370, 392);
    public static readonly Vector2 PopupSize = new(620, 250);
    /// <summary>
    /// The distance between the middles of two places; it is also handed to Item as its distance,
    /// so that code and layout agree.
    /// </summary>
    public const float PlaceSpacing = 66f;
    /// <summary>
    /// Nearly opaque for a whole board; the covers over the bag reuse the colour with a lower alpha
    /// so that the bag stays partly visible.
    /// </summary>
    public static readonly Color ShadeColor = new(0.02f, 0.02f, 0.05f, 0.85f);
    public static readonly Color InfoColor = new(0.14f, 0.15f, 0.22f, 1f);
    public static readonly Color SlotColor = new(0.22f, 0.24f, 0.32f, 1f);
    public static readonly Color UseColor = new(0.35f, 0.85f, 0.4f);
    public static readonly Color DiscardColor = new(0.85f, 0.4f, 0.35f);
    public static readonly Color BlueRing = new(0.35f, 0.75f, 1f);
    public static readonly Color TextSoft = new(0.75f, 0.9f, 1f);

    public const string MarkerKey = "icon/equip";
    public const string BeamKey = "fx/chest/beam";
    /// <summary>
    /// The one place where a chest picture's key is formed, shared by registration and lookup.
    /// </summary>
    public static string ChestKey(int i) => "chest/" + i;

    public static void RegisterSprites(SpriteCatalog s)
    {
        for (var i = 0; i < ItemTable.IconCount; i++) s.Register(new Sprite(ItemTable.IconKey(i), new Vector2(2, 2), new Vector2(0.5f)));
        // Registers chest pictures 0 to 3; ChestShow looks up as many as listSpriteChest has room
        // for, so growing that array means raising this bound too.
        for (var i = 0; i < 4; i++) s.Register(new Sprite(ChestKey(i), new Vector2(3, 3), new Vector2(0.5f)));
        s.Register(new Sprite(MarkerKey, new Vector2(32, 32), new Vector2(0.5f)));
        s.Register(new Sprite(BeamKey, new Vector2(2, 4), new Vector2(0.5f)));
    }

    /// <summary>Builds the board in the pop-up panel below the reward board, hidden, and gives it the home screen's Items button.</summary>
    public static Item Build(World world, GameManager gm)
    {
        var item = gm.GameObject.AddComponent<Item>();
        item.gm = gm;
        gm.item = item;
        var popups = gm.getReward!.GameObject.Parent!;
        var shade = Shade(world, popups, "BoardItem");
        // Moves the bag to the reward board's index, just beneath it, so that a reward gained from
        // an item appears above the bag.
        shade.Transform.SetSiblingIndex(gm.getReward.GameObject.Transform.GetSiblingIndex());
        item.board = shade;
        // The frame itself answers with Item.Cancel, as the pop-ups do, so one method has to
        // decide which layer closes. The X button calls CloseBoardItem directly.
        var frame = Ui.Board(world, shade, "Frame", Ui.Center, Vector2.Zero, FrameSize, item, nameof(Item.Cancel)).GameObject;
        Ui.Text(world, frame, "Title", "BAG", 22, Ui.TopLeft, new Vector2(GridLeft + 4, -10), new Vector2(200, 30), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        Ui.Button(world, frame, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(36, 36), item, nameof(Item.CloseBoardItem));
        for (var slot = 0; slot < Item.Slots; slot++) Slot(world, frame, item, slot);
        Medals(world, frame, item);
        Info(world, frame, item);
        // Kept without a parent, to be put on something later; the same goes for the light beam in
        // ChestShow.
        item.blueEffect = Ring(world, BlueRing);
        ChestShow(world, shade, item);
        Reinforcements(world, shade, item);
        Choices(world, shade, item);
        HomeLink(world, gm, item, shade);
        // Its parent is the pop-up panel, not the shade, so hiding the bag below does not hide the
        // banner.
        Farewell(world, popups, gm);
        EggBadge(world, gm);
        shade.SetActive(false);
        return item;
    }

    /// <summary>The dark cover behind a board; the board on it answers Escape.</summary>
    internal static GameObject Shade(World world, GameObject parent, string name)
    {
        var shade = Ui.Image(world, parent, name, "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor).GameObject;
        // The image is made with no size and then stretched over its parent, so the cover follows
        // the parent's size.
        shade.GetComponent<RectTransform>()!.Stretch();
        return shade;
    }

    private static void Slot(World world, GameObject frame, Item item, int slot)
    {
        // Six slots to a row: slot 23 is column 5 of row 3, at x 16 + 5 * 68 = 356 and y -52 - 3 *
        // 68 = -256.
        var x = GridLeft + slot % Columns * SlotStep;
        var y = GridTop - slot / Columns * SlotStep;
        var button = Ui.Button(world, frame, "Slot " + slot, "", Ui.TopLeft, new Vector2(x, y), new Vector2(SlotSide), item, nameof(Item.ChooseItemInventory), slot, background: "ui/slot");
        var back = button.GetComponent<UIImage>()!;
        back.color = SlotColor;
        item.listSlotOutline[slot] = Outline(world, button.GameObject);
        // Starts fully transparent, so an empty slot shows only its background; the white sprite
        // is never seen until a picture and a colour are set. It ignores the pointer, leaving the
        // click to the slot's button.
        var image = Ui.Image(world, button.GameObject, "Item", "ui/white", Ui.Center, Vector2.Zero, new Vector2(SlotSide - 14), Color.Clear);
        image.raycastTarget = false;
        image.preserveAspect = true;
        item.listItemImage[slot] = image;
        // A child of the item's picture, so it moves with it; it hangs 8 beyond the upper right
        // corner and starts hidden.
        var marker = Ui.Image(world, image.GameObject, "Marker", MarkerKey, Ui.TopRight, new Vector2(8, 8), new Vector2(20, 20));
        marker.raycastTarget = false;
        marker.GameObject.SetActive(false);
    }

    private static UIImage Outline(World world, GameObject parent)
    {
        var outline = Ui.Image(world, parent, "Outline", "ui/slot", Ui.Center, Vector2.Zero, Vector2.Zero, Item.Outline);
        outline.GameObject.GetComponent<RectTransform>()!.Stretch(-2);
        outline.raycastTarget = false;
        // Moves the outline behind the button's other children. That matters for the medals, whose
        // icon already exists when the outline is added and would otherwise be covered.
        outline.GameObject.Transform.SetSiblingIndex(0);
        return outline;
    }

    private static void Medals(World world, GameObject frame, Item item)
    {
        // The 4 is the number of slot rows, 24 / 6, written out: top is -52 - 272 - 6 = -330. If
        // the number of slots or columns changes, this has to change as well, or the medals
        // overlap the grid.
        var top = GridTop - 4 * SlotStep - 6;
        Ui.Text(world, frame, "MedalsTitle", "Medals", 14, Ui.TopLeft, new Vector2(GridLeft, top), new Vector2(200, 20), TextAnchor.MiddleLeft, Ui.Gold);
        for (var i = 0; i < ItemTable.MedalEntries; i++)
        {
            // Medals go through the same ChooseItemInventory as the slots, which gets only a
            // number, so their serials must not fall in the range of slot indices.
            var serial = ItemTable.FirstMedalSerial + i;
            // The icon is found by adding i to the first medal kind, which needs the medal kinds
            // to be numbered without gaps and in the order of the serials. The last button starts
            // at x 16 + 7 * 51 = 373 and ends at 419, clear of the details at 456.
            var button = Ui.Button(world, frame, "Medal " + i, "", Ui.TopLeft, new Vector2(GridLeft + i * MedalStep, top - 22), new Vector2(MedalSide + 6),
                item, nameof(Item.ChooseItemInventory), serial, ResourceLook.IconKey(ResourceKind.ArcherMedals + i), "ui/slot");
            button.GetComponent<UIImage>()!.color = SlotColor;
            item.listMedalOutline[i] = Outline(world, button.GameObject);
            // Starts 4 left of the button and is 8 wider, so the count is centred under it.
            item.listTextMedal[i] = Ui.Text(world, frame, "MedalCount " + i, "0", 13, Ui.TopLeft, new Vector2(GridLeft + i * MedalStep - 4, top - 22 - MedalSide - 8), new Vector2(MedalSide + 14, 18));
        }
    }

    /// <summary>The entry looked at: its picture, name and description, and the button that uses it.</summary>
    private static void Info(World world, GameObject frame, Item item)
    {
        var panel = Ui.Image(world, frame, "Info", "ui/panel", Ui.TopRight, new Vector2(-14, -54), InfoSize, InfoColor).GameObject;
        // Shown while nothing is chosen; it shares the panel with the group below, which starts
        // hidden so that the two don't overlap.
        item.promptInfo = Ui.Text(world, panel, "Prompt", "Click an item in the bag to see\nwhat it is and to use it.", 15, Ui.Center, Vector2.Zero, new Vector2(InfoSize.X - 20, 60), color: TextSoft).GameObject;
        var group = Ui.Stretched(world, panel, "GroupInfo");
        item.groupInfo = group;
        var frameImage = Ui.Image(world, group, "Picture", "ui/slot", Ui.TopCenter, new Vector2(0, -18), new Vector2(120), SlotColor);
        frameImage.raycastTarget = false;
        item.chosenItemImage = Ui.Image(world, frameImage.GameObject, "Icon", "ui/white", Ui.Center, Vector2.Zero, new Vector2(96));
        item.chosenItemImage.preserveAspect = true;
        item.chosenItemImage.raycastTarget = false;
        item.textItemName = Ui.Text(world, group, "Name", "", 21, Ui.TopCenter, new Vector2(0, -150), new Vector2(InfoSize.X - 20, 30), color: Ui.Gold);
        item.textItemName.bold = true;
        item.textItemInfo = Ui.Text(world, group, "Info", "", 16, Ui.TopCenter, new Vector2(0, -186), new Vector2(InfoSize.X - 30, 90), TextAnchor.UpperCenter);
        // Use covers 35 to 215 of the panel's 370 and discard 230 to 350, so there are 15 between
        // them.
        var use = Ui.Button(world, group, "ButtonUse", "USE", Ui.BottomCenter, new Vector2(-60, 18), new Vector2(180, 46), item, nameof(Item.ButtonUseItem));
        use.GetComponent<UIImage>()!.color = UseColor;
        item.buttonUse = use.GameObject;
        var discard = Ui.Button(world, group, "ButtonDiscard", Item.DiscardText, Ui.BottomCenter, new Vector2(105, 18), new Vector2(120, 46), item, nameof(Item.ButtonDiscardItem));
        discard.GetComponent<UIImage>()!.color = DiscardColor;
        item.buttonDiscard = discard.GameObject;
        // The button's own label is kept so that its words can change while the button stays the
        // same; it starts as DiscardText.
        item.textDiscard = discard.GameObject.GetComponentInChildren<UIText>();
        group.SetActive(false);
    }

    /// <summary>The chest in the middle of the board, shaking, then open in a beam of light.</summary>
    private static void ChestShow(World world, GameObject shade, Item item)
    {
        var cover = Ui.Image(world, shade, "OpenChest", "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor with { A = 0.6f }).GameObject;
        cover.GetComponent<RectTransform>()!.Stretch();
        // The modal goes on the cover, not on the chest, so it is active only while the whole show
        // is.
        cover.AddComponent<UIModal>();
        item.chestDisplay = cover;
        var chest = Ui.Image(world, cover, "Chest", ChestKey(0), Ui.Center, new Vector2(0, 10), new Vector2(180, 180));
        chest.preserveAspect = true;
        chest.raycastTarget = false;
        item.imageChest = chest;
        for (var i = 0; i < item.listSpriteChest.Length; i++) item.listSpriteChest[i] = world.Sprites.Find(ChestKey(i));
        var anim = chest.GameObject.AddComponent<Animation>();
        // The swings grow from 8 to 12 while the chest swells from 0.6 to 1.15. The keys are plain
        // seconds ending at 1.5 and do not follow ChestShakeTime, so a change to that constant
        // calls for new keys.
        anim.clips.Add(new AnimationClip(Item.OpenChestClip, ItemTable.ChestShakeTime)
            .Add(new Track("", "rotation", [new(0, 0), new(0.15f, -8), new(0.3f, 8), new(0.45f, -8), new(0.6f, 8), new(0.75f, -10), new(0.9f, 10), new(1.05f, -12), new(1.2f, 12), new(1.5f, 0)]))
            .Add(new Track("", "scale", [new(0, 0.6f), new(0.3f, 1f), new(1.3f, 1.08f), new(1.5f, 1.15f)])));
        item.openChest = anim;
        item.lightBeam = Beam(world);
        Ui.Text(world, cover, "Caption", "Opening the chest...", 18, Ui.Center, new Vector2(0, -110), new Vector2(300, 28), color: Ui.Gold);
        cover.SetActive(false);
    }

    /// <summary>
    /// Makes the beam without a parent, with a clip that starts by itself. It is brightest at 0.15
    /// seconds and gone at 0.5 while still growing, so removing it after that goes unnoticed. These
    /// times are fixed and have to fit within LightBeamLifetime.
    /// </summary>
    private static GameObject Beam(World world)
    {
        var beam = new GameObject("LightBeam");
        beam.AddComponent<RectTransform>().At(Ui.Center, new Vector2(0, 60), new Vector2(200, 360));
        var image = beam.AddComponent<UIImage>();
        image.sprite = world.Sprites.Find(BeamKey);
        image.raycastTarget = false;
        var anim = beam.AddComponent<Animation>();
        anim.clips.Add(new AnimationClip("Beam", ItemTable.LightBeamLifetime)
            .Add(new Track("", "scale", [new(0, 0.4f), new(0.2f, 1.1f), new(0.5f, 1.3f)]))
            .Add(new Track("", "color.a", [new(0, 0.4f), new(0.15f, 1), new(0.5f, 0)])));
        anim.playAutomatically = "Beam";
        return beam;
    }

    /// <summary>A ring that swells and fades over what it is put on.</summary>
    internal static GameObject Ring(World world, Color color)
    {
        // The object is called "BlueEffect" whatever colour is passed, so don't look for it by
        // colour.
        var ring = new GameObject("BlueEffect");
        ring.AddComponent<RectTransform>().Stretch(-8);
        var image = ring.AddComponent<UIImage>();
        image.sprite = world.Sprites.Find(MainChar.SkillBarBuilder.FlashKey);
        image.color = color;
        image.raycastTarget = false;
        var anim = ring.AddComponent<Animation>();
        // The end keys use the lifetime itself, so a new BlueEffectLifetime stretches swelling and
        // fading together and the ring is still invisible at the end.
        anim.clips.Add(new AnimationClip("Ring", Item.BlueEffectLifetime)
            .Add(new Track("", "scale", [new(0, 0.5f), new(Item.BlueEffectLifetime, 1.7f)]))
            .Add(new Track("", "color.a", [new(0, 1), new(Item.BlueEffectLifetime, 0)])));
        anim.playAutomatically = "Ring";
        return ring;
    }

    /// <summary>A board over the bag, answering Escape through the bag.</summary>
    private static GameObject Popup(World world, GameObject shade, string name, string title, Item item, out GameObject panel)
    {
        // Returns the cover, which is what gets shown and hidden, and hands out the panel, where
        // the caller adds its content. The cover is already hidden then, so the content is built
        // unseen.
        var cover = Ui.Image(world, shade, name, "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor with { A = 0.5f }).GameObject;
        cover.GetComponent<RectTransform>()!.Stretch();
        panel = Ui.Board(world, cover, "Panel", Ui.Center, Vector2.Zero, PopupSize, item, nameof(Item.Cancel)).GameObject;
        Ui.Text(world, panel, "Title", title, 20, Ui.TopCenter, new Vector2(0, -12), new Vector2(PopupSize.X - 80, 28), color: Ui.Gold).bold = true;
        cover.SetActive(false);
        return cover;
    }

    private static void Reinforcements(World world, GameObject shade, Item item)
    {
        var cover = Popup(world, shade, "BoardChooseChar", "REINFORCEMENTS", item, out var panel);
        item.boardChooseChar = cover;
        item.textReinforce = Ui.Text(world, panel, "Text", "", 16, Ui.TopCenter, new Vector2(0, -46), new Vector2(PopupSize.X - 30, 26), color: TextSoft);
        // Places start at the row's middle and run right, so the row itself must move to centre
        // them: three places have middles at 0, 66 and 132 and need a shift of -66. Hence both the
        // row and the distance are kept in Item.
        var row = Ui.Element(world, panel, "Row", Ui.Center, new Vector2(0, -10), new Vector2(PlaceSpacing, 110));
        item.rowCandidates = row;
        item.distance = PlaceSpacing;
        for (var i = 0; i < ItemTable.ReinforcementPlaces; i++)
        {
            var place = Ui.Button(world, row, "Place " + i, "", Ui.Center, new Vector2(i * PlaceSpacing, 8), new Vector2(60, 60), item, nameof(Item.ChooseCharReinforce), i, background: "ui/slot");
            place.GetComponent<UIImage>()!.color = SlotColor;
            // An empty point in the middle of the button for the hero's figure; it carries the
            // name UnitButtonCopy.PosChild, so renaming it here alone would break a lookup by that
            // name.
            Ui.Element(world, place.GameObject, UnitButtonCopy.PosChild, Ui.Center, Vector2.Zero, new Vector2(1, 1));
            item.listTextNameChar[i] = Ui.Text(world, place.GameObject, "Name", "", 13, Ui.BottomCenter, new Vector2(0, -24), new Vector2(PlaceSpacing + 4, 20));
            item.listPlaceChar[i] = place.GameObject;
        }
        // Only this button is kept, so that it can be shown or hidden apart from the X in the
        // corner, which calls the same method.
        item.buttonCloseReinforce = Ui.Button(world, panel, "ButtonClose", "CLOSE", Ui.BottomCenter, new Vector2(0, 14), new Vector2(150, 40), item, nameof(Item.CloseBoardReinforcements)).GameObject;
        Ui.Button(world, panel, "ButtonCancel", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(34, 34), item, nameof(Item.CloseBoardReinforcements));
    }

    /// <summary>The upgrade stone's nine equipment kinds and the gift box's eight medal kinds, each a button row.</summary>
    private static void Choices(World world, GameObject shade, Item item)
    {
        // The number a button passes is the equipment kind, and here also the index of its picture
        // and label, so the three stay matched.
        item.boardUpgradeStone = ChoiceRow(world, shade, "BoardUpgradeStone", "Choose the equipment to upgrade", item, EquipmentTable.Kinds,
            i => ItemTable.IconKey(EquipmentTable.IconIndex(i, 1)), i => EquipmentTable.Suffixes[i].Trim(), nameof(Item.ButtonChooseUpgradeEquipment));
        // The 40 is only part of the title; the amount given is not set here, so the two have to
        // be kept equal by hand.
        item.boardGiftBox = ChoiceRow(world, shade, "BoardGiftBox", "Choose 40 medals of one kind", item, ItemTable.MedalEntries,
            i => ResourceLook.IconKey(ResourceKind.ArcherMedals + i), ResourceLook.MedalName, nameof(Item.ButtonChooseMedal));
    }

    private static GameObject ChoiceRow(World world, GameObject shade, string name, string title, Item item, int count,
        Func<int, string> icon, Func<int, string> label, string operation)
    {
        var cover = Popup(world, shade, name, title, item, out var panel);
        const float step = 66f;
        for (var i = 0; i < count; i++)
        {
            // Centres the row for odd and even counts: nine choices run from -264 to 264, eight
            // from -231 to 231. Dividing by 2f keeps the half step that whole division would lose
            // for eight. Nine choices already fill most of the panel's 620.
            var x = (i - (count - 1) / 2f) * step;
            var b = Ui.Button(world, panel, "Choice " + i, "", Ui.Center, new Vector2(x, 4), new Vector2(58, 58), item, operation, i, icon(i), "ui/slot");
            b.GetComponent<UIImage>()!.color = SlotColor;
            Ui.Text(world, b.GameObject, "Label", label(i), 12.5f, Ui.BottomCenter, new Vector2(0, -22), new Vector2(step + 2, 20));
        }
        Ui.Button(world, panel, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(34, 34), item, nameof(Item.Cancel));
        return cover;
    }

    /// <summary>The home screen's Items button opens this board and carries its red hint.</summary>
    private static void HomeLink(World world, GameManager gm, Item item, GameObject board)
    {
        // Set before the check below, so the board is listed even when the home screen has too few
        // buttons; in that case no hint dot is made and item.hint is left as it was.
        gm.listHomeBoard[HomeButton] = board;
        if (gm.listUpgradeButtons.Length <= HomeButton) return;
        var button = gm.listUpgradeButtons[HomeButton];
        var click = button.GetComponent<UIButton>()!;
        // Removes what the button did before; without this, a click would run the old action along
        // with opening the bag.
        click.onClick.Clear();
        click.Bind(item, nameof(Item.OpenBoardItem));
        item.hint = HintDot(world, button);
    }

    internal static GameObject HintDot(World world, GameObject button)
    {
        // Sits 4 beyond the button's upper right corner and ignores the pointer, so the corner
        // stays clickable. It starts hidden, and the caller keeps the object to switch it on.
        var dot = Ui.Image(world, button, "Hint", "icon/dot", Ui.TopRight, new Vector2(4, 4), new Vector2(16, 16), SkillBoardBuilder.HintColor);
        dot.raycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>A banner at the top of the screen: the hired hero's button and a word of thanks, closed by its button.</summary>
    private static void Farewell(World world, GameObject popups, GameManager gm)
    {
        var panel = Ui.Image(world, popups, "GroupGoodbye", Ui.BoardSprite, Ui.TopCenter, new Vector2(0, -70), new Vector2(480, 96), Ui.BoardColor).GameObject;
        var farewell = panel.AddComponent<HiredHeroFarewell>();
        // The component sits on the panel it shows and hides, and its close button calls it
        // directly, so the banner needs nothing from Item.
        farewell.groupGoodbye = panel;
        var frame = Ui.Image(world, panel, "Frame", "ui/slot", new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(72, 72), SlotColor);
        frame.raycastTarget = false;
        farewell.posCharGoodbye = Ui.Element(world, frame.GameObject, UnitButtonCopy.PosChild, Ui.Center, Vector2.Zero, new Vector2(1, 1));
        Ui.Text(world, panel, "Title", "FAREWELL", 16, Ui.TopLeft, new Vector2(98, -8), new Vector2(260, 22), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        farewell.textNameCharGoodbye = Ui.Text(world, panel, "Name", "", 14, Ui.TopLeft, new Vector2(98, -32), new Vector2(300, 54), TextAnchor.UpperLeft);
        Ui.Button(world, panel, "ButtonClose", "OK", new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(64, 38), farewell, nameof(HiredHeroFarewell.Close));
        gm.farewell = farewell;
        panel.SetActive(false);
    }

    /// <summary>The badge of a running egg, beside the wave's name at home and in battle.</summary>
    private static void EggBadge(World world, GameManager gm)
    {
        // Without the hero bar, or with fewer than three children under the manager, no badge is
        // made and boardXExp is left unset. The third child is taken by position, so that panel
        // has to be built earlier and the order of the manager's children must hold.
        if (gm.charManager is not { } bar || gm.GameObject.ChildCount < 3) return;
        var top = gm.GameObject.GetChild(2);
        var badge = Ui.Image(world, top, "BoardXExp", "ui/panel", Ui.TopRight, new Vector2(-252, -52), new Vector2(96, 30), new Color(0.2f, 0.45f, 0.9f, 0.92f)).GameObject;
        bar.boardXExp = badge;
        // The words are fixed here, so a different experience factor would need this text changed
        // as well.
        bar.textXExp = Ui.Label(world, badge, "x2 EXP", 16, color: Ui.TextColor);
        bar.textXExp.bold = true;
        badge.SetActive(false);
    }
}
