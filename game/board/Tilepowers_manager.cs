using System.Collections;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>
/// The rune rules not tied to one tile, on "Game Controller": a new tile's rune, the recolouring
/// card, boss 13's theft of a rune and the fading of most runes at the hero's death.
/// </summary>
public sealed class Tilepowers_manager : Behaviour
{
    public GameObject? fadeParticle;

    public string? WhichPower() => null;
    public void TPowerOff() { }
    public void TPowerChange(int cardLevel) { }
    public void OneRoomTPminus() { }
    public IEnumerator TPLeaving(GameObject tpower) { yield break; }
}
