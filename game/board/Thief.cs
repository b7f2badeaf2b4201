using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The thief figure on its icon: hops over up to three places of the items it stole and comes back.</summary>
public sealed class Thief : Behaviour
{
    public GameObject? dust;

    public void ThiefAction(Vector3[] positions) { }
}
