using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>A behaviour that holds a card information box the buttons may close (the dungeon's drag handler on "Main Camera").</summary>
public interface IInfoBoxHolder
{
    GameObject? infoBox { get; }
}
