using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The digger dwarf: walks in to the middle, stops with a puff and keeps talking until the hero leaves.</summary>
public sealed class DwarfHelper : Behaviour
{
    public GameObject? dust;
    public GameObject? digIcon;
    public Vector3 where;
    public bool canShowDigIcon = true;
    public bool canPlayAnim = true;
    public bool canPlayDust = true;
}
