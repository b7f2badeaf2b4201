using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The open exit door: leads on at once, or first brings in the digger dwarf at a tunnel's exit.</summary>
public sealed class Door_Opened : Behaviour
{
    public bool canDigTunnel;
    public GameObject? dwarf;

    public void GotoNewRoom() { }
}
