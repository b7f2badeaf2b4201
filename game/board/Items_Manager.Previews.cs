/*
 * Shows items without using them up: brief copies of icons and cards on the board, and the info
 * panels. ItemPreview, CardPreview and PowupPreview are coroutines that instantiate a copy,
 * animate it and destroy it, and they change neither the tile nor the hero's values. As other code
 * may remove a copy during a wait, they test Exists before moving it. ShowInfoAbout works apart
 * from them, matching an icon's name against the table from InfoPanels.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Id = Cryptwick.Board.ItemCatalog;

namespace Cryptwick.Board;

public sealed partial class Items_Manager
{
    /// <summary>The icon template of an item id as the previews show it (the chest for any unknown id).</summary>
    public GameObject? PreviewTemplate(int itemsID) => itemsID switch
    {
        Id.Boss => bossIcon,
        Id.Door => doorIcon,
        Id.Trap => trap01Icon,
        Id.Shield => shield01Icon,
        Id.Sword => sword01Icon,
        Id.HealthPotion => potionH01Button,
        Id.Poison => poison01Icon,
        Id.Magnet => magnet01Icon,
        Id.Bomb => bomb01Icon,
        Id.Cocoon => coconIcon,
        Id.Web => webIcon,
        Id.Purse => purseIcon,
        Id.Card => cardIcon,
        Id.Nest => minion01Icon,
        Id.Steroids => steroidsIcon,
        Id.RainbowHole => holeIcon,
        Id.Thief => thiefIcon,
        Id.Moonstone => moonstoneIcon,
        Id.WoodooDoll => woodooIcon,
        Id.RootOfLost => rootIcon,
        Id.Lotery => loteryIcon,
        Id.BarbedWire => wireIcon,
        Id.WarHorn => hornIcon,
        Id.EvilIdol => idolIcon,
        Id.MagicMirror => mirrorIcon,
        Id.MagicFire => fireIcon,
        Id.ReflectSwitch => switchIcon,
        Id.BossCard => xCardIcon,
        _ => chestIcon,
    };

    /// <summary>
    /// A copy that only shows: no pointer target, no button, untagged (its marked parts too, so a
    /// previewed bomb or idol is never taken for a live one).
    /// </summary>
    private static void MakeInert(GameObject o)
    {
        // The argument true takes in inactive children as well, so a part that is switched on
        // later is inert too.
        foreach (var g in o.GetComponentsInChildren<Graphic>(true)) g.raycastTarget = false;
        foreach (var b in o.GetComponentsInChildren<Button>(true)) b.interactable = false;
        // The root's own Transform is part of this list, so the copy itself loses its tag.
        // Searches by Tags.Item, as in ThiefReveal, RootReveal and ItemShake, then pass it by.
        foreach (var t in o.GetComponentsInChildren<Transform>(true)) t.gameObject.tag = Tags.Untagged;
    }

    /// <summary>Shows for a moment the icon of what a covered tile hides, shakes it and takes it away.</summary>
    public IEnumerator ItemPreview(GameObject button)
    {
        var tile = button.GetComponent<Tile_script>();
        // A button without Tile_script counts as id 0, and 0 falls to the default arm, so a chest
        // is shown for an empty tile too.
        var template = PreviewTemplate(tile?.itemsID ?? 0);
        Sound("collect01");
        var preview = BoardObjects.Spawn(template, button.transform);
        if (preview != null)
        {
            MakeInert(preview);
            // Moved to the end of the tile's children, so that it is drawn over the others.
            preview.transform.SetAsLastSibling();
        }
        var detected = BoardObjects.Spawn(sfxManager?.detected, button.transform);
        if (detected != null) GameObject.Destroy(detected, 3f);
        BoardObjects.Spawn(magicCloud, button.transform);
        Sound("goat01");
        yield return new WaitForSeconds(0.5f);
        if (preview.Exists())
        {
            var rest = preview!.transform.localEulerAngles.Z;
            // The same shake as in ItemShake, five tilts of about 0.2 seconds each. It works on
            // the copy it holds, since MakeInert removed the tag that ItemShake searches for.
            for (var roll = 0; roll < 5; roll++)
            {
                if (!preview.Exists()) break;
                preview.transform.Rotate(Rand.Float(-7f, 7f));
                for (var t = 0f; t < 0.2f; t += Time.deltaTime)
                {
                    // Leaves only the inner loop; the test at the top of the outer loop then ends
                    // the shake.
                    if (!preview.Exists()) break;
                    var z = preview.transform.localEulerAngles.Z;
                    preview.transform.localEulerAngles = preview.transform.localEulerAngles with { Z = Angles.Lerp(z, 0f, 0.1f) };
                    yield return null;
                }
            }
            if (preview.Exists()) preview.transform.localEulerAngles = preview.transform.localEulerAngles with { Z = rest };
        }
        yield return new WaitForSeconds(1.7f);
        if (preview.Exists()) GameObject.Destroy(preview);
        // The tile itself may be gone after the waits, so it is tested before the closing cloud is
        // hung on it.
        if (button.Exists()) BoardObjects.Spawn(magicCloud, button.transform);
    }

    /// <summary>The card found under a tile grows over the board, then the card itself flies large to the deck.</summary>
    public IEnumerator CardPreview(int buttonNr, GameObject icon, GameObject newCardShow)
    {
        var ui = GameObject.Find(SceneObjects.GameUI);
        // The tile is looked up by name in the scene first, and the entry in roomArrayV serves
        // when the name is not found.
        var tile = GameObject.Find(room!.roomArrayV[buttonNr].name) ?? room.roomArrayV[buttonNr];
        var shown = GameObject.Instantiate(icon, tile.transform);
        MakeInert(shown);
        // The copy starts on the tile and keeps its place on the screen when it moves to the UI,
        // where local position 0, 0 is the point it flies to.
        if (ui != null) shown.transform.SetParent(ui.transform, true);
        // Read after the change of parent, which may alter localScale; the growth to 2.9 times is
        // measured from this value.
        var size = shown.transform.localScale;
        yield return new WaitForSeconds(0.5f);
        // Time counts double, so the flight takes about half a second.
        for (var t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            // Losing the icon ends only this part; the card below is still shown.
            if (!shown.Exists()) break;
            var p = shown.transform.localPosition;
            var s = shown.transform.localScale;
            // The step starts from the current position and t grows, so the move speeds up: from X
            // = 100, a frame with t = 0.1 gives 90 and the next with t = 0.2 gives 72.
            shown.transform.localPosition = new Vector3(p.X + (0 - p.X) * t, p.Y + (0 - p.Y) * t, 0);
            shown.transform.localScale = new Vector3(s.X + (2.9f * size.X - s.X) * t, s.Y + (2.9f * size.Y - s.Y) * t, 0);
            yield return null;
        }
        GameObject.Destroy(shown);
        Sound("card01");
        var dust = BoardObjects.Spawn(dustCloud, ui?.transform);
        if (dust != null) GameObject.Destroy(dust, 2f);

        var cards = GameObject.Find(Cards_Manager.ObjectName);
        var card = GameObject.Instantiate(newCardShow, cards?.transform);
        card.transform.localPosition = Vector3.Zero;
        // MakeInert is not used for the card: its root gets the tag PreviewObject, its children
        // keep theirs, and its buttons are disabled as components.
        card.tag = Tags.PreviewObject;
        foreach (var g in card.GetComponentsInChildren<Graphic>(true)) g.raycastTarget = false;
        foreach (var b in card.GetComponentsInChildren<Button>(true)) b.enabled = false;
        var cardSize = card.transform.localScale;
        // Shown a fifth larger than its own size, which it returns to on the way to the deck.
        card.transform.localScale = cardSize * 1.2f;
        yield return new WaitForSeconds(0.75f);
        // Without the hideout in the scene the card stays where it is and only shrinks.
        var target = GameObject.Find(SceneObjects.CardsHideout)?.transform.position ?? card.transform.position;
        for (var t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            if (!card.Exists()) yield break;
            var p = card.transform.position;
            var s = card.transform.localScale;
            card.transform.position = new Vector3(p.X + (target.X - p.X) * t, p.Y + (target.Y - p.Y) * t, 0);
            card.transform.localScale = new Vector3(s.X + (cardSize.X - s.X) * t, s.Y + (cardSize.Y - s.Y) * t, 0);
            yield return null;
        }
        GameObject.Destroy(card);
        Sound("shuffle01");
    }

    /// <summary>A power-up shown large in the middle, then flown to its counter.</summary>
    public IEnumerator PowupPreview(int buttonNr, GameObject icon)
    {
        // Only the flight and a "+1" text are made here; the stat itself has to be raised by other
        // code.
        var tile = GameObject.Find(room!.roomArrayV[buttonNr].name) ?? room.roomArrayV[buttonNr];
        var shown = GameObject.Instantiate(icon, tile.transform);
        shown.tag = Tags.Preview;
        BoardFx.InfoText("+1", shown.transform.position);
        var ui = GameObject.Find(SceneObjects.GameUI);
        var tilt = Rand.Int(-10, 9);
        // Read while the copy is still under the tile. The loop sets exactly twice this value in
        // each frame, which overrides any change of scale from the new parent.
        var size = shown.transform.localScale;
        for (var t = 0f; t < 1f; t += Time.deltaTime)
        {
            if (!shown.Exists()) yield break;
            // The parent is changed in the first pass only, since the test fails once the copy
            // hangs on the UI.
            if (ui != null && shown.transform.parent != ui.transform) shown.transform.SetParent(ui.transform, true);
            shown.transform.localPosition = Vector3.Lerp(shown.transform.localPosition, new Vector3(0, 0, 10), 0.4f);
            shown.transform.localScale = size * 2f;
            shown.transform.localEulerAngles = shown.transform.localEulerAngles with { Z = tilt };
            yield return null;
        }
        yield return new WaitForSeconds(0.15f);
        var gc = Gc;
        // The icon is compared with the template fields themselves, so the caller must pass the
        // template and not a copy of it. Anything but the shield or the sword flies to the hero.
        var target = icon == shield01Icon ? gc.pDeff : icon == sword01Icon ? gc.pAttack : GameObject.Find(SceneObjects.PlayerIco);
        for (var t = 0f; t < 1f; t += Time.deltaTime)
        {
            if (!shown.Exists()) yield break;
            // A missing target leaves the copy in the middle, where it turns upright for a second
            // and goes.
            if (target != null) shown.transform.position = Vector3.Lerp(shown.transform.position, target.transform.position, 0.1f);
            var z = shown.transform.localEulerAngles.Z;
            shown.transform.localEulerAngles = shown.transform.localEulerAngles with { Z = Angles.Lerp(z, 0f, 0.05f) };
            yield return null;
        }
        GameObject.Destroy(shown);
    }

    /// <summary>Opens the info panel of the item whose icon name <paramref name="itemName"/> contains (the first that matches).</summary>
    public void ShowInfoAbout(string itemName)
    {
        var panels = InfoPanels();
        // All panels are closed first, so at most one is open afterwards. A name that matches
        // nothing leaves itemInfo open without a panel.
        foreach (var (_, panel) in panels) panel?.SetActive(false);
        itemInfo?.SetActive(true);
        foreach (var (names, panel) in panels)
        {
            // The match is case-sensitive and may lie anywhere in the name: "Trap01 (2)" finds the
            // trap, but "Bomb" does not find "bomb". The first hit wins, so the order of the table
            // decides when a name contains two entries.
            if (!names.Any(n => itemName.Contains(n, StringComparison.Ordinal))) continue;
            panel?.SetActive(true);
            return;
        }
    }

    /// <summary>The 27 info panels in the order their names are tested.</summary>
    public IReadOnlyList<(string[] names, GameObject? panel)> InfoPanels() => new (string[], GameObject?)[]
    {
        (new[] { "Potion Health" }, potionHealthInfo), (new[] { "Shield01" }, shield01Info), (new[] { "Chest" }, chestInfo),
        (new[] { "Trap01" }, trap01Info), (new[] { "Sword01" }, sword01Info), (new[] { "Poison01" }, poison01Info),
        (new[] { "Magnet01" }, magnet01Info), (new[] { "bomb" }, bomb01Info), (new[] { "Cocon" }, coconInfo),
        (new[] { "Web" }, webInfo), (new[] { "Purse" }, purseInfo), (new[] { "Nest 01" }, minionInfo),
        (new[] { "Steroids" }, steroidsInfo), (new[] { "Rainbow Hole" }, rainbowHoleInfo), (new[] { "Thief" }, thiefInfo),
        (new[] { "Moonstone" }, moonstoneInfo), (new[] { "Woodoo Doll" }, woodooInfo), (new[] { "Root of Lost" }, rootInfo),
        (new[] { "Lotery" }, loteryInfo), (new[] { "Barbed Wire" }, bwireInfo), (new[] { "War Horn" }, whornInfo),
        (new[] { "Evil Idol" }, idolInfo), (new[] { "Magic Mirror" }, mirrorInfo), (new[] { "Magic Fire" }, magicfireInfo),
        (new[] { "Reflect Switch" }, reflectInfo), (new[] { "BossIco" }, keyInfo), (new[] { "Door Opened", "Door Closed" }, doorInfo),
    };
}
