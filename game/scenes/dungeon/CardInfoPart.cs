using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The dungeon's card info panel "Infobox" on its own canvas above the interface: a hand card
/// dropped on the info target opens it on that card's page, with the price of each level.
/// </summary>
public sealed class CardInfoPart : IScenePart<DungeonSceneContext>
{
    public const string PanelName = "Infobox";
    /// <summary>Above the interface and the hand, below the game-over screens.</summary>
    public const int InfoOrder = 10400;

    public void Build(DungeonSceneContext scene)
    {
        var cards = scene.Cards;
        var canvas = Canvas.Create("Card Info Canvas", InfoOrder);
        var box = CardInfoPanel.Build(canvas.transform, PanelName, id => id is >= 1 and <= 35 ? cards.allCards[id - 1] : null, out var close);
        close.onClick.AddPersistentListener(box.gameObject, panel => panel.SetActive(false));
        scene.Add(box.gameObject);
    }
}
