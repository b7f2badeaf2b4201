using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.Storage;

using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// A map screen with two views, the map and a base view, and its own back key: from the base
/// view back to the map, from the map straight to "Menu". No scene of the game carries it.
/// </summary>
public sealed class Map_Controller : Behaviour
{
    public GameObject? mapUI, cardsUI;
    /// <summary>"map" or "base".</summary>
    public string whereIAm = "map";

    public void ChangeMenu(string whichMenu)
    {
        switch (whichMenu)
        {
            case "base":
                mapUI?.SetActive(false);
                cardsUI?.SetActive(true);
                whereIAm = "base";
                break;
            case "map":
                mapUI?.SetActive(true);
                cardsUI?.SetActive(false);
                whereIAm = "map";
                break;
        }
    }

    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (whereIAm == "map") SceneManager.LoadScene("Menu");
        else ChangeMenu("map");
    }

    public void LoadDungeon(string dungeon)
    {
        SavedKeys.Dungeon.Set(dungeon);
        SceneManager.LoadScene("Game");
    }
}
