using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Cards Manager" with its hide-out, the four hand slots, the discard pile and the card
/// templates of the deck (ids 1 to 35) and of the cards a room can hand out.
/// </summary>
public sealed class BattleCardsPart : IScenePart<DungeonSceneContext>
{
    /// <summary>The hand draws over the board and the interface, under the effects.</summary>
    public const int CardsOrder = 20;
    public const float CardWidth = 150, CardHeight = 210;

    public void Build(DungeonSceneContext scene)
    {
        var canvas = Canvas.Create(Cards_Manager.ObjectName, CardsOrder, RenderMode.ScreenSpaceCamera);
        var manager = scene.Cards = canvas.gameObject.AddComponent<Cards_Manager>();
        scene.Add(canvas.gameObject);

        manager.cardsHideout = scene.Add(Place(canvas.transform, SceneObjects.CardsHideout, DungeonLayout.CardsHideout));
        for (var i = 0; i < 4; i++)
            manager.cardPositions[i] = Place(canvas.transform, "Hand Slot " + (i + 1), new Vector2(DungeonLayout.HandX[i], DungeonLayout.HandY));
        manager.discardPile = scene.Get(SceneObjects.DropCardPosition);

        for (var id = 1; id <= 35; id++) manager.cardTemplates[id - 1] = Card("Card " + id.ToString("00"), id);
        (manager.cardRedDown, manager.cardGreenDown, manager.cardBlueDown, manager.cardYellowDown) =
            (Card("cardRedDown", 666), Card("cardGreenDown", 666), Card("cardBlueDown", 666), Card("cardYellowDown", 666));
        (manager.cardRedUp, manager.cardGreenUp, manager.cardBlueUp, manager.cardYellowUp) =
            (Card("cardRedUp", 666), Card("cardGreenUp", 666), Card("cardBlueUp", 666), Card("cardYellowUp", 666));
        (manager.card5CoinsUp, manager.card10CoinsDown) = (Card("card5CoinsUp", 666), Card("card10CoinsDown", 666));
        var bossCards = new[]
        {
            "cardPoisonStab", "cardDeadArm", "cardParalyze", "cardSwap", "cardEvilBlood", "cardMercenaryPlus", "cardNightShadow", "cardCardShred",
            "cardMaxLifeUp", "cardMinionFatalKill", "cardWendigo", "cardBackup", "cardFairPlay", "cardHealingSpree", "cardBalance", "cardGodMode",
        };
        var made = bossCards.Select((name, i) => Card(name, 20 + i)).ToArray();
        (manager.cardPoisonStab, manager.cardDeadArm, manager.cardParalyze, manager.cardSwap) = (made[0], made[1], made[2], made[3]);
        (manager.cardEvilBlood, manager.cardMercenaryPlus, manager.cardNightShadow, manager.cardCardShred) = (made[4], made[5], made[6], made[7]);
        (manager.cardMaxLifeUp, manager.cardMinionFatalKill, manager.cardWendigo, manager.cardBackup) = (made[8], made[9], made[10], made[11]);
        (manager.cardFairPlay, manager.cardHealingSpree, manager.cardBalance, manager.cardGodMode) = (made[12], made[13], made[14], made[15]);
    }

    private static GameObject Place(Transform canvas, string name, Vector2 at)
    {
        var o = GameObject.Child(canvas, name);
        o.transform.localPosition = new Vector3(at.X * 100, at.Y * 100, 0);
        return o;
    }

    /// <summary>A card template: its face, its artwork, its id and level, its button.</summary>
    public static GameObject Card(string name, int id)
    {
        var t = GameObject.Template(name);
        t.tag = Tags.Card;
        SceneKit.Rect(t, 0, 0, CardWidth, CardHeight);
        var face = t.AddComponent<Image>();
        face.sprite = CardArt.Face;
        var button = t.AddComponent<Button>();
        button.targetGraphic = face;
        var script = t.AddComponent<Card_Script>();
        script.cardID = id;
        var art = SceneKit.Image(t.transform, "Artwork", 0, 30, 120, 110, Color.white, CardArt.Artwork(id == 666 ? 4 : id));
        art.gameObject.tag = Tags.Artwork;
        SceneKit.Label(t.transform, "Number", id == 666 ? "+" : HudArt.Roman(Math.Min(id, 39)), 0, -62, 120, 40, 28, HudArt.Ink);
        SceneKit.Label(t.transform, "Level", "1", 52, 82, 40, 34, 22, SceneKit.Bone, TextAnchor.MiddleCenter, 2.5f);
        return t;
    }
}
