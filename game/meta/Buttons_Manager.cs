using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// Button handlers of the dungeon scene, on "Buttons Manager". This is the small form the menu
/// screens replace: closing the map panels (which builds the next room), the trophy window and
/// the scene change.
/// </summary>
public sealed class Buttons_Manager : Behaviour
{
    public void TurnOffMap(GameObject button) { }

    public void PauseMapOff(GameObject button) { }

    public void BasesMapOff(GameObject button) { }

    public void CloseTrophyWindow() { }

    public void LoadScene(string scene) { }
}
