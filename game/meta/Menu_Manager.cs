using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The main menu's handlers. This is the small form the menu screens replace: starting a run for a
/// hero, entering a dungeon, continuing a saved run and changing scenes.
/// </summary>
public sealed class Menu_Manager : Behaviour
{
    /// <summary>The hero's deck button, shaken when its deck is too small to start a run.</summary>
    public GameObject? deckButton;

    /// <summary>The hero type of a "SelectedHero" number: 1 barbar, 2 sorcerer, 3 thief, 4 paladin.</summary>
    public static string HeroOf(int selectedHero) => selectedHero switch
    {
        2 => "sorcerer",
        3 => "thief",
        4 => "paladin",
        _ => "barbar",
    };

    /// <summary>Cards in a deck string: every slot holding a card code "1" to "S".</summary>
    public static int CardsIn(string deck) => deck.Count(c => c >= '1' && c <= 'S');

    /// <summary>The smallest deck a run starts with.</summary>
    public const int MinimumDeck = 15;

    public void LoadScene(string scene)
    {
        Game_Controller.Sound("confirm01");
        Loader?.LoadScene(scene);
    }

    /// <summary>Enters a dungeon ("dng001" to "dng005").</summary>
    public void LoadDungeon(string dungeon)
    {
        Game_Controller.Sound("dooropen02");
        SavedKeys.Dungeon.Set(dungeon);
        Loader?.LoadScene("Game");
    }

    /// <summary>Starts a run for the hero when its deck holds at least 15 cards; otherwise shows how many are missing.</summary>
    public void SelectHero(string hero)
    {
        SavedKeys.Hero.Set(hero);
        var cards = CardsIn(SavedKeys.DeckOf(hero).Get(""));
        if (cards >= MinimumDeck)
        {
            Game_Controller.Sound("dooropen02");
            SavedKeys.Dungeon.Set(SavedKeys.FirstDungeon);
            Loader?.LoadScene("Game");
            return;
        }
        Game_Controller.Sound("incorrect01");
        if (deckButton.Exists()) StartCoroutine(Shake(deckButton!));
        BattlefieldInfoManager.Instance?.CreateRedText("-" + (MinimumDeck - cards), Game_Controller.PositionOf(deckButton));
    }

    /// <summary>Puts back the teeth and the collection of the snapshot and goes on with the saved run.</summary>
    public void ContinueAdventure()
    {
        RunSnapshot.Restore(SnapshotStage.Menu, gc: null);
        Game_Controller.Sound("confirm01");
        Loader?.LoadScene("Game");
    }

    private static scene_loader? Loader => GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>();

    /// <summary>A short sideways shake of a rejected control.</summary>
    private static System.Collections.IEnumerator Shake(GameObject o)
    {
        var start = o.transform.localPosition;
        for (var i = 0; i < 12; i++)
        {
            if (!o.Exists()) yield break;
            o.transform.localPosition = start + new System.Numerics.Vector3((i % 2 == 0 ? 1 : -1) * 8f * (1f - i / 12f), 0, 0);
            yield return null;
        }
        if (o.Exists()) o.transform.localPosition = start;
    }
}
