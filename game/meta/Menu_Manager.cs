using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// The main menu's handlers. This is the small form the menu screens replace: starting a run for a
/// hero, entering a dungeon, continuing a saved run and changing scenes.
/// </summary>
public sealed class Menu_Manager : Behaviour
{
    public void LoadScene(string scene) { }

    public void LoadDungeon(string dungeon) { }

    public void SelectHero(string hero) { }

    public void ContinueAdventure() { }
}
